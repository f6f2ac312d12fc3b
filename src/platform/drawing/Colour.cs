namespace Wobblix.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);

    /// <summary>From a number written as <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public Colour Faded(float opacity) => this with { A = A * opacity };
}
