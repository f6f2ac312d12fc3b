/*
 * Scores cells for MoveFinder by what they hold and by where they lie. The constructor notes
 * gravity, treasures and targets once, so an appraiser fits only the board it was made for, and a
 * new one is needed after a move. Worth adds PieceWorth and PlaceWorth over a set of cells, while
 * WorthOfPushing judges a piece that is moved without being cleared.
 */
namespace Wobblix.Playtest;

/// <summary>How much clearing a cell does for the level's goals. An ordinary piece is worth 1.</summary>
internal sealed class CellAppraiser
{
    private const float WantedColour = 3;
    private const float Blocker = 7;
    private const float NearAGoal = 2;
    private const float UnderATreasure = 6;
    private const float Threat = 25;
    private const int FirstMergeColour = 3;
    private const int SecondMergeColour = 10;

    private readonly WinningConditions goals;
    private readonly (int X, int Y) down;
    private readonly Board[] treasures;
    private readonly Board[] targets;

    public CellAppraiser(GameManager driver, WinningConditions goals)
    {
        this.goals = goals;
        down = driver.currentGravity.Step();
        Board[] cells = [.. driver.Cells];
        treasures = [.. cells.Where(cell => cell.pd is TreasurePiece)];
        targets = [.. cells.Where(cell => IsBlocked(cell) || IsThreat(cell))];
    }

    /// <summary>
    /// Counts a diagonal step as 1, so all cells within distance 1 form a 3 by 3 square.
    /// </summary>
    public static int Distance(Board a, Board b) =>
        Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

    /// <summary>
    /// Blasts and lines may overlap; Distinct counts a shared cell once.
    /// </summary>
    public float Worth(IEnumerable<Board> cleared) => cleared.Distinct().Sum(cell => PieceWorth(cell) + PlaceWorth(cell));

    /// <summary>
    /// The order of the cases matters: an empty cell is worth 0 before anything else is asked, and
    /// a threat outranks its colour. A colour beyond the end of the goal list counts as not wanted.
    /// </summary>
    public float PieceWorth(Board cell)
    {
        int colour = cell.isFilled ? cell.piece.slotNum : -1;
        bool isWanted = DennLevelParserXML.isanimalRescueGame
            ? goals.numToGet.ElementAtOrDefault(colour) > 0
            : goals.desc2.ElementAtOrDefault(colour) > 0;
        return colour switch
        {
            < 0 => 0,
            _ when IsThreat(cell) => Threat,
            SecondMergeColour when goals.ismergeGame => 3 * WantedColour,
            FirstMergeColour when goals.ismergeGame => WantedColour,
            _ => isWanted ? 1 + WantedColour : 1,
        };
    }

    /// <summary>For a piece that a swap only moves aside.</summary>
    public float WorthOfPushing(Board from, Board to) => from.pd is TreasurePiece ? UnderATreasure * Depth(from, to) : 0;

    private static bool IsThreat(Board cell) => cell.pd is TimerBombPiece or Tib_charpiece;

    private static bool IsBlocked(Board cell) => BreaksFromBeside(cell) || cell.panel.pnd is ShadedPanel or LockedPanel;

    private static bool BreaksFromBeside(Board cell) => cell.panel.pnd is RockPanel or FrostPanel or dummyFrostPanel;

    private float PlaceWorth(Board cell)
    {
        // A blocked cell counts itself, and a filled one also counts each neighbour that breaks
        // from beside. One filled, unblocked cell touching two rocks earns 14 here.
        int blockersHit = (IsBlocked(cell) ? 1 : 0) + (cell.isFilled ? cell.allNeighbourBoards.Count(BreaksFromBeside) : 0);
        // A target itself gets 1, a cell at distance 1 gets 0.5 and one at distance 3 gets 0.25.
        // Without targets, Min would throw on the empty array.
        float nearness = targets.Length == 0 ? 0 : 1f / (1 + targets.Min(target => Distance(cell, target)));
        // Clearing a filled cell anywhere below a treasure, as gravity points, lets it sink.
        int treasuresLowered =
            cell.isFilled ? treasures.Count(treasure => Depth(treasure, cell) > 0 && IsInLine(treasure, cell)) : 0;
        return (Blocker * blockersHit) + (NearAGoal * nearness) + (UnderATreasure * treasuresLowered);
    }

    /// <summary>How many cells further in the direction of gravity.</summary>
    private int Depth(Board from, Board to) =>
        ((to.X - from.X) * down.X) + ((to.Y - from.Y) * down.Y);

    private bool IsInLine(Board a, Board b) => down.X == 0 ? a.X == b.X : a.Y == b.Y;
}
