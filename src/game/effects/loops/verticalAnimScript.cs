namespace Wobblix;

public sealed class verticalAnimScript() : GrowAndFade(width: 4, height: 4);
