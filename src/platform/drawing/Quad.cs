namespace Wobblix.Platform;

/// <summary>Four corners on the screen, in pixels from its top left, and the part of a sheet that fills them.</summary>
/// <param name="Region">In texels from the sheet's top left corner.</param>
public readonly record struct Quad(
    Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft, Box Region, Colour Tint);
