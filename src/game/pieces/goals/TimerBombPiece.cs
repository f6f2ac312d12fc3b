namespace Wobblix;

/// <summary>Counts the player's moves down, and loses the level at zero.</summary>
public sealed class TimerBombPiece : GoalPiece
{
    private const int HighestCount = 10;

    /// <summary>A timer bomb has gone off in this level.</summary>
    public static bool TimerStop { get; set; }

    /// <summary>The count belongs to the cell that the bomb was laid in, so it is read before the bomb can fall.</summary>
    public override void onGameStart(Board board) => SetCount(board, board.gm.BombTimer[board.X, board.Y]);

    public override void onPieceCreated(GamePiece gp) => Log.Info("--------Created bomb tile..");

    public override void onPieceDestroyed(GamePiece gp)
    {
        Log.Info("--- Timer bomb destroyed");
        GSConfig.Count(UsageSlot.TimerBombCleared);
    }

    public override void onPlayerClick(Board board) => (isSpecial, isDestructible) = (false, true);

    public override void onBoardStabilize(Board board)
    {
        PieceTracker tracker = board.piece!.thisPiece!.Get<PieceTracker>();
        if (tracker.isStabilized && GameManager.PlayerMadeAMoveCheck && !SpecialFive.BoardShouldNotStable)
        {
            SetCount(board, tracker.Counter - 1);
        }

        if (tracker.Counter <= 0)
        {
            checkTocallFail(board);
        }

        tracker.isStabilized = true;
    }

    public void checkTocallFail(Board board)
    {
        Log.Info($"{TimerStop} timerBomb checlToCallFail ");

        // The move that brought the bomb to zero met every goal, and that wins the level once the board is marked settled.
        if (wc.AreAllGoalsMet)
        {
            return;
        }

        if (!TimerStop)
        {
            onMouseDownFun.EndCLick = true;
            wc.checkGameOver();
            Tween.Scale(board.piece!.thisPiece!, 2, 2);
            board.gm.animScript.doAnim(animType.BOMB, board.arrayRef);
            wc.gameOver(true, 0);
        }

        TimerStop = true;
    }

    private static void SetCount(Board cell, int count)
    {
        SceneObject body = cell.piece!.thisPiece!;
        PieceTracker tracker = body.Get<PieceTracker>();
        tracker.Counter = Math.Clamp(count, 0, HighestCount);
        Label label = body.Find<Label>()!;
        label.Show(tracker.Counter);
        Tween.Punch(label.Owner, 0.8f, 0.8f);
    }
}
