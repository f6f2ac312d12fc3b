namespace Wobblix;

/// <summary>Decides which of the popups that interrupt or end a level is up, and books the level's result.</summary>
public sealed partial class PopUpNavigator : Script
{
    private const float StripHeightOnFail = 0.6f;
    private const string CannotBePlayed = "Sorry, this level cannot be played.";

    public static PopUpNavigator obj { get; private set; } = null!;

    /// <summary>The name of the method that showed the latest popup.</summary>
    public static string prevPop1 { get; set; } = "";

    /// <summary>The name of the method that showed the popup before that.</summary>
    public static string prevPop2 { get; set; } = "";

    /// <summary>The player chose a continue, so the not-enough-coins message leads back to its popup.</summary>
    public static bool isContinuedGame { get; set; }

    /// <summary>The dark overlay behind the popups and the pause column.</summary>
    public required SceneObject blackbg { get; init; }

    /// <summary>The coin total of the out-of-moves popup, whose root is its parent.</summary>
    public required Label totalcoins { get; init; }

    /// <summary>The coin total of the out-of-time popup, whose root is its parent.</summary>
    public required Label TotCoins { get; init; }

    /// <summary>A part of the level-failed popup, whose root is its parent.</summary>
    public required SceneObject LevelFailBg { get; init; }

    public required Label LEVELNO { get; init; }
    public required Label FailedLevelNumber { get; init; }
    public required SceneObject Levelcomplete { get; init; }
    public required SceneObject SkipLevelBg { get; init; }
    public required SceneObject skiptimeBtn { get; init; }
    public required SceneObject skipmoveBtn { get; init; }
    public required Label skiplevelcost { get; init; }
    public required Label skiptotalmoney { get; init; }
    public required SceneObject loadingFrndsTxt { get; init; }

    /// <summary>Where the pieces fly to when they are shuffled.</summary>
    public required SceneObject ShufflePosition { get; init; }

    /// <summary>The attempt has been won or lost. It has one result, and no popup follows that.</summary>
    public bool HasResult { get; private set; }

    /// <summary>
    /// Something stands over the level: a popup, the pause column, a booster's box, the result, or the tutorial's pages or
    /// its tips on the board.
    /// </summary>
    public bool IsAnyPopupUp =>
        blackbg.Active || SkipLevelBg.IsActiveInScene || Levelcomplete.Active || QuitBoard.obj.Owner.Active
        || NotEnoughCoins.IsShowing || BoosterStrip.obj.buyConformBox.Active || BoosterLockPopup.Obj.Owner.Active
        || HelpManager.Instance?.Popup.IsActiveInScene == true
        || (NewUserHelp.mee.Exists() && NewUserHelp.mee.Overlay.Active);

    public void showNoMovesPop()
    {
        if (OfferContinue(totalcoins, nameof(showNoMovesPop)))
        {
            Popcontroller.Current?.Shownomoveanim();
        }
    }

    public void showNoTimePop()
    {
        if (OfferContinue(TotCoins, nameof(showNoTimePop)))
        {
            Popcontroller.Current?.Shownotimeanim();
        }
    }

    public void hideNoTimePop()
    {
        Popcontroller.Current?.Hidenotimeanim();
        HidePopupOf(TotCoins.Owner);
    }

    public void hideNoMovesPop()
    {
        hideNoTimePop();
        HidePopupOf(totalcoins.Owner);
        Popcontroller.Current?.Hidenomoveanim();
    }

    public void KeepPlayingClicked()
    {
        hideNoMovesPop();
        WinningConditions.obj.GAMECONTINUE();
    }

    public void TimekeepPlayin()
    {
        hideNoTimePop();
        WinningConditions.obj.TIME_GAMECONTINUE();
    }

    /// <summary>Ends the level with that many moves or seconds left: none loses it.</summary>
    public void OkClicked(int extraMoves)
    {
        hideNoMovesPop();
        WinningConditions.obj.GAMEOVER(extraMoves);
    }

    public void ShowSkipLevelBoard()
    {
        SkipLevelBg.Show();
        skiplevelcost.Show(StoreManager.skiplevel_amt);
        skiptotalmoney.Text = $"Available {StoreManager.SHOWCOINS()}";
        Popcontroller.Current?.Showskipanim();
    }

    public void HideSkipLevelBoard()
    {
        SkipLevelBg.Hide();
        Popcontroller.Current?.Hideskipanim();
    }

    /// <summary>The not-enough-coins message of a continue, which leads back to the popup that offered it.</summary>
    public void ShowPurchasePage()
    {
        Remember(nameof(ShowPurchasePage));
        NotEnoughCoins.Show(ReturnToOffer);
    }

