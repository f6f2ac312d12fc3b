namespace Wobblix;

/// <summary>The map's side page that lists the maker's other games.</summary>
public sealed class MoregamesPage : Script
{
    public static MoregamesPage obj { get; private set; } = null!;

    public static bool isMGOpen { get; private set; }

    /// <summary>The list with the camera that draws it.</summary>
    public required SceneObject moreGamesCAM { get; init; }

    public void ShowMGPage() { } // TODO

    public void ClosePage() { } // TODO

    public void CloseIfOpen() { } // TODO

    protected override void OnWake() => obj = this;
}
