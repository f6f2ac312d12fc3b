/*
 * Turns a press on a map icon into the choice of a level, and a press on a level-scene button into
 * that button's action. A press queues AfterClick and a release queues AfterClickUp, whose checks
 * must pass before Choose opens the board through TargetBoard. While shown, the script also
 * listens for LController's unlock event, which refreshes the lock and stars on the map.
 */
namespace Wobblix;

/// <summary>A level's icon on the map. Three buttons of the level scene use it too, and are told apart by name.</summary>
public sealed class LoadThisLevel : Script
{
    public const string NumberName = "Lev_No";
    public const string LockName = "Lock";
    public const string SkipName = "skip";

    private const string LivesKey = "GameLifes";
    private const int ReleaseClip = 1;

    public static IReadOnlyList<string> StarNames { get; } = ["Star1", "Star2", "Star3"];

    /// <summary>The chosen level.</summary>
    public static int lvlnum { get; set; }

    /// <summary>This icon's level.</summary>
    public int clevel { get; set; }

    public bool isLocked { get; private set; }

    /// <summary>This is a button, and never chooses a level.</summary>
    public bool isDisabled { get; init; }

    /// <summary>
    /// With HighestUnlocked at 5, level 5 is open and level 6 locked; level 1 stays open even when
    /// nothing is stored.
    /// </summary>
    public void CheckLocks()
    {
        isLocked = Progress.HighestUnlocked < clevel && clevel != 1;
        Part(LockName).Active = isLocked;
    }

    public void starSetupFun()
    {
        // A level past totallevels, or a digit outside '0' to '3', earns nothing. A stored '2'
        // shows indexes 0 and 1 and hides 2.
        int earned = clevel > LController.totallevels ? 0 : Progress.StarCount(Progress.StarsOf(clevel)) ?? 0;
        foreach ((int index, string name) in StarNames.Index())
        {
            Part(name).Active = index < earned;
        }
    }

    /// <summary>What a button does, a moment after its press.</summary>
    public void AfterClick()
    {
        switch (Owner.Name)
        {
            case "OK Button":
                onMouseDownFun.GoTo(SceneNames.Map);
                break;
            case SkipName:
                DennLevelParserXML.Dummies_ShowHelp = false;
                NewUserHelp.mee.CloseOverlay();
                break;
            case "Exit":
                QuitBoard.obj.ShowQuitBoard();
                GameManager.gamePaused = true;
                break;
        }
    }

    /// <summary>What an icon does, a moment after its release.</summary>
    public void AfterClickUp()
    {
        RPlayer.obj?.PlaySource5Clip(ReleaseClip);
        // Maxlevelplayed holds icons back until TargetBoard.showTargetBoard has opened its own
        // board and cleared the flag.
        if (WinningConditions.Maxlevelplayed || !LController.directClick || isDisabled || isLocked)
        {
            return;
        }

        // A missing count reads as zero lives, so the life page opens.
        if ((Preferences.Int(LivesKey) ?? 0) <= 0)
        {
            Buttonlives.obj.ShowLifepage();
        }
        else if (DennLevelParserXML.GameIsReadyToplay)
        {
            Choose();
        }
    }

    public void lvlsUnlockSetupEventHandler()
    {
        bar.barDisplay = 0;
        if (Scenes.CurrentName == SceneNames.Map)
        {
            CheckLocks();
            starSetupFun();
        }
    }

    protected override void OnWake() => FadeImage.Lift();

    protected override void OnStart() => bar.barDisplay = 0;

    protected override void OnShow() => LController.lvlUnlockSetupEvent += lvlsUnlockSetupEventHandler;

    /// <summary>
    /// Must mirror OnShow, or a hidden icon would still be called and a reshown one called twice.
    /// </summary>
    protected override void OnHide() => LController.lvlUnlockSetupEvent -= lvlsUnlockSetupEventHandler;

    protected override void OnPress()
    {
        if (!isLocked)
        {
            Tween.Punch(Owner, 0.2f, 0.1f).Over(0.8f);
        }

        RPlayer.PlayClick();
        After(0.3f, AfterClick);
        LController.directClick = true;
    }

    protected override void OnClick() => After(0.1f, AfterClickUp);

    /// <summary>
    /// Inactive children are included because CheckLocks and starSetupFun switch these parts off
    /// and must find them again.
    /// </summary>
    private SceneObject Part(string name) => Owner.Find(name, includeInactive: true)!;

    private void Choose()
    {
        DennLevelParserXML.currentLevel = lvlnum = clevel;
        if (Progress.HighestUnlocked >= clevel)
        {
            // Hiding comes first: ShowElements shows the pieces again when the level cannot be
            // read.
            LController.obj.HidePieces();
            TargetBoard.obj.ShowElements(lvlnum);
        }
    }
}
