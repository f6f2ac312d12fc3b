namespace Wobblix;

/// <summary>The map's settings page.</summary>
public sealed class SettingPageAnim : SidePage
{
    private const float FlightY = 10;

    public static SettingPageAnim obj { get; private set; } = null!;

    public static bool isSettingsOpen { get; private set; }

    public required SceneObject FreeCoinsImg { get; init; }

    /// <summary>The camera of the tutorial pages that open from here.</summary>
    public required SceneObject HelpCamera { get; init; }

    protected override bool IsOpen
    {
        get => isSettingsOpen;
        set => isSettingsOpen = value;
    }

    protected override float ParkedX => 6;

    protected override float SlideInX => UIResolutionSet.newPosX(OpenX);

    private static string Flags => $"{TargetBoard.sideButtonOpen} isSettingsOpen{isSettingsOpen}";

    public void ShowSettingPage()
    {
        Log.Info($" sideButtonOpen {Flags}");
        Toggle();
        Log.Info($"After sideButtonsOpen {Flags}");
        ShowFreeCoins();
    }

    /// <summary>Squashes the page and flies it up and away. It changes no flag.</summary>
    public void HideSettingPage()
    {
        Tween.Scale(Owner, y: 0.5f).Over(0.3f).After(0.25f).Linear();
        Tween.Scale(Owner, y: 1).Over(0.25f).After(0.6f).Linear();
        Tween.MoveLocal(Owner, y: FlightY).Over(0.25f).After(0.35f).With(Ease.OutBack);
        After(0.75f, AfterAnim);
    }

    public void AfterAnim() => base.GiveMapBack();

    /// <summary>Cuts the flight short, so that it cannot take the overlay from a page that opens meanwhile.</summary>
    public void StopFlight()
    {
        Cancel(AfterAnim);
        if (!isSettingsOpen)
        {
            ClosePage();
        }

        Owner.Scale = Vector3.One;
    }

    protected override void GiveMapBack() => HideSettingPage();

    protected override void OnWake()
    {
        obj = this;
        TargetBoard.obj.setSounds();
        TargetBoard.obj.SetHintAndNotification();

        // The home button leaves the map with this page open, and the next map begins with its column at rest.
        isSettingsOpen = TargetBoard.sideButtonOpen = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowFreeCoins();
        Log.Info($"Str sidButtonsoldXPos{sidButtonsoldXPos}");
    }

    private void ShowFreeCoins() => FreeCoinsImg.Active = (Preferences.Int(StoreManager.FBLOGIN_FIRSTTIME) ?? 0) == 0;
}
