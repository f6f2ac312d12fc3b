namespace Wobblix;

public sealed class CharacterLevelComplete : CharacterHolder<CharacterLevelComplete>;
