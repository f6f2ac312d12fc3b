namespace Wobblix;

/// <summary>The click router: the name of the object that carries it decides what a press does.</summary>
public sealed partial class onMouseDownFun : PressButton
{
    private const float GentlePunch = 0.1f;

    /// <summary>A scene is built so fast that the cover would otherwise be a mere flash.</summary>
    private const float CoverTime = 0.5f;

    /// <summary>The booster slot whose plus button was pressed last.</summary>
    public static string clickBtName { get; set; } = "";

    /// <summary>The running level is being given up: no continue is offered, and no leftovers are played out.</summary>
    public static bool EndCLick { get; set; }

    protected override float PunchAmount =>
        Owner.Name is "TR_Play" or "Menu_Play" or "ACH BT" or "Leader Button" or "G_signin" ? GentlePunch : base.PunchAmount;

    protected override bool Repeats => Owner.Name is "Spin_Plus" or "Spin_Minus";

    private static bool IsBoardUp => gameConfigs.ismoreGamesShowing || FBMainMenu.IsFBPopupOpened;

    /// <summary>The names that have a row.</summary>
    public static IEnumerable<string> Vocabulary => BoardRows.Keys.Concat(Rows.Keys);

    /// <summary>Leaves the scene behind the cover and the loading indicator.</summary>
    public static void GoTo(string scene)
    {
        FadeImage.Drop();
        Scenes.Load(scene, atLeast: CoverTime);
        gameConfigs.mee?.showAsyncLoader();
    }

    /// <summary>Clears what the last attempt left behind, before the level is read again.</summary>
    public static void Resettarget() => TargetBoard.Resettarget();

    /// <summary>Unticks the three pre-level boosters.</summary>
    public static void ResetValues() =>
        StoreManager.isBooster1_selected = StoreManager.isBooster2_selected = StoreManager.isBooster3_selected = 0;

    public void ShowBooster()
    {
        BoosterPanel.obj.DisplayBooster(clickBtName);
        clickBtName = "";
    }

    /// <summary>Follows a sign-out. There is no player's picture to take down.</summary>
    public void waitAndCheckImage() { }

    public override void AfterClick()
    {
        if (BoardRows.TryGetValue(Owner.Name, out Action<onMouseDownFun>? row)
            || (!IsBoardUp && Rows.TryGetValue(Owner.Name, out row)))
        {
            row(this);
        }
    }

    protected override void OnWake() => FadeImage.Lift();
}
