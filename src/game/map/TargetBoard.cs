namespace Wobblix;

/// <summary>The level-start board. The same script hosts the map's pages and announces new boosters.</summary>
public sealed partial class TargetBoard : Script
{
    public const float BoardOpenY = -3.48f;

    private const int DefaultMoves = 200;

    private bool isBoardOpen;

    /// <summary>The board of the latest map. Its <see cref="LevelNo"/> stays readable in the level scene.</summary>
    public static TargetBoard obj { get; private set; } = null!;

    /// <summary>The cells of the board to be built: panel kinds, panel strengths, piece kinds and piece colours.</summary>
    public static List<int>[] PregameValues { get; set; } = [];

    /// <summary>The tutorial's overlay is up, so no hint should pulse.</summary>
    public static bool IsHelpShowing { get; set; }

    /// <summary>The level that was last shown.</summary>
    public int LevelNo { get; private set; }

    /// <summary>The root of the board.</summary>
    public required SceneObject LS_TargetBoard { get; init; }

    public required Label levelno_text { get; init; }

    /// <summary>The sentence that names the goal.</summary>
    public required Label target_Score { get; init; }

    /// <summary>The area around that sentence.</summary>
    public required SceneObject Targetscore { get; init; }

    public required SceneObject star1 { get; init; }

    public required SceneObject star2 { get; init; }

    public required SceneObject star3 { get; init; }

    public required SceneObject Bg1 { get; init; }

    public required SceneObject Bg2 { get; init; }

    public required SceneObject PlayButton { get; init; }

    public required SceneObject TR_Close { get; init; }

    public required SceneObject FB_Share { get; init; }

    /// <summary>The corner for friends, where the chef keeps the player company.</summary>
    public required SceneObject Invitefriengsbg { get; init; }

    public SceneObject? loadingFrndsTxt { get; init; }

    private SceneObject[] Stars => [star1, star2, star3];

    /// <summary>Forgets all that the previous level left behind.</summary>
    public static void Resettarget()
    {
        LevelVO level = DennLevelParserXML.currentLevelVo;
        level.treasuresonStage = level.treasuresCount = level.BearCount = level.timebase = level.showhelp = 0;
        level.score = level.starsGained = level.starsScoreNumber = 0;
        level.isGlassToBreak = false;
        level.moves = DefaultMoves;
        ExtraPack.Switchfreely = false;
        Extrapack_btns.selectedPowerIs = "";
        DennLevelParserXML.ResetAllVals();
    }

    /// <summary>Reads a level and opens the board for it. Where it cannot be read, the player gets the map back.</summary>
    public void ShowElements(int no)
    {
        Resettarget();
        if (DennLevelParserXML.getMyBoardColumnsData(no) is not { Length: > 0 } cells)
        {
            LController.obj.ShowPieces();
            HideBlackImage();
            return;
        }

        ShowBlackImage(PageOverlayDepth);
        (LevelNo, PregameValues) = (no, cells);
        int target = DennLevelParserXML.currentLevelVo.score;
        levelno_text.Text = $"LEVEL {no}";
        target_Score.Text = target < 1 ? "Collect All Objects" : $"Reach the score : {target} ";
        DisplayStars(no < Progress.HighestUnlocked ? Progress.StarsOf(no) : Progress.NoStars);
        TargetBoardAnim();
        After(1.2f, ShowFriendsList);
    }

    public void DisplayStars(char c)
    {
        if (Progress.StarCount(c) is { } earned)
        {
            foreach ((int index, SceneObject star) in Stars.Index())
            {
                star.Active = index < earned;
            }
        }
    }

