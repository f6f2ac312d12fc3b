namespace Wobblix;

/// <summary>Made by four in a row or a diagonal. Clears its column.</summary>
public sealed class VerticalPiece : LinePiece
{
    private const Chain Chained = Chain.RowPieces | Chain.Bombs;

    public static VerticalPiece mee { get; private set; } = null!;

    public override bool performPower(int[] arrayRef)
    {
        doVerticalPower(arrayRef);
        return false;
    }

    // Row pieces are chained downwards only, so a ring of line pieces cannot set itself off for ever.
    public void doVerticalPower(int[] arrayRef) => StartSweep(arrayRef).Column(above: Chain.Bombs, below: Chained);

    protected override void OnStart() => mee = this;

    protected override bool Claims(Lines lines) => lines.LongestAcross >= 3;

    protected override bool CombinesWith(PieceDefinition? other) => other is LinePiece;

    protected override void SweepCross(int[] centre)
    {
        doVerticalPower(centre);
        StartSweep(centre).Across(Chained);
    }
}
