namespace Wobblix;

/// <summary>A third character for the level-complete screen.</summary>
public sealed class LevelCompleteCharacterAnim : CharacterHolder<LevelCompleteCharacterAnim>;
