/*
 * Supplies the row half of the line pieces: its power and its merge both hand a position to
 * StartSweep, and the resulting Sweep clears the cells.
 */
namespace Wobblix;

/// <summary>Made by four in a column. Clears its row, or both diagonals of a hexagonal board.</summary>
public sealed class HorizontalPiece : LinePiece
{
    /// <summary>
    /// RowPieces is left out, so a row piece met on the way is not set off at once.
    /// </summary>
    private const Chain Chained = Chain.ColumnPieces | Chain.Bombs;

    public static HorizontalPiece mee { get; private set; } = null!;

    public override bool performPower(int[] arrayRef)
    {
        doHorizontalPower(arrayRef);
        return false;
    }

    public void doHorizontalPower(int[] arrayRef) => StartSweep(arrayRef).Across(Chained);

    protected override void OnStart() => mee = this;

    protected override bool Claims(Lines lines) => lines.Column >= 3;

    /// <summary>
    /// A mixed pair is left to the vertical piece, whose check accepts either kind.
    /// </summary>
    protected override bool CombinesWith(PieceDefinition? other) => other is HorizontalPiece;

    protected override void SweepCross(int[] centre)
    {
        doHorizontalPower(centre);
        StartSweep(centre).Column(Chained);
    }
}
