namespace Wobblix;

/// <summary>The map's about page.</summary>
public sealed class AboutPage : SidePage
{
    public static AboutPage obj { get; private set; } = null!;

    public static bool isAboutOpen { get; private set; }

    /// <summary>An "About_Close" button, which is put out of use at the start: "CloseSidePop" closes the page.</summary>
    public required SceneObject CloseBtn { get; init; }

    protected override bool IsOpen
    {
        get => isAboutOpen;
        set => isAboutOpen = value;
    }

    private static string Flags => $"{TargetBoard.sideButtonOpen} isAboutOpen{isAboutOpen}";

    public void ShowAboutPage() => After(0, wait);

    /// <summary>The page's toggle.</summary>
    public void wait()
    {
        Log.Info($" sideButtonsOpen {Flags}");
        Toggle();
        Log.Info($"After sideButtonsOpen {Flags}");
    }

    /// <summary>Gives the map back and leaves the page, its flag and the column as they are.</summary>
    public void HideAboutPage() => GiveMapBack();

    public void AfterAnim()
    {
        Owner.Hide();
        GiveMapBack();
    }

    protected override void OnWake() => (obj, isAboutOpen) = (this, false);

    protected override void OnStart()
    {
        base.OnStart();
        Tween.Fade(CloseBtn, 0);
        Tween.Scale(CloseBtn, Vector3.Zero);
        Log.Info($"Abt sidButtonsoldXPos{sidButtonsoldXPos}");
    }
}
