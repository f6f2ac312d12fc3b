namespace Wobblix.Baker;

/// <summary>Which tiles go where on one sheet.</summary>
internal sealed class SheetPlan(string name, bool isAtlas)
{
    private const int PageSide = 2048;

    private const int AtlasMargin = 2;

    private int shelfTop;
    private int shelfEnd;

    public string Name { get; } = name;
    public bool IsAtlas { get; } = isAtlas;
    public bool IsOpaque { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Margin => IsAtlas ? AtlasMargin : 0;
    public List<(Tile Tile, int X, int Y)> Places { get; } = [];

    public string Fingerprint =>
        Tile.FingerprintOf(string.Join(' ', Places.Select(place => $"{place.Tile.Fingerprint} {place.X} {place.Y}")));

    /// <summary>Small tiles share pages, in shelves from the tallest down; a large one gets a sheet to itself.</summary>
    public static List<SheetPlan> Pack(string group, IEnumerable<Tile> tiles)
    {
        List<SheetPlan> sheets = [];
        SheetPlan? page = null;
        int pages = 0;
        foreach (Tile tile in tiles.OrderByDescending(tile => tile.Height).ThenBy(tile => tile.Name, StringComparer.Ordinal))
        {
            if (IsLarge(tile, group))
            {
                sheets.Add(new SheetPlan(tile.Name.Replace('/', '.'), isAtlas: false));
                sheets[^1].Place(tile);
                continue;
            }

            if (page is null || !page.MakeRoomFor(tile))
            {
                page = new SheetPlan($"{group}-{pages++}", isAtlas: true);
                sheets.Add(page);
            }

            page.Place(tile);
        }

        return sheets;
    }

    /// <summary>In pixels. Pages stay in memory for good, while a picture on its own is loaded when it is needed.</summary>
    private static int LargestSharedArea(string group) => group switch
    {
        "map" => 20_000, // Few of its props are in view at a time, and the next ones can be seen coming.
        "effects" => 250_000, // They come without warning, in the busiest frames.
        _ => 100_000,
    };

    private static bool IsLarge(Tile tile, string group) =>
        tile.Width * tile.Height > LargestSharedArea(group) || Math.Max(tile.Width, tile.Height) + (2 * AtlasMargin) > PageSide;

    private bool MakeRoomFor(Tile tile)
    {
        if (shelfEnd + tile.Width + (2 * Margin) > PageSide)
        {
            (shelfTop, shelfEnd) = (Height, 0);
        }

        return shelfTop + tile.Height + (2 * Margin) <= PageSide;
    }

    private void Place(Tile tile)
    {
        Places.Add((tile, shelfEnd + Margin, shelfTop + Margin));
        shelfEnd += tile.Width + (2 * Margin);
        Width = Math.Max(Width, shelfEnd);
        Height = Math.Max(Height, shelfTop + tile.Height + (2 * Margin));
    }
}
