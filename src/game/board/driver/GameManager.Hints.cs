namespace Wobblix;

// Noticing that the board has settled, and showing the player a move.
public sealed partial class GameManager
{
    private const int HintClip = 1;
    private const float HintPulseSeconds = 0.5f;

    /// <summary>The way to a cell can stray piece after piece. After this many rounds the board settles as it is.</summary>
    private const int MostRehomings = 20;

    private static readonly Check[] AllChecks = Enum.GetValues<Check>();

    private Job? suggestion;
    private Tween? pulse;
    private int rehomings;

    /// <summary>The board has settled without a move, and is to be reshuffled as soon as play allows.</summary>
    private bool lacksMove;

    /// <summary>The seconds that a settled board waits before it gives a hint.</summary>
    public float suggestionTimer { get; init; } = 5;

    /// <summary>The board has settled and has not changed since.</summary>
    public bool checkedPossibleMove { get; private set; }

    /// <summary>The piece that the hint shows, or is about to.</summary>
    public GamePiece? SuggestedPiece { get; private set; }

    /// <summary>Nothing moves, waits for a scan or is about to be cleared.</summary>
    public bool IsAtRest =>
        pendingChanges == 0
        && !SpecialFive.BoardShouldNotStable
        && !Array.Exists(Cells, cell => cell.isBeingDelayed || cell.isFalling || cell.isActive);

    public void notifyBoardHasChanged()
    {
        (checkedPossibleMove, lacksMove) = (false, false);
        suggestion?.Stop();
        if (pulse is not null && SuggestedPiece is { thisPiece: { } body } piece)
        {
            body.Scale = piece.RestScale;
        }

        pulse?.Stop();
        (suggestion, pulse, SuggestedPiece) = (null, null, null);
    }

    /// <summary>Has the cell's piece a move, were it of this colour?</summary>
    public bool checkNeighbourMatch(Board cell, int colour)
    {
        if (cell.pd is not NormalPiece && cell.allNeighbourBoards.Exists(neighbour => specialToPosition(neighbour, cell)))
        {
            return true;
        }

        return cell.pd is { isSpecial: false }
            && Array.Exists(AllChecks, move => checkThisPosition(cell.boardEnumToReference(move.Direction()), colour, move));
    }

    /// <summary>Would the piece at the origin combine with the one in this cell?</summary>
    public bool specialToPosition(Board? cell, Board origin) =>
        cell is { CanBeSwapped: true } && Combines(origin, cell, execute: false);

    private bool HasMove(Board cell) =>
        cell.isFilled && cell.panel.isSwitchable() && checkNeighbourMatch(cell, cell.piece.slotNum);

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
                LookForMove();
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

    private void LookForMove()
    {
        Board[] suggestedBoards = Array.FindAll(Cells, HasMove);
        lacksMove = suggestedBoards.Length == 0;
        if (!lacksMove)
        {
            SuggestedPiece = Chance.Pick(suggestedBoards).piece!;
            suggestion = Run(suggestPiece(SuggestedPiece));
        }
    }

    private IEnumerator<Wait> suggestPiece(GamePiece piece)
    {
        yield return Wait.Seconds(suggestionTimer);
        if (Goals.isGameOver || !IsInPlay)
        {
            yield break;
        }

        RPlayer.obj.PlaySource5Clip(HintClip);
        if (!TargetBoard.IsHelpShowing && piece.thisPiece is { } body)
        {
            pulse = Tween.Value(body, 0.8f, 1.2f, share => body.Scale = piece.RestScale * share).Over(HintPulseSeconds).PingPong();
            if (PimbocharAnim.obj.Exists())
            {
                PimbocharAnim.obj.HintClip();
            }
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