    public void ShowLevelFail()
    {
        if (!TryConclude(nameof(ShowLevelFail)))
        {
            return;
        }

        ShuffleAnimation.Instance.Reset();
        blackbg.Show();
        CountTimer.Instance.DecreaseLive();
        if (parseScoreLoaderScript.obj.Exists())
        {
            SliderControlHorizontal.ScoreScrollerY = StripHeightOnFail;
            parseScoreLoaderScript.obj.getAllScoresFromParse(TargetBoard.obj.LevelNo);
        }

        GameManager.gamePaused = true;
        LevelFailBg.Parent!.Show();
        Popcontroller.Current?.Showlevelfailanim();
    }

    public void HideLevelFail() => HidePopupOf(LevelFailBg);

    /// <summary>The result of a level that ended before the player could move: no life is taken, and the map comes back.</summary>
    public void ShowCannotBePlayed()
    {
        if (TryConclude(nameof(ShowCannotBePlayed)))
        {
            Toast.Show(CannotBePlayed);
            onMouseDownFun.GoTo(SceneNames.Map);
        }
    }

    public void ShowLeveComplete()
    {
        if (TryConclude(nameof(ShowLeveComplete)))
        {
            StoreStars(DennLevelParserXML.currentLevel, bar.barDisplay);
            Levelcomplete.Show();
        }
    }

    /// <summary>Hides the continue popups and the level-failed popup, and clears the pause.</summary>
    public void HideAllPages()
    {
        hideNoMovesPop();
        HideLevelFail();
        GameManager.gamePaused = false;
    }

    /// <summary>Shows the popup before the latest one again.</summary>
    public void ShowPrevPopup()
    {
        string previous = prevPop2;
        if (previous == "" || previous == prevPop1 || HasResult)
        {
            return;
        }

        HideAllPages();
        blackbg.Show();
        After(0, () => Owner.Send(previous));
    }

    public void PauseGame() => GameManager.gamePaused = true;

    public void ShowBoosterPopUp() => Log.Info(nameof(ShowBoosterPopUp));

    protected override void OnWake()
    {
        prevPop1 = prevPop2 = "";
        LEVELNO.Text = FailedLevelNumber.Text = $"Level {TargetBoard.obj.LevelNo}";
        obj = this;
        HideAllPages();
        HideSkipLevelBoard();
        Scenes.Root.Find(ListenerClass.LevelCoinCounterName)?.Get<Label>().Show(Preferences.Int(StoreManager.KEY_COINS) ?? 0);
        setSounds();
    }

    protected override void OnStart()
    {
        if (!QorvelLogoAnim.isSkipLeelbtn)
        {
            skiptimeBtn.Hide();
            skipmoveBtn.Hide();
        }
    }

    private static void Remember(string showMethod) => (prevPop2, prevPop1) = (prevPop1, showMethod);

    /// <summary>A win earns one star at least, and never lowers what an earlier one earned.</summary>
    public static void StoreStars(int level, float fill)
    {
        char[] stars = (Preferences.Text(StoreManager.levelstarsStr) ?? "").PadRight(level, '0').ToCharArray();
        int earned = Math.Max(1, bar.StarMarks.Count(mark => fill >= mark));
        stars[level - 1] = (char)Math.Max(stars[level - 1], '0' + earned);
        Preferences.Set(StoreManager.levelstarsStr, new string(stars));
    }

    private bool OfferContinue(Label coins, string showMethod)
    {
        if (HasResult)
        {
            return false;
        }

        ClosePauseColumn();
        HideAllPages();
        coins.Show(StoreManager.SHOWCOINS());
        Remember(showMethod);
        coins.Owner.Parent!.Show();
        blackbg.Show();
        return true;
    }

    private void ReturnToOffer()
    {
        if (isContinuedGame)
        {
            isContinuedGame = false;
            ShowPrevPopup();
        }
    }

    /// <summary>Clears the screen for the attempt's result, unless it has one already.</summary>
    private bool TryConclude(string showMethod)
    {
        if (HasResult)
        {
            return false;
        }

        HasResult = true;
        Remember(showMethod);
        FadeImage.Lift();
        NotEnoughCoins.Withdraw();
        QuitBoard.obj.HideQuitBoard();
        HideSkipLevelBoard();
        ClosePauseColumn();
        HideAllPages();
        return true;
    }

    private void HidePopupOf(SceneObject part)
    {
        part.Parent!.Hide();
        blackbg.Hide();
    }
}
