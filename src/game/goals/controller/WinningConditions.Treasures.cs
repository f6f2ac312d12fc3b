namespace Wobblix;

// Treasures: when they may appear, where they leave the board, and their collection there.
public sealed partial class WinningConditions
{
    private const float MarkerSize = 1.1f;
    private const float MarkerDepth = -2.4f;

    /// <summary>From an exit cell to its marker, along the fall.</summary>
    private const float valToAdjust_Y = 1.9f;

    private Job? treasureStep;

    /// <summary>Despite its name, the treasures still to collect, as the panel shows them.</summary>
    public static int TotalCollectedTreasures { get; private set; } = -1;

    /// <summary>The chance, in percent, that a refill brings a treasure.</summary>
    public int chanceToSpawn { get; init; } = 10;

    public int treasuresCollected { get; set; }
    public int treasuresSpawned { get; set; }

    /// <summary>The treasures on the board. One that has left it, in whatever way, drops out by itself.</summary>
    public List<GamePiece> treasureList
    {
        get
        {
            field.RemoveAll(treasure => treasure.pd is not TreasurePiece || !gm.Cells.Any(cell => cell.piece == treasure));
            return field;
        }
    } = [];

    /// <summary>The cells at which treasures leave.</summary>
    public List<Board> MyTreasurePanels { get; } = [];

    private int TreasuresLeft => Math.Max(0, numOfTreasures - treasuresCollected);

    public bool canSpawnTreasure() =>
        isTreasureGame && TotalCollectedTreasures >= 1
        && treasureList.Distinct().Count() < Math.Min(TreasuresLeft, maxOnScreen)
        && Chance.Between(0, 100 / chanceToSpawn) == 0;

    /// <summary>Another marking, for gravity down: larger markers, under the lowest piece that each column holds now.</summary>
    public void TreasureTib1Board()
    {
        foreach (Board exit in gm.Cells.Where(cell => cell.isFilled).DistinctBy(cell => cell.X))
        {
            MarkExit(exit, new Vector3(0, -2, -1), size: 1.5f);
        }
    }

    /// <summary>Marks the treasures' exits.</summary>
    private void TreasureTib2Board()
    {
        (Vector2 fall, float rotVal_Z) = gm.currentGravity switch
        {
            Gravity.UP => (Vector2.UnitY, 180),
            Gravity.LEFT => (-Vector2.UnitX, -90),
            Gravity.RIGHT => (Vector2.UnitX, 90),
            _ => (-Vector2.UnitY, 0),
        };
        foreach (Board exit in FindExits(fall))
        {
            MarkExit(exit, new Vector3(fall * valToAdjust_Y, MarkerDepth), MarkerSize).Turned(rotVal_Z);
        }
    }

    private SceneObject MarkExit(Board exit, Vector3 offset, float size)
    {
        MyTreasurePanels.Add(exit);
        return Display.TreassurePickUp.Spawn(exit.position + offset, Display.TreasureArrowHolder).FittedTo(size);
    }

    /// <summary>The last cell of each line in which a piece can come to rest.</summary>
    private List<Board> FindExits(Vector2 fall)
    {
        List<List<Board>> linesFromTheirEnds = [.. gm.Cells
            .Where(cell => cell.panel.pnd is not (EmptyPanel or PortalB))
            .OrderByDescending(cell => Vector2.Dot(fall, new Vector2(cell.X, cell.Y)))
            .GroupBy(cell => cell.arrayRef[fall.X == 0 ? 0 : 1], (_, line) => line.ToList())];

        // A line that ends in a portal goes on elsewhere. If all of them do, the treasures leave just before it.
        List<List<Board>> closed = linesFromTheirEnds.FindAll(line => line[0].panel.pnd is not PortalA);
        return [.. (closed.Count > 0 ? closed : linesFromTheirEnds)
            .SelectMany(line => line.SkipWhile(cell => cell.panel.pnd is PortalA).Take(1))];
    }

    private void StartTreasureStep()
    {
        treasureStep?.Stop();
        treasureStep = isTreasureGame ? Run(collectTreasure()) : null;
    }

    private IEnumerator<Wait> collectTreasure()
    {
        while (!isGameOver)
        {
            MyTreasurePanels.FindAll(exit => exit is { pd: TreasurePiece, isFalling: false }).ForEach(BringOut);
            TotalCollectedTreasures = TreasuresLeft;
            treasureText?.Show(TreasuresLeft);
            yield return Wait.Seconds(checkSpeed);
        }
    }

    private void BringOut(Board exit)
    {
        GamePiece treasure = exit.piece!;
        SceneObject copy = Display.TreasureFlight.Spawn(exit.position with { Z = LevelDepth.Flights }, Owner);
        Tween.Move(copy, treasurepos.X, treasurepos.Y);
        Tween.Scale(copy, Vector3.Zero).Over(0.1f).After(1.3f).Then(copy.Destroy);

        treasuresCollected++;
        treasure.pd!.onPieceDestroyed(treasure);
        treasure.removePiece();

        // What falls into the gap may be the next treasure, so nothing is decided until it has landed.
        Unsettle();
    }

    /// <summary>Makes the driver report a settled board afresh.</summary>
    private void Unsettle()
    {
        MtkRelay.isStabled = false;
        gm.notifyBoardHasChanged();
    }
}
