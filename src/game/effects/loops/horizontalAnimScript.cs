namespace Wobblix;

public sealed class horizontalAnimScript() : GrowAndFade(width: 2.2f, height: 4);
