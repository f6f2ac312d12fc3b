namespace Wobblix;

/// <summary>A kind that claims lines. The board clears a claimed line; the kind decides what becomes of its origin.</summary>
public abstract class MatchedPiece : PieceDefinition
{
    /// <summary>The pieces of a combination outlast its start by this many seconds.</summary>
    protected const float SpendDelay = 0.1f;

    private const float MergeCountDelay = 0.5f;
    private const float MergeFlightSeconds = 1.75f;
    private const float NewSpecialLockSeconds = 0.3f;

    /// <summary>While the free switch is armed, specials swap like any other piece.</summary>
    protected static bool IsFreeSwitchArmed => Extrapack_btns.selectedPowerIs == StoreManager.FREESWITCH;

    public sealed override bool matchConditions(
        int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        if (!Claims(new Lines(linkedCubesX.Count, linkedCubesY.Count, linkedCubesTRBL.Count, linkedCubesTLBR.Count)))
        {
            return false;
        }

        Board origin = gm.board[xPos, yPos];
        switch (origin.piece?.thisPiece?.Tag)
        {
            case Tags.FirstMergeStage when MtkUtils.wc.ismergeGame:
                GrowMergePiece(origin);
                break;
            case Tags.SecondMergeStage when MtkUtils.wc.ismergeGame:
                CompleteMerge(origin);
                break;
            // A character that became a special would be lost to the goal.
            case Tags.Character or Tags.BombCharacter:
                origin.destroyBox();
                break;
            default:
                TakeOrigin(origin);
                break;
        }

        return true;
    }

    /// <summary>Counts a merge for the goal.</summary>
    public IEnumerator<Wait> TibMerge()
    {
        WinningConditions goals = MtkUtils.wc;
        yield return Wait.Seconds(MergeCountDelay);
        goals.MergesCollected++;
        goals.collectMerge();
    }

    protected abstract bool Claims(Lines lines);

    protected virtual void TakeOrigin(Board origin)
    {
        Convert(origin);
        origin.panelHit();
        gm.lockJustCreated(origin.X, origin.Y, NewSpecialLockSeconds);
    }

    protected virtual void Convert(Board origin) => origin.convertToSpecial(this);

    protected virtual void GrowMergePiece(Board origin) =>
        origin.piece!.resetMe(gm.pieceTypes[PieceCode.Normal], PieceColour.SecondMergeStage);

    /// <summary>Brings the two pieces of a combination together.</summary>
    protected Wait Exchange(int[] posA, int[] posB, bool both)
    {
        gm.mergePieces(posA, posB, both);
        return Wait.Seconds(gm.gemSwitchSpeed);
    }

    /// <summary>Uses a piece up without firing its power, wherever it has fallen to, unless it has gone already.</summary>
    protected void Spend(GamePiece? piece, float delay)
    {
        if (piece.IsOnBoard())
        {
            piece.master.gm.destroyInTimeMarked(piece, delay, scorePerCube);
        }
    }

    private void CompleteMerge(Board origin)
    {
        PieceDefinition normal = gm.pieceTypes[PieceCode.Normal];
        origin.piece!.resetMe(normal, PieceColour.Merged);
        Run(TibMerge());
        if (Scenes.Root.Find(WinningConditions.MergeIconName) is { } icon)
        {
            SceneObject copy = normal.getSkin(PieceColour.Merged).Spawn(origin.position);
            copy.Scale = origin.piece.thisPiece!.WorldScale;
            PerabolicPath.FollowTarget(copy, MovePath.Perabolic, icon.Position, MergeFlightSeconds, icon.WorldScale, icon.Parent);
            copy.Destroy(MergeFlightSeconds);
        }

        origin.forceDestroyBox();
    }

    /// <summary>How many cells of the origin's colour lie in line with it on each axis, not counting the origin.</summary>
    protected readonly record struct Lines(int Row, int Column, int Rising, int Falling)
    {
        public int LongestAcross => Math.Max(Row, Math.Max(Rising, Falling));

        public int Longest => Math.Max(Column, LongestAcross);

        /// <summary>The number of axes with a line of three or more.</summary>
        public int Count => Whole(Row) + Whole(Column) + Whole(Rising) + Whole(Falling);

        private static int Whole(int others) => others >= 2 ? 1 : 0;
    }
}
