namespace Wobblix.Platform;

/// <summary>One texture: an atlas page, a large picture on its own, or an image decoded while the game runs.</summary>
/// <param name="name">The baked file's name, without folder or extension.</param>
/// <param name="isAtlas">Holds many small pictures, so it is worth keeping loaded.</param>
public sealed class Sheet(string name, int width, int height, bool isAtlas = false, bool isOpaque = false)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool IsAtlas { get; } = isAtlas;
    public bool IsOpaque { get; } = isOpaque;

    /// <summary>RGBA rows from the top, for a sheet that has no file.</summary>
    public byte[]? Pixels { get; init; }

    /// <summary>A single white pixel, for plain rectangles.</summary>
    public static Sheet White { get; } = new("white", 1, 1) { Pixels = [255, 255, 255, 255] };
}
