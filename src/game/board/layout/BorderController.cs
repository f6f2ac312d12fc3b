namespace Wobblix;

/// <summary>
/// One cell's piece of the frame. Its box is a stack of layers, each the cell's shape grown by the same margin all round.
/// Equal layers of all cells lie at one depth, and so run together into a frame round any shape of board.
/// </summary>
public sealed class BorderController : Script
{
    /// <summary>The width of the tile that the pictures are drawn round.</summary>
    public const float TilePixels = 88;

    public const string BoxName = "Boxx";

    /// <summary>The layer that the tiles lie in, which covers the middle of all the others.</summary>
    public const string WellName = "Well";

    /// <summary>From the middle of a cell to beyond the rim, and to where the well surely hides the rim's layers.</summary>
    private const float RimEnd = 80, RimStart = 32;

    /// <summary>The trimmings by name, with the way from the middle of the cell to each.</summary>
    public static IReadOnlyList<(string Name, int X, int Y)> Trimmings { get; } =
    [
        ("Border_top", 0, 1), ("Border_right", 1, 0), ("Border_down", 0, -1), ("Border_left", -1, 0),
        ("BORDER_top_left", -1, 1), ("BORDER_top_right", 1, 1), ("BORDER_bottom_left", -1, -1), ("BORDER_bottom_right", 1, -1),
    ];

    public void hideAll() => Owner.Children.ToList().ForEach(part => part.Hide());

    public void ShowBox() => Part(BoxName).Show();

    public void ShowTop() => Trimming(0, 1).Show();

    public void ShowRight() => Trimming(1, 0).Show();

    public void ShowDown() => Trimming(0, -1).Show();

    public void ShowLeft() => Trimming(-1, 0).Show();

    public void showTopLeftCurve() => Trimming(-1, 1).Show();

    public void showTopRightCurve() => Trimming(1, 1).Show();

    public void showBottomLeftCurve() => Trimming(-1, -1).Show();

    public void showBottomRightCurve() => Trimming(1, -1).Show();

    public void RemoveUp() => Trimming(0, 1).Hide();

    public void RemoveRight() => Trimming(1, 0).Hide();

    public void RemoveDown() => Trimming(0, -1).Hide();

    public void RemoveLeft() => Trimming(-1, 0).Hide();

    /// <summary>Shows the box and, on a square board, trims the sides and corners that face the outside.</summary>
    /// <param name="isOutside">Whether the place this many columns and rows away has no frame.</param>
    public void Outline(Func<int, int, bool> isOutside, BoardType type)
    {
        ShowBox();
        foreach ((string name, int x, int y) in type == BoardType.Square ? Trimmings : [])
        {
            Part(name).Active = isOutside(x, y) && (x == 0 || y == 0 || (isOutside(x, 0) && isOutside(0, y)));
        }

        KeepRim([.. Trimmings.Where(way => isOutside(way.X, way.Y)).Select(way => RimTowards(way.X, way.Y, type))]);
    }

    protected override void OnWake() => hideAll();

    private static Box RimTowards(int x, int y, BoardType type)
    {
        static (float From, float To) Span(int way) => (way > 0 ? RimStart : -RimEnd, way < 0 ? -RimStart : RimEnd);

        // Hexagonal columns interlock, so a neighbour to one side may lie at any height.
        var (across, up) = (Span(x), Span(type == BoardType.Hexagon && x != 0 ? 0 : y));
        return Box.Between(new(across.From, up.From), new(across.To, up.To));
    }

    /// <summary>Whole layers under every cell would paint the screen five times over, so each keeps only what can show.</summary>
    private void KeepRim(Box[] exposed)
    {
        foreach (SceneObject layer in Part(BoxName).Children.Where(layer => layer.Name != WellName))
        {
            layer.Active = exposed.Length > 0;
            layer.Sprite.Crop = layer.Active ? exposed.Aggregate((all, next) => all.Union(next)) : null;
        }
    }

    private SceneObject Trimming(int x, int y) => Part(Trimmings.First(part => (part.X, part.Y) == (x, y)).Name);

    private SceneObject Part(string name) => Owner.Find(name, includeInactive: true)!;
}
