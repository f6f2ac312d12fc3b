/*
 * Clears the board in a wave from one cell: being cleared and being swapped both end in
 * doPower6Match, but a swap first waits for the pieces to come together.
 */
namespace Wobblix;

/// <summary>Made by a line of six. Cleared, or swapped with anything but a treasure, it clears the board.</summary>
public sealed class SpecialSix : MatchedPiece
{
    private const int WaveScore = 50;

    public static SpecialSix mee { get; private set; } = null!;

    public override bool performPower(int[] arrayRef)
    {
        doPower6Match(arrayRef);
        return false;
    }

    public override bool powerMatched(
        int posX1, int posY1, int posX2, int posY2, bool execute, PieceDefinition pdMain, PieceDefinition pdSub)
    {
        // With execute false, the call only answers whether the pair combines, and starts nothing.
        if (execute && pdSub.isDestructible)
        {
            Run(doPower6Merge(posX1, posY1, posX2, posY2));
        }

        return pdSub.isDestructible;
    }

    public void doPower6Match(int[] pos)
    {
        if (gm.iBoard(pos).pd is { isDestructible: true })
        {
            gm.destroyInTimeMarked(pos, 0, WaveScore);
        }

        // Delays grow by 0.05 seconds per cell, so a cell 2 across and 3 up is due after 0.25.
        Wave.Spread(gm, pos, WaveScore);
    }

    public IEnumerator<Wait> doPower6Merge(int posX1, int posY1, int posX2, int posY2)
    {
        yield return Exchange([posX1, posY1], [posX2, posY2], both: false);
        doPower6Match([posX2, posY2]);
    }

    protected override void OnStart() => mee = this;

    /// <summary>
    /// Lines leave out the origin, so five others make six.
    /// </summary>
    protected override bool Claims(Lines lines) => lines.Longest >= 5;

    protected override void Convert(Board origin) => origin.convertToSpecial(this, 0);
}
