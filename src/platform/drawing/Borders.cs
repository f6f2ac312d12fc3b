namespace Wobblix.Platform;

/// <summary>The margins of a picture, in its pixels, that keep their size when it is stretched.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
