/*
 * Carries out the button presses that need several steps, a check or a choice of scene. The row
 * tables pick a method by the button's name, and AfterClick runs it. Most of the work is passed on
 * to singletons, so a method relies on the scene that holds them being loaded. Steps that set
 * state come before GoTo, so the next scene finds it ready.
 */
namespace Wobblix;

// The rows that take more than a line.
public sealed partial class onMouseDownFun
{
    private const string ShareText = "Wobblix - Yummy, Delicious, Fun and Challenging. Play Here :";
    /// <summary>
    /// Page numbers separated by "#", handed whole to HelpManager.StartHelp.
    /// </summary>
    private const string AllHelpPages = "1#2#3#4#5#6#7#8#9#10#11#12#13#14#15#16";
    private const int MovesLeftBySkip = 10;
    private const int SecondsLeftBySkip = 50;

    /// <summary>
    /// Looked up on each use rather than stored, so it follows the navigator that is current.
    /// </summary>
    private static PopUpNavigator Popups => PopUpNavigator.obj;

    private static SettingPageAnim SettingsPage => SettingPageAnim.obj;

    /// <summary>The level has ended, is sure to be won, or waits for the player to buy a continue.</summary>
    private static bool IsLevelStopped => WinningConditions.obj.isGameOver || WinningConditions.obj.IsWinSure;

    private static string ShareLink(string path) => Links.On(Settings.Current.ShareUrl, path);

    private static void HideStrip() => SliderControlHorizontal.Current?.HideMe();

    private static void ShowMapIcons() => LController.obj.ShowPieces();

    private static void MarkContinued() => PopUpNavigator.isContinuedGame = true;

    private static void LeaveGame()
    {
        Log.Info("Exitpage QuitYes..");
        Engine.Quit();
    }

    private static void StayInGame()
    {
        Log.Info("Exitpage QuiNo..");
        ExitPage.Obj.hideNewExitU5();
        Popcontroller.Current?.Hidequitboardanim();
    }

    private static void AskToQuit()
    {
        // Ask comes first because it activates the board whose parts are then animated. With no
        // controller the board simply appears.
        QuitBoard.obj.Ask();
        Popcontroller.Current?.Showquitboardanim();
    }

    private static void ResumeLevel()
    {
        // The board has to go as well as the flag: while it is active its OnStep sets gamePaused
        // again at each step. Hiding it also clears ismoreGamesShowing, which blocks the ordinary
        // rows.
        QuitBoard.obj.HideQuitBoard();
        GameManager.gamePaused = false;
    }

    private static void QuitLevel()
    {
        // The board was asked before the last move met the goals, and the won level is not to be lost now.
        if (WinningConditions.obj.IsWinSure)
        {
            ResumeLevel();
            return;
        }

        QuitBoard.obj.HideQuitBoard();
        HelpManager.Instance?.HideHelpPopup2();
        WinningConditions.obj.Abandon();
        Popups.ShowLevelFail();
    }

    private static void GiveUp()
    {
        // Set before OkClicked, so that whatever the call runs already sees that the level is
        // being given up.
        EndCLick = true;
        Popups.OkClicked(0);
    }

    private static void BuySkip()
    {
        // When this returns false the skip board stays up, and the player can still decline.
        if (!StoreManager.GETSKIPLEVEL())
        {
            NotEnoughCoins.Show();
            return;
        }

        Popups.HideSkipLevelBoard();
        // A timed level gets 50 and a level counted in moves gets 10, where GiveUp passes 0.
        Popups.OkClicked(WinningConditions.obj.isTimerGame ? SecondsLeftBySkip : MovesLeftBySkip);
    }

    private static void BackToMap()
    {
        HideStrip();
        GoTo(SceneNames.Map);
    }

    private static void Replay()
    {
        HideStrip();
        // Must precede the read below, or it would run against what the last attempt left behind.
        Resettarget();
        if (DennLevelParserXML.getMyBoardColumnsData(1) is not { } cells)
        {
            // The reader has told the player why.
            GoTo(SceneNames.Map);
            return;
        }

        TargetBoard.PregameValues = cells;
        // A missing lives entry counts as 0, so it leads to the map just as an empty stock does; 1
        // is enough to replay.
        if ((Preferences.Int(CountTimer.LivesKey) ?? 0) < 1)
        {
            GoTo(SceneNames.Map);
            return;
        }

        // Reached only when the level really restarts, so the booster ticks survive a return to
        // the map.
        ResetValues();
        GoTo(SceneNames.Level);
    }

    private static void StartLevel()
    {
        ShowMapIcons();
        HideStrip();
        SliderControlHorizontal.CurrentPlayerLevelBestScore = 0;
        GoTo(SceneNames.Level);
    }

    private static void CloseStartBoard()
    {
        HideStrip();
        ShowMapIcons();
        RPlayer.PlayClick();
        TargetBoard.obj.MoveTarget();
        DennLevelParserXML.ResetAllVals();
        SelectedBoosterAnim.obj.Hideallmarks();
    }

    private static void OpenWheel()
    {
        RPlayer.PlayTap();
        // CloseWheel undoes this and the hidden pieces; a new way out of the wheel must do both
        // too.
        LController.lcpause = true;
        LController.obj.HidePieces();
        SpinWheelAnim.obj.ShowSpinWheel();
    }

    private static void CloseWheel()
    {
        LController.lcpause = false;
        SpinWheelAnim.obj.HideSpinWheel();
        ShowMapIcons();
        RPlayer.PlayClick();
    }

    private static void DownloadForLives()
    {
        GameConfigs2015.downLoadNewGame();
        Resize(TargetBoard.obj.FreeLiveDownLoad, 0);
        Resize(TargetBoard.obj.FreeLiveClaim, 1);

        // Both tweens wait 2 and run 0.2, so one button shrinks to nothing while the other grows
        // to full size in its place.
        static void Resize(SceneObject button, float scale) => Tween.Scale(button, scale, scale).Over(0.2f).After(2).Linear();
    }

    private static void CloseSidePages()
    {
        RPlayer.PlayClick();
        AboutPage.obj.CloseIfOpen();
        // The more-games page may be absent, hence the null checks here and below; the other two
        // pages are called without one.
        MoregamesPage.obj?.CloseIfOpen();
        SettingsPage.CloseIfOpen();
        MoregamesPage.obj?.moreGamesCAM.Hide();
    }

    private static void OpenHelp()
    {
        RPlayer.PlayClick();
        SettingsPage.HelpCamera.Show();
        HelpManager.Instance.StartHelp(AllHelpPages, true);
    }

    private static void CloseHelp()
    {
        RPlayer.PlayClick();
        // Help can also be closed where no settings page exists, and then there is no camera to
        // hide.
        if (SettingsPage.Exists())
        {
            SettingsPage.HelpCamera.Hide();
        }

        HelpManager.Instance.HideHelpPopup2();
    }

    private void SignOut()
    {
        Preferences.Delete("PGSSignedIn");
        After(1, waitAndCheckImage);
    }

    private void OpenBoosterSlot()
    {
        // The pressed button is a child of its slot, so the parent's name identifies the booster.
        // It is kept in a static property because ShowBooster reads it later and then empties it.
        clickBtName = Owner.Parent!.Name;
        BoosterPanel.obj.DisplayBooster(clickBtName);
    }
}
