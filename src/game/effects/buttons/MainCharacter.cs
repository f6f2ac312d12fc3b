namespace Wobblix;

/// <summary>The well-done character of the level-complete screen.</summary>
public sealed class MainCharacter : CharacterHolder<MainCharacter>;
