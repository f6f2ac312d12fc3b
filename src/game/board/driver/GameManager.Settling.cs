namespace Wobblix;

// Noticing that the board has come to rest, and what follows from that.
public sealed partial class GameManager
{
    /// <summary>Rehoming one piece can leave another astray. After this many rounds the board settles as it is.</summary>
    private const int MostRehomings = 20;

    private int rehomings;

    /// <summary>The board has settled without a move, and is to be reshuffled as soon as play allows.</summary>
    private bool lacksMove;

    /// <summary>The board has settled and has not changed since.</summary>
    public bool checkedPossibleMove { get; private set; }

    /// <summary>Nothing moves, waits for a scan or is about to be cleared.</summary>
    public bool IsAtRest =>
        pendingChanges == 0
        && !SpecialFive.BoardShouldNotStable
        && !Array.Exists(Cells, cell => cell.isBeingDelayed || cell.isFalling || cell.isActive);

    /// <summary>Whatever changes the board in play, be it a move, a power or a booster, makes it settle afresh.</summary>
    public void notifyBoardHasChanged()
    {
        (checkedPossibleMove, lacksMove) = (false, false);
        if (IsInPlay)
        {
            MtkRelay.isStabled = false;
        }

        WithdrawHint();
    }

    private void detectPossibleMoves()
    {
        if (!checkedPossibleMove && IsAtRest && !(rehomings++ < MostRehomings && RehomeStrayPieces()))
        {
            (checkedPossibleMove, rehomings) = (true, 0);
            MtkRelay.onBoardStabilize();
            PlayerMadeAMoveCheck = false;

            // A character that has begun to climb, or has just been placed, makes the board settle once more.
            if (checkedPossibleMove && !Array.Exists(Cells, cell => cell.isFalling))
            {
                chainLength = 0;
                lacksMove = !TrySuggestMove();
            }
            else
            {
                notifyBoardHasChanged();
            }
        }

        if (lacksMove && MayShuffle && IsAtRest)
        {
            Board.IsShuffling = true;
            Run(resetBoard());
        }
    }

    /// <summary>
    /// A piece can be left in a hole or a portal when the cell it was bound for fills from elsewhere. A plain one is
    /// dropped, and any other takes the place of the nearest plain one.
    /// </summary>
    private bool RehomeStrayPieces()
    {
        bool anyStrayed = false;
        foreach (Board stray in Cells.Where(cell => cell.isFilled && !cell.panel.pnd.hasStartingPiece))
        {
            anyStrayed = true;
            if (stray.pd is not NormalPiece && NearestPlainCell(stray) is { } home)
            {
                home.piece!.removePiece();
                (home.piece, stray.piece) = (stray.piece, null);
                animateMove(home, ChooseRoute().Onward);
            }
            else
            {
                stray.piece!.removePiece();
            }
        }

        return anyStrayed;
    }

    private Board? NearestPlainCell(Board from) =>
        Cells.Where(cell => cell.pd is NormalPiece && cell.CanBeSwapped).MinBy(cell => boardRadiusDistance(from, cell));
}
