namespace Wobblix;

public sealed class LevelCompleteCharacterAnim : CharacterHolder<LevelCompleteCharacterAnim>;
