namespace Wobblix;

/// <summary>The way to the board in play, and the fitting of objects to its tiles.</summary>
public static class MtkUtils
{
    public const string gmPanelName = "GameManagerPanel";
    public const string panelPoolName = "Panels";
    public const string piecePoolName = "Pieces";
    public const string particlePoolName = "Particles";

    /// <summary>A hexagon is this much wider, from corner to corner, than it is high.</summary>
    private const float HexagonWidth = 1.156f;

    private const float SmallestSide = 0.0000001f;

    public static GameManager gm { get; set; } = null!;

    public static WinningConditions wc { get; set; } = null!;

    public static VisualManager vm { get; set; } = null!;

    public static bool isPooling => gm.usingObjectPool;

    /// <summary>The world bounds of the object's own look, or else of the first one below it.</summary>
    public static Box findObjectBounds(SceneObject obj)
    {
        Visual? look = obj.Find<Visual>();
        if (look is null)
        {
            Log.Error($"{obj.Name} needs a picture to be scaled by.");
        }

        return look?.Bounds ?? default;
    }

    public static void autoScale(SceneObject obj) => autoScaleRatio(obj, 1);

    public static void autoScalePadded(SceneObject obj) => autoScaleRatio(obj, gm.boxPadding);

    public static void autoScaleHexagon(SceneObject obj) => autoScaleRatio(obj, HexagonWidth);

    /// <summary>Scales an object so that its longer side spans this share of a tile.</summary>
    public static void autoScaleRatio(SceneObject obj, float ratio)
    {
        obj.Scale = Vector3.One;
        Box bounds = findObjectBounds(obj);
        float side = Math.Max(SmallestSide, Math.Max(bounds.Width, bounds.Height));
        obj.Scale = new Vector3(gm.size * (1 - (gm.spacingPercentage / 100)) * ratio / side);
    }

    /// <summary>A copy of a template on a board, from the named pool where that board uses pools.</summary>
    internal static SceneObject Make(GameManager driver, Template template, string poolName, Vector3 position) =>
        driver.usingObjectPool
            ? ObjectPool.Named(poolName).Take(template, position, driver.Owner)
            : template.Spawn(position, driver.Owner);

    /// <summary>Makes a scaled object pressable over one whole tile, however much of it its picture fills.</summary>
    internal static void CoverTile(GameManager driver, SceneObject obj)
    {
        float pixels = driver.size / obj.Scale.X * obj.PixelsPerUnit;
        obj.Add(new HitBox(pixels, pixels) { IsRound = driver.boardType == BoardType.Hexagon });
    }
}
