/*
 * Shares the swap merge between the line pieces: powerMatched decides whether a pair combines, and
 * doPowerMergeHV swaps the two, spends them and lets the subclass sweep the cross.
 */
namespace Wobblix;

/// <summary>A striped jelly, made by a line of four. Two of them swapped together clear a cross.</summary>
public abstract class LinePiece : MatchedPiece
{
    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (IsFreeSwitchArmed || !CombinesWith(otherGp.pd))
        {
            return false;
        }

        if (execute)
        {
            Run(doPowerMergeHV(posA, posB, thisGp.master, otherGp.master));
        }

        // Also true when execute is false, so a caller can ask without starting the merge.
        return true;
    }

    /// <summary>
    /// Both pieces are read before the exchange, since the cells may hold each other's piece
    /// afterwards. The cross is centred on posB.
    /// </summary>
    public IEnumerator<Wait> doPowerMergeHV(int[] posA, int[] posB, Board thisBd, Board otherBd)
    {
        (GamePiece? first, GamePiece? second) = (thisBd.piece, otherBd.piece);
        yield return Exchange(posA, posB, both: false);
        Spend(first, SpendDelay);
        Spend(second, SpendDelay);
        SweepCross(posB);
    }

    protected abstract bool CombinesWith(PieceDefinition? other);

    protected abstract void SweepCross(int[] centre);

    private protected Sweep StartSweep(int[] arrayRef)
    {
        gm.audioScript.arrowSoundFx.play();
        return new Sweep(gm.iBoard(arrayRef), scorePerCube);
    }
}
