/*
 * Lists the swaps open on the board with an estimated worth, best first, so that Bot can take the
 * first one it can reach. Find tries each swappable cell with each swappable neighbour.
 * Combination goes first, and where it returns null, Lines decides; a pair that gets null from
 * both is dropped. CellAppraiser supplies the worth of the cells cleared. Its notes on the board
 * are taken at construction, so a finder serves for one look only.
 */
namespace Wobblix.Playtest;

/// <summary>
/// Looks at a settled board as a player does: which swaps make a line, and what each would clear. It sees no cascade
/// coming.
/// </summary>
public sealed class MoveFinder(GameManager driver, WinningConditions goals)
{
    private const float WorthOfEachExtraPiece = 5;
    private const int ReachOfCombinedBombs = 2;

    private readonly Board[] cells = [.. driver.Cells];
    private readonly CellAppraiser appraiser = new(driver, goals);

    /// <summary>The best first.</summary>
    public List<Move> Find() =>
    [
        .. from cell in cells.Where(cell => cell.CanBeSwapped)
           from partner in cell.allNeighbourBoards.Where(cell => cell.CanBeSwapped)
           let worth = Combination(cell, partner) ?? Lines(cell, partner)
           where worth is not null
           orderby worth descending
           select new Move(cell, partner, worth.Value),
    ];

    private static bool IsPowered(Board cell) => cell.pd is HorizontalPiece or VerticalPiece or BombPiece;

    /// <summary>
    /// Only the piece in the first cell picks the case, which works because Find also meets the
    /// pair the other way round. Null means no combination, and a special piece beside a treasure
    /// gets it before the broader cases can match.
    /// </summary>
    private float? Combination(Board from, Board to) => from.pd switch
    {
        SpecialFive or SpecialSix when to.pd is TreasurePiece => null,
        SpecialSix => WorthOf(cells),
        SpecialFive when to.pd!.isSpecial || IsPowered(to) => WorthOf(cells) / 2,
        SpecialFive => WorthOf(cells.Where(cell => cell.piece?.slotNum == to.piece?.slotNum)),
        BombPiece when to.pd is BombPiece => WorthOf(Around(to, ReachOfCombinedBombs)),
        _ when IsPowered(from) && IsPowered(to) => WorthOf([from, .. Around(to, 1), .. Row(to), .. Column(to)]),
        _ => null,
    };

    /// <summary>
    /// Both pieces move, so either may complete a line, and one is enough. A line of five earns 10
    /// on top of its cells, for the two beyond three.
    /// </summary>
    private float? Lines(Board from, Board to)
    {
        List<Board>[] lines = [LineAfterSwap(from, to), LineAfterSwap(to, from)];
        return lines.All(line => line.Count == 0)
            ? null
            : lines.Sum(line => WorthOf(line) + (WorthOfEachExtraPiece * Math.Max(0, line.Count - 3)))
                + Moved(from, to, lines[0]) + Moved(to, from, lines[1]);
    }

    /// <summary>A swap changes what the two cells hold, and with it what they are worth.</summary>
    private float Moved(Board source, Board target, List<Board> line) => line.Count > 0
        ? appraiser.PieceWorth(source) - appraiser.PieceWorth(target) + appraiser.Worth(Blast(source.pd, target))
        : appraiser.WorthOfPushing(source, target);

    /// <summary>The cells that the piece from <paramref name="source"/> would clear on <paramref name="target"/>.</summary>
    private List<Board> LineAfterSwap(Board source, Board target)
    {
        // Stops at the source cell, since after the swap that cell no longer holds the piece being
        // followed.
        IEnumerable<Board> Run(BoardDirection direction) => target.getAllBoardInDirection(direction)
            .TakeWhile(cell => cell != source && cell.canBeMatched() && cell.piece.slotNum == source.piece?.slotNum);

        // The arriving piece is the third, so an axis needs two others: one ahead and one behind
        // will do. Two good axes join into one L or T of at least five cells, and a shorter axis
        // is left out.
        List<Board> others = !source.canBeMatched() ? [] :
        [
            .. driver.boardType.Axes()
                .Select(axis => Run(axis.Ahead).Concat(Run(axis.Behind)).ToList())
                .Where(run => run.Count >= 2)
                .SelectMany(run => run),
        ];
        return others.Count == 0 ? [] : [target, .. others];
    }

    /// <summary>
    /// Follows blasts one step deep: a powered piece hit by another's blast does not go off in
    /// turn.
    /// </summary>
    private float WorthOf(IEnumerable<Board> cleared) =>
        appraiser.Worth(cleared.SelectMany(cell => Blast(cell.pd, cell).Append(cell)));

    private IEnumerable<Board> Blast(PieceDefinition? kind, Board centre) => kind switch
    {
        HorizontalPiece => Row(centre),
        VerticalPiece => Column(centre),
        BombPiece => Around(centre, 1),
        _ => [],
    };

    private IEnumerable<Board> Row(Board centre) => cells.Where(cell => cell.Y == centre.Y);

    private IEnumerable<Board> Column(Board centre) => cells.Where(cell => cell.X == centre.X);

    private IEnumerable<Board> Around(Board centre, int reach) =>
        cells.Where(cell => CellAppraiser.Distance(cell, centre) <= reach);
}
