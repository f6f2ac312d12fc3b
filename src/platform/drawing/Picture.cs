namespace Wobblix.Platform;

/// <summary>A region of a sheet.</summary>
/// <param name="region">Where it lies on the sheet, in texels from the top left corner.</param>
/// <param name="width">Its natural width in screen pixels, whatever density it was baked at.</param>
public sealed class Picture(string name, Sheet sheet, Box region, float width, float height, Borders slices = default)
{
    public string Name { get; } = name;
    public Sheet Sheet { get; } = sheet;
    public Box Region { get; } = region;
    public Vector2 Size { get; } = new(width, height);
    public Borders Slices { get; } = slices;

    /// <summary>A white square to tint and stretch.</summary>
    public static Picture White { get; } = Of(Sheet.White);

    public static Picture Of(Sheet sheet) =>
        new(sheet.Name, sheet, new Box(0, 0, sheet.Width, sheet.Height), sheet.Width, sheet.Height);

    public override string ToString() => Name;
}
