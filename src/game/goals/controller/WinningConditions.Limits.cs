namespace Wobblix;

// The move limit and the clock, and the continues that are offered when they run out.
public sealed partial class WinningConditions
{
    private const int ContinueMoves = 5;
    private const float ContinueSeconds = 15;
    private const int WarningCount = 5;

    private Job? clock;
    private bool btimedone;
    private bool bmovesdone;

    /// <summary>Seconds played.</summary>
    public float timeKeeper { get; set; }

    private static int MovesLeft => allowedMoves - GameManager.moves;

    private float remainingTime => TimeGiven - timeKeeper;

    /// <summary>No move is taken once the goals are met, so that the board comes to rest and the win is found.</summary>
    public bool CanMakeMove() =>
        !AreAllGoalsMet && (isTimerGame ? remainingTime > 0 : MovesLeft > 0 && !TimerBombPiece.TimerStop);

    /// <summary>Starts the level clock, unless it is running.</summary>
    public void StartTimer()
    {
        if (clock is not { IsRunning: true })
        {
            clock = Run(timer());
        }
    }

    /// <summary>Sets the clock so that this many seconds are left.</summary>
    public void AddExtraTime(float seconds) => timeKeeper = TimeGiven - seconds;

    /// <summary>Buys more moves.</summary>
    public void GAMECONTINUE()
    {
        if (Pay(StoreManager.GETMOVES))
        {
            allowedMoves += ContinueMoves;
            Continue();
            ListenerClass.sendEventTypeOf(Vx3Events.MOVES_BUY_STATUS, true);
        }
    }

    /// <summary>Buys more time.</summary>
    public void TIME_GAMECONTINUE()
    {
        if (Pay(StoreManager.GETTIME))
        {
            AddExtraTime(ContinueSeconds);
            Continue();
        }
    }

    private static bool Pay(Func<bool> purchase)
    {
        bool isPaid = purchase();
        if (!isPaid)
        {
            PopUpNavigator.obj.ShowPurchasePage();
        }

        return isPaid;
    }

    private void Continue()
    {
        (GameManager.gamePaused, bmovesdone, btimedone) = (false, false, false);
        ResumePlay();
    }

    private IEnumerator<Wait> timer()
    {
        // Counted in steps, so that a pause neither costs nor saves a part of a second.
        int stepsPlayed = 0;
        while (!isGameOver)
        {
            bool isRunning = !GameManager.gamePaused && !MultiGameManager.mee.IsTravelling && remainingTime > 0;
            if (isRunning && ++stepsPlayed % Clock.StepsPerSecond == 0)
            {
                timeKeeper++;
            }

            yield return Wait.NextStep;
        }
    }

    private void TestLimits()
    {
        if (isTimerGame && !GameManager.gamePaused)
        {
            btimedone |= remainingTime <= 0 && IsBoardStable;
            WarnIfFewAreLeft(remainingTime, Ease.OutExpo);
        }
        else if (!isTimerGame && isMaxMovesGame)
        {
            bmovesdone |= MovesLeft <= 0 && IsBoardStable;
            GameManager.gamePaused |= bmovesdone;
            WarnIfFewAreLeft(MovesLeft, Ease.Linear);
        }
    }

    private void WarnIfFewAreLeft(float left, Ease ease)
    {
        if (left is > 0 and <= WarningCount)
        {
            Display.Limit.Pulse(ease);
        }
    }

    private IEnumerator<Wait> PopUpCheck()
    {
        yield return Wait.Seconds(0.2f);
        if (isGameOver)
        {
            yield break;
        }

        isGameOver = true;
        if (onMouseDownFun.EndCLick)
        {
            yield break;
        }

        yield return Wait.Seconds(1);
        if (!islevelfinish)
        {
            Action offer = isTimerGame ? PopUpNavigator.obj.showNoTimePop : PopUpNavigator.obj.showNoMovesPop;
            offer();
        }
    }
}
