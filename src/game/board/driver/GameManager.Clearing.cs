namespace Wobblix;

// The delayed operations that the pieces' powers are made of. Each has a routine, which is what happens after its delay.
public sealed partial class GameManager
{
    private const float LastColourBombDelay = 1.3f;

    private int pendingChanges;

    /// <summary>Clears whatever the cell holds when the delay is over.</summary>
    public void destroyInTime(Board cell, float delay, int mScore) =>
        Pending(delay, () => destroyInTimeRoutine(cell, mScore));

    public void destroyInTime(int x, int y, float delay, int mScore) => destroyInTime(board[x, y], delay, mScore);

    public void destroyInTime(int[] arrayRef, float delay, int mScore) => destroyInTime(iBoard(arrayRef), delay, mScore);

    public void destroyInTime(GamePiece gp, float delay, int mScore) => destroyInTime(gp.master, delay, mScore);

    /// <summary>
    /// Takes the cell's piece out of play now, and removes it later, wherever it is by then, without its power.
    /// </summary>
    public void destroyInTimeMarked(Board cell, float delay, int mScore)
    {
        if (!cell.isFilled)
        {
            cell.isFalling = false;
            return;
        }

        GamePiece piece = cell.piece;
        piece.markedForDestroy = true;
        Pending(delay, () => destroyInTimeMarkedRoutine(piece, mScore));
    }

    public void destroyInTimeMarked(int x, int y, float delay, int mScore) => destroyInTimeMarked(board[x, y], delay, mScore);

    public void destroyInTimeMarked(int[] arrayRef, float delay, int mScore) =>
        destroyInTimeMarked(iBoard(arrayRef), delay, mScore);

    public void destroyInTimeMarked(GamePiece gp, float delay, int mScore) => destroyInTimeMarked(gp.master, delay, mScore);

    /// <summary>
    /// Keeps a new special out of lines and clears for a moment, so that the line that made it does not take it.
    /// </summary>
    public void lockJustCreated(int x, int y, float time)
    {
        if (board[x, y] is not { isFilled: true, piece: var piece } cell)
        {
            return;
        }

        (piece.justCreated, cell.isActive) = (true, false);
        Pending(time, () => lockJustCreatedRoutine(piece));
    }

    /// <summary>
    /// Exchanges two pieces for a combination. Unless both are to move, the one in the first cell stays over the second.
    /// </summary>
    public void mergePieces(int[] arrayRef1, int[] arrayRef2, bool both)
    {
        (Board first, Board second) = (iBoard(arrayRef1), iBoard(arrayRef2));
        Exchange(first, second);
        if (both)
        {
            first.applyTweening(gemSwitchSpeed, fromSpawnNew: false);
        }

        second.applyTweening(gemSwitchSpeed, fromSpawnNew: false);
        Pending(gemSwitchSpeed, () => mergePiecesRoutine(first, second));
    }

    public void mergePieces(int posX1, int posY1, int posX2, int posY2, bool both) =>
        mergePieces([posX1, posY1], [posX2, posY2], both);

    /// <summary>Removes a colour bomb that the end of the level has fired, once it has been seen at work.</summary>
    public void DestroyItTib(GamePiece pcc) => Pending(LastColourBombDelay, () => destTib(pcc));

    private static void destTib(GamePiece colourBomb) => colourBomb.destroy();

    private static void lockJustCreatedRoutine(GamePiece piece) => (piece.justCreated, piece.master.isActive) = (false, true);

    private static void mergePiecesRoutine(Board first, Board second) => first.isFalling = second.isFalling = false;

    /// <summary>Changes the board after a delay. Until then it does not count as settled, however still it looks.</summary>
    private void Pending(float delay, Action change)
    {
        pendingChanges++;
        After(Math.Max(delay, Clock.StepSeconds), () =>
        {
            pendingChanges--;
            if (IsInPlay)
            {
                change();
            }
        });
    }

    private void destroyInTimeRoutine(Board cell, int mScore)
    {
        if (cell.pd is { isDestructible: true })
        {
            increaseScore(mScore, cell.arrayRef);
        }

        if (cell.panel.pnd is LockedPanel)
        {
            Log.Info("locked panel to destroy");
            cell.panelHit();
            return;
        }

        HitCover(cell);
        splashFromHere(cell.arrayRef);
        cell.destroyBox();
    }

    private void destroyInTimeMarkedRoutine(GamePiece piece, int mScore)
    {
        Board cell = piece.master;
        if (cell.isFilled && cell.piece == piece)
        {
            increaseScore(mScore, cell.arrayRef);
            cell.destroyMarked();
            HitCover(cell);
        }
    }

    private static void HitCover(Board cell)
    {
        if (!cell.panel.isDestructible())
        {
            cell.panelHit();
        }
    }
}
