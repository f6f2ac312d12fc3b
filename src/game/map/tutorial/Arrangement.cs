using Cell = (int Column, int Row);

namespace Wobblix;

/// <summary>Where the pieces of a demonstration stand on its grid, whose rows count upwards.</summary>
/// <param name="Mover">The piece that is out of place.</param>
/// <param name="Arrival">The cell to which it slides.</param>
public sealed record Arrangement(Cell[] Pieces, int Mover, Cell Arrival)
{
    private const int ScatteredCount = 3;

    public IReadOnlyList<Cell> Scattered { get; private init; } = [];

    /// <summary>Draws one by chance.</summary>
    public static Arrangement setDefaultValues(Demonstration plan) => plan.Shape switch
    {
        DemonstrationShape.Row => rowColAllignment(plan.Kinds.Length, isVerticalMove: true),
        DemonstrationShape.Column => rowColAllignment(plan.Kinds.Length, isVerticalMove: false),
        DemonstrationShape.T => lortAllignment(isVerticalMove: true),
        DemonstrationShape.L => lortAllignment(isVerticalMove: false),
        DemonstrationShape.Pair => rowColAllignment(),
        _ => rowColAllignment().WithScattered(),
    };

    private static int MiddleColumn() => Chance.Between(2, Help.Columns - 2);

    /// <summary>A line: a row whose missing piece slides in from above or below, or a column.</summary>
    private static Arrangement rowColAllignment(int length, bool isVerticalMove)
    {
        bool isUpright = !isVerticalMove;
        int row = isUpright ? 0 : Chance.Between(0, Help.Rows);
        int column = Chance.Between(0, Help.Columns - length);

        // In a longer line the gap must not leave three standing together.
        int mover = Chance.Between(length - 3, 3);
        Cell[] cells = [.. Enumerable.Range(0, length).Select(i => isUpright ? (column, row + i) : (column + i, row))];
        Cell gap = cells[mover];
        cells[mover] = isUpright ? (column + 1, gap.Row) : (gap.Column, row + 1 < Help.Rows ? row + 1 : row - 1);
        return new Arrangement(cells, mover, gap);
    }

    /// <summary>A stem from the top or the bottom, and a bar across its end: a T, or an L whose piece slides sideways.</summary>
    private static Arrangement lortAllignment(bool isVerticalMove)
    {
        int column = MiddleColumn();
        (int foot, int step) = Chance.Between(0, 2) == 0 ? (0, 1) : (Help.Rows - 1, -1);
        int bar = foot + (2 * step);
        Cell mover = isVerticalMove ? (column, bar + step) : (column - 1, bar);
        Cell barEnd = (isVerticalMove ? column - 1 : column + 2, bar);
        return new Arrangement([(column, foot), (column, foot + step), mover, barEnd, (column + 1, bar)], 2, (column, bar));
    }

    /// <summary>A pair, side by side.</summary>
    private static Arrangement rowColAllignment()
    {
        (int column, int row, int mover) = (MiddleColumn(), Chance.Between(1, Help.Rows - 1), Chance.Between(0, 2));
        Cell[] cells = [(column, row), (column + 1, row)];
        return new Arrangement(cells, mover, cells[1 - mover]);
    }

    /// <summary>Whether a piece there would lie on another or touch one.</summary>
    private static bool checkPossibleMatch(Cell cell, IEnumerable<Cell> occupiedPieces) =>
        occupiedPieces.Any(other => Math.Abs(other.Column - cell.Column) + Math.Abs(other.Row - cell.Row) <= 1);

    /// <summary>Adds pieces that touch neither each other nor the pair.</summary>
    private Arrangement WithScattered()
    {
        List<Cell> scattered = [];
        while (scattered.Count < ScatteredCount)
        {
            Cell cell = (Chance.Between(0, Help.Columns), Chance.Between(0, Help.Rows));
            if (!checkPossibleMatch(cell, Pieces.Concat(scattered)))
            {
                scattered.Add(cell);
            }
        }

        return this with { Scattered = scattered };
    }
}
