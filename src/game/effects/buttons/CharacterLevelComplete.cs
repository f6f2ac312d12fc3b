namespace Wobblix;

/// <summary>A second character for the level-complete screen.</summary>
public sealed class CharacterLevelComplete : CharacterHolder<CharacterLevelComplete>;
