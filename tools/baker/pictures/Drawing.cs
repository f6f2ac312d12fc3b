namespace Wobblix.Baker;

/// <summary>One picture of the game: an SVG file, or one palette entry of it.</summary>
/// <param name="Folders">From the art folder down to the file.</param>
/// <param name="Name">Hyphenated, as the file is named, with the palette entry's name after it.</param>
/// <param name="Family">The name that the variants of a palette share.</param>
/// <param name="Width">In screen pixels.</param>
/// <param name="Slices">Left, top, right and bottom; empty when it does not stretch.</param>
internal sealed record Drawing(
    string File, string[] Folders, string Name, string? Family, float Width, float Height, float[] Slices, Tile Tile);
