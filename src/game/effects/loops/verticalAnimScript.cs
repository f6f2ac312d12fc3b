namespace Wobblix;

/// <summary>A flash that grows evenly.</summary>
public sealed class verticalAnimScript() : GrowAndFade(width: 4, height: 4);