    /// <summary>The board's entrance.</summary>
    public void TargetBoardAnim()
    {
        SetBoardOpen(true);
        Open(LS_TargetBoard, BoardOpenY, time: 0.2f, delay: 0);
        Tween.Punch(Bg1, 0.35f, -0.25f).Over(0.75f).After(0.3f);
        Tween.Punch(Bg2, 0.35f, -0.25f).Over(0.75f).After(0.2f);
        foreach ((int index, SceneObject star) in Stars.Where(star => star.Active).Index())
        {
            PopIn(star, delay: 0.4f + (index * 0.05f));
        }

        foreach ((int index, PreLevelSlot slot) in Slots.Index())
        {
            Tween.Punch(slot.Plus.Parent!, 0.7f, -0.9f).Over(0.5f).After(0.55f + (index * 0.05f));
        }

        Tween.FadeFrom(Targetscore, 0).Over(0.7f).After(0.8f);
        PopIn(PlayButton, delay: 0.7f);
        PopIn(Invitefriengsbg, delay: 0.8f, time: 0.7f);
        PopIn(TR_Close, delay: 0.85f, squash: -0.5f);
        Hidetargetboardbuttons();
        After(0.2f, StopMoving);
    }

    public void StopMoving() => LController.isEnabled = false;

    public void ShowFriendsList()
    {
        if (isBoardOpen && parseScoreLoaderScript.obj.Exists())
        {
            SliderControlHorizontal.ScoreScrollerY = 0.1f;
            parseScoreLoaderScript.obj.getAllScoresFromParse(LevelNo);
        }
    }

    /// <summary>Closes the board.</summary>
    public void MoveTarget()
    {
        LeaveBoard();
        Tween.MoveLocal(LS_TargetBoard, y: PageAwayY).Over(0.25f).After(0.3f).With(Ease.InBack);
        WhileClosing(LS_TargetBoard, 0.5f, Hidetargetboardbuttons);
        WhileClosing(LS_TargetBoard, 1, Disableit);
        GiveMapBackAfter(LS_TargetBoard, 1);
    }

    /// <summary>Closes the board as any page is closed, and clears its marks.</summary>
    public void HideTarget()
    {
        LeaveBoard();
        HideTween(LS_TargetBoard, PageAwayY);
        if (SelectedBoosterAnim.obj.Exists())
        {
            SelectedBoosterAnim.obj.Hideallmarks();
        }
    }

    public void Disableit() => LS_TargetBoard.Hide();

    public void Hidetargetboardbuttons() => FB_Share.Hide();

    protected override void OnWake()
    {
        obj = this;
        FadeImage.Lift();
        Device.ReleaseMemory();
        ShuffleAnimation.Instance.Reset();
        HideBlackImage();
        TotalCoins.Show(StoreManager.SHOWCOINS());
        Disableit();
        UnlockBoosters();
        ShowHeldBoosters();
        HidePurchaseDonePage();
    }

    protected override void OnStart()
    {
        IsHelpShowing = false;
        DennLevelParserXML.currentLevelVo.treasuresCount = DennLevelParserXML.currentLevelVo.treasuresonStage = 0;
        if (Preferences.Int(StoreManager.FBLOGIN_FIRSTTIME) == 1)
        {
            FreeCoinsImage?.Hide();
        }

        SetHintAndNotification();
        checkUnlock();
    }

    protected override void OnStep()
    {
        if (Keys.WentDown(Key.S))
        {
            ShowFBpopup();
        }
    }

    private static void PopIn(SceneObject part, float delay, float time = 0.5f, float squash = -0.9f)
    {
        Tween.FadeFrom(part, 0).Over(0.2f).After(delay);
        Tween.Punch(part, 0.7f, squash).Over(time).After(delay);
    }

    private void LeaveBoard()
    {
        SetBoardOpen(false);
        Cancel(StopMoving);
        SliderControlHorizontal.Current?.HideMe();
        StoreManager.isBooster1_selected = StoreManager.isBooster2_selected = StoreManager.isBooster3_selected = 0;
    }

    /// <summary>A board that is leaving takes no presses: its level has been forgotten, and cannot be played.</summary>
    private void SetBoardOpen(bool isOpen)
    {
        isBoardOpen = isOpen;
        foreach (HitBox hitBox in LS_TargetBoard.FindAll<HitBox>(includeInactive: true))
        {
            hitBox.Enabled = isOpen;
        }
    }
}
