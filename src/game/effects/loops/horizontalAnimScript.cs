namespace Wobblix;

/// <summary>A flash that grows taller than it is wide.</summary>
public sealed class horizontalAnimScript() : GrowAndFade(width: 2.2f, height: 4);
