namespace Wobblix;

// The end of a board: the hand-over to the next one, or the level's result.
public sealed partial class WinningConditions
{
    private const float BannerSeconds = 2.5f;
    private const int WinClip = 6;

    private bool hasEnded;
    private bool isLevelSkipped;

    /// <summary>The board lost the level before the player's first move on it, so the level cannot be played.</summary>
    private bool isLostUnplayed;

    /// <summary>The level has been won on this board: its end sequence is under way, or over.</summary>
    public bool IsWon { get; private set; }

    /// <summary>
    /// The level is won, or will be as soon as the board settles: the last move met every goal of the last board, and
    /// nothing from then on may undo that.
    /// </summary>
    public bool IsWinSure => IsWon || (!hasEnded && !MultiGameManager.mee.HasNextBoard && AreAllGoalsMet);

    public void CallGameOver() => gameOver(isOverd: false, delay: 0);

    /// <summary>Ends the level from a continue popup: lost with no leftovers, and won, on whichever board, with some.</summary>
    /// <param name="leftovers">Moves or seconds.</param>
    public void GAMEOVER(int leftovers)
    {
        GameManager.moves = 0;
        if (isTimerGame)
        {
            AddExtraTime(leftovers);
        }
        else
        {
            allowedMoves = leftovers;
        }

        Scenes.Root.Find<ComboCharAnim>()?.Remove();
        gm.comboScript?.Praise(1);
        isLevelSkipped = leftovers > 0;
        gameOver(isOverd: !isLevelSkipped, delay: 0);
    }

    /// <summary>Starts the end sequence. Only the first request on a board counts.</summary>
    /// <param name="isOverd">The level is lost.</param>
    public void gameOver(bool isOverd, float delay)
    {
        if (hasEnded)
        {
            return;
        }

        (hasEnded, gm.canMove) = (true, false);

        // A loss at a continue offer follows a limit that was used up, and the offer's end has already cleared the moves.
        isLostUnplayed = isOverd && !isGameOver && GameManager.moves == 0;
        StopRoutineCheck();
        if (!isOverd && !isLevelSkipped && MultiGameManager.mee.HasNextBoard)
        {
            HandOver();
        }
        else
        {
            if (!isOverd)
            {
                BookWin();
            }

            Run(FinishLevel(isWon: !isOverd, delay));
        }
    }

    /// <summary>The player has given the level up: nothing more is decided, offered or unlocked.</summary>
    public void Abandon()
    {
        StopRoutines();
        CancelCalls();
        Display.Overlay.Owner.Hide();
        (hasEnded, isGameOver, islevelfinish) = (true, true, true);
        (gm.canMove, gm.gameState) = (false, GameState.GameOver);
    }

    private static IEnumerator<Wait> showCrumbleton()
    {
        RPlayer.obj.PlayClip(WinClip);
        return WobblixLCompleteAnim.instance.AnimIt();
    }

    /// <summary>Saves the win as soon as it is decided, so that closing the game during the finale cannot lose it.</summary>
    private void BookWin()
    {
        IsWon = true;
        PopUpNavigator.StoreStars(DennLevelParserXML.currentLevel, bar.barDisplay);
        BestScores.Record(DennLevelParserXML.currentLevel, GameManager.scoreToShow);
        UnlockNextLevel();
        WithdrawQuit();
    }

    /// <summary>A quit board or pause column opened before the win was found offers a way out that no longer exists.</summary>
    private static void WithdrawQuit()
    {
        if (QuitBoard.obj.Owner.Active)
        {
            QuitBoard.obj.HideQuitBoard();
            GameManager.gamePaused = false;
        }

        PopUpNavigator.obj.ClosePauseColumn();
    }

    private static void UnlockNextLevel()
    {
        int level = DennLevelParserXML.currentLevel;
        if (level < (Preferences.Int(StoreManager.levelsUnlockedStr) ?? 0))
        {
            return;
        }

        Preferences.Set(StoreManager.levelsUnlockedStr, level + 1);
        Maxlevelplayed = true;
        if (InitializeParseUser.mee.Exists())
        {
            InitializeParseUser.mee.saveUserDataToParse(StoreManager.levelsUnlockedStr, level + 1);
        }
    }

    private void HandOver()
    {
        (isGameOver, gm.gameState) = (true, GameState.GameOver);
        MultiGameManager.mee.GoToNextBoard();
    }

    private IEnumerator<Wait> FinishLevel(bool isWon, float delay)
    {
        yield return Wait.Seconds(delay);
        (islevelfinish, isGameOver, gm.gameState) = (true, true, GameState.GameFinalizing);
        yield return Wait.Seconds(0.3f);
        if (isWon)
        {
            Run(showCrumbleton());
            yield return Wait.Seconds(BannerSeconds);
        }

        if (!onMouseDownFun.EndCLick)
        {
            yield return Wait.For(Run(PlayFinale()));
        }

        ShowResult(isWon);
    }

    private void ShowResult(bool isWon)
    {
        gm.gameState = GameState.GameOver;
        ShuffleAnimation.Instance.hideShuffleObject();
        onMouseDownFun.EndCLick = false;
        if (!isWon)
        {
            bar.barDisplay = 0;
            if (isLostUnplayed)
            {
                PopUpNavigator.obj.ShowCannotBePlayed();
            }
            else
            {
                PopUpNavigator.obj.ShowLevelFail();
            }

            return;
        }

        if (gm.audioScript.enableMusic)
        {
            gm.audioScript.toggleBGM();
        }

        PopUpNavigator.obj.ShowLeveComplete();
    }
}
