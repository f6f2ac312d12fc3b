/*
 * Turns SVG files into Drawings whose tiles can paint themselves. Read loads a file with its
 * includes, gives shapes their own filters and makes one text of it, which Variants fills in once
 * for each palette entry. Describe then parses each finished text for size and slices, and wraps
 * Paint in a tile. Problems on the way become a BadAssetException that names the SVG file.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wobblix.Baker;

/// <summary>
/// Reads SVG files and follows the <c>data-</c> attributes of their roots: include, palette, density and slice.
/// </summary>
internal sealed class DrawingReader(string artFolder)
{
    /// <summary>
    /// In pixels, after the density has been applied.
    /// </summary>
    private const int LargestSide = 4096;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>All pictures in and below a folder. Files that start with an underscore are only there to be included.</summary>
    public List<Drawing> ReadFolder(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).StartsWith('_'))
            .Order(StringComparer.Ordinal)
            .SelectMany(Read)]
        : [];

    public List<Drawing> Read(string file)
    {
        try
        {
            XElement root = LoadWithIncludes(file, []);
            // Must come before the text is made, so that all palette variants get the copied
            // filters.
            GiveEachShapeItsOwnFilter(root);
            string name = Path.GetFileNameWithoutExtension(file);
            string text = root.ToString(SaveOptions.DisableFormatting);
            // Variants and Select are lazy. Spreading them into a list here runs them inside the
            // try, so a bad palette or size is still reported against this file.
            return root.Attribute("data-palette") is { } palette
                ? [.. Variants(text, palette.Value)
                    .Select(variant => Describe(file, $"{name}-{variant.Name}", name, variant.Text))]
                : [Describe(file, name, null, text)];
        }
        catch (Exception fault) when (fault is XmlException or JsonException or IOException or FormatException)
        {
            throw new BadAssetException(file, fault.Message);
        }
    }

    private static XElement LoadWithIncludes(string file, HashSet<string> included)
    {
        XElement root = XElement.Load(file);
        // Paths are relative to the file that names them. The set is shared by the whole
        // recursion, so a file included twice is added once and circular includes come to an end.
        foreach (string include in Words(root, "data-include"))
        {
            string path = Path.GetFullPath(include, Path.GetDirectoryName(Path.GetFullPath(file))!);
            if (included.Add(path))
            {
                // Goes in front of the file's own content. Only the child elements are taken, so a
                // palette or size on the included root has no effect.
                root.AddFirst(new XElement(Svg + "defs", LoadWithIncludes(path, included).Elements()));
            }
        }

        return root;
    }

    /// <summary>The rasteriser reuses a shared filter's result for shapes of one size, even when their colours differ.</summary>
    private static void GiveEachShapeItsOwnFilter(XElement root)
    {
        // The keys have the form in which shapes refer to a filter, such as "url(#glow)". The
        // lookup is filled at once, so copies made below do not enter it.
        var filters = root.Descendants(Svg + "filter").ToLookup(filter => $"url(#{filter.Attribute("id")?.Value})");
        int copies = 0;
        // ToList is needed because the loop adds elements to the tree it walks through.
        foreach (XAttribute use in root.Descendants().Attributes("filter").ToList())
        {
            // Of several filters with one id the last wins, so a file's own filter beats an
            // included one. A reference to an unknown filter finds an empty group and stays as it
            // is.
            if (filters[use.Value].LastOrDefault() is { } filter)
            {
                var copy = new XElement(filter);
                // Two shapes that use "url(#glow)" end up with own-filter-0 and own-filter-1.
                string id = $"own-filter-{copies++}";
                copy.SetAttributeValue("id", id);
                filter.AddAfterSelf(copy);
                use.Value = $"url(#{id})";
            }
        }
    }

    private static string[] Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// "120px" gives 120 and a missing attribute null. Other units, such as "50%", throw a
    /// FormatException, which Read reports.
    /// </summary>
    private static float? Number(XElement element, string attribute) =>
        element.Attribute(attribute) is { } number ? float.Parse(number.Value.Replace("px", "")) : null;

    private static void Paint(SKCanvas canvas, string file, string text, int width, int height)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new Lettering()];
        SKPicture picture;
        // The tile may call this after Read has returned, beyond the reach of its catch, so faults
        // are tied to the file here.
        try
        {
            picture = svg.FromSvg(text) ?? throw new FormatException("It holds nothing to draw.");
        }
        catch (Exception fault)
        {
            throw new BadAssetException(file, fault.Message);
        }

        // Fits the picture to the tile's pixels: a picture 100 wide in a tile of density 2 is
        // scaled by 200 / 100 = 2.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private IEnumerable<(string Name, string Text)> Variants(string text, string palette)
    {
        using var entries = JsonDocument.Parse(File.ReadAllText(Path.Combine(artFolder, "palettes", palette + ".json")));
        foreach (JsonProperty entry in entries.RootElement.EnumerateObject())
        {
            // The entry "red": {"fill": "#f00"} replaces each "{fill}" in the text with "#f00".
            // Values are filled in one after another, so one that contains a later placeholder has
            // that filled in too.
            yield return (entry.Name, entry.Value.EnumerateObject()
                .Aggregate(text, (filled, value) => filled.Replace($"{{{value.Name}}}", value.Value.ToString())));
        }
    }

    private Drawing Describe(string file, string name, string? family, string text)
    {
        // Parsed anew for each variant, because a palette may also fill in attributes of the root.
        XElement root = XElement.Parse(text);
        float width = Number(root, "width") ?? 0;
        float height = Number(root, "height") ?? 0;
        float density = Number(root, "data-density") ?? 1;
        // Rounds up so that nothing is cut off: 101 units at density 1.5 become 152 pixels. A
        // missing width or height counts as 0 and is refused below.
        int across = (int)MathF.Ceiling(width * density);
        int down = (int)MathF.Ceiling(height * density);
        if (across is < 1 or > LargestSide || down is < 1 or > LargestSide)
        {
            throw new FormatException($"Its width and height, times its density, must be from 1 to {LargestSide} pixels.");
        }

        float[] slices = [.. Words(root, "data-slice").Select(float.Parse)];
        if (slices.Length is not (0 or 4))
        {
            throw new FormatException("data-slice takes four numbers: left, top, right and bottom.");
        }

        // Drops the file name: ui/button.svg in the art folder gives the folder "ui" and the path
        // "ui/button", or "ui/button-red" for a palette entry.
        string[] folders = Path.GetRelativePath(artFolder, file).Split(Path.DirectorySeparatorChar)[..^1];
        string path = string.Join('/', [.. folders, name]);
        var tile = new Tile(path, across, down, text, canvas => Paint(canvas, file, text, across, down));
        return new Drawing(file, folders, name, family, width, height, slices, tile);
    }
}
