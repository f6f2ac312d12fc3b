namespace Wobblix;

/// <summary>The map's side page that lists the maker's other games.</summary>
public sealed class MoregamesPage : SidePage
{
    /// <summary>By then the page has nearly slid into place around the camera's window.</summary>
    private const float CameraDelay = 0.2f;

    public static MoregamesPage obj { get; private set; } = null!;

    public static bool isMGOpen { get; private set; }

    /// <summary>The list, with the camera that draws it.</summary>
    public required SceneObject moreGamesCAM { get; init; }

    protected override bool IsOpen
    {
        get => isMGOpen;
        set => isMGOpen = value;
    }

    public void ShowMGPage() => After(0, wait);

    /// <summary>The page's toggle.</summary>
    public void wait()
    {
        bool slidesIn = !TargetBoard.sideButtonOpen;
        Toggle();
        After(slidesIn ? CameraDelay : 0, showCAM);
    }

    public void showCAM() => moreGamesCAM.Active = isMGOpen;

    public void HideMGPop() => GiveMapBack();

    public override void ClosePage()
    {
        base.ClosePage();
        moreGamesCAM.Hide();
    }

    protected override void GiveMapBack()
    {
        base.GiveMapBack();
        moreGamesCAM.Hide();
    }

    protected override void OnWake() => (obj, isMGOpen) = (this, false);
}
