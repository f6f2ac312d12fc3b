/*
 * Lets the player switch lists by pressing a tab. The chosen tab is kept in FBMainMenu, not in the
 * button, with separate values for requests and friends; each button compares it with its own
 * number every step and dims itself when they differ. A press on another tab hides the lists,
 * records the choice, shows the chosen list and then announces its scroll bounds.
 */
namespace Wobblix;

/// <summary>One of the two tab buttons of a social popup.</summary>
public sealed class TabSelector : Script
{
    private const float PressedScale = 0.9f;
    private const float UnchosenAlpha = 0.55f;
    private const float ScrollPerRequest = 1.5f;

    private Vector3 restingScale;

    /// <summary>The tab now on show, and how far its list can be scrolled.</summary>
    public static event Action<int, (float Min, float Max)>? SetBoundsEvent;

    public required SceneObject[] ScrollAreas { get; init; }

    /// <summary>The tab that this button shows.</summary>
    public required int CurrentArea { get; init; }

    public bool IsRequestsPopup { get; init; }

    private int ActiveTab => IsRequestsPopup ? FBMainMenu.ActiveRequestsList : FBMainMenu.ActiveFriendsList;

    protected override void OnStart() => restingScale = Owner.Scale;

    protected override void OnStep() => Owner.Alpha = ActiveTab == CurrentArea ? 1 : UnchosenAlpha;

    protected override void OnPress()
    {
        if (ActiveTab == CurrentArea)
        {
            return;
        }

        // Must come before Show below, since it hides the chosen area too; it also returns
        // scrolled lists to their origin.
        DeactiveAll();
        ClickEffect();
        if (IsRequestsPopup)
        {
            FBMainMenu.ActiveRequestsList = CurrentArea;
            LivesHandler.SetTexture();
        }
        else
        {
            FBMainMenu.ActiveFriendsList = CurrentArea;
        }

        ScrollAreas[CurrentArea].Show();
        SetBoundsEvent?.Invoke(CurrentArea, CalculateBounds());
    }

    private void DeactiveAll()
    {
        foreach (SceneObject area in ScrollAreas)
        {
            area.Hide();
            area.LocalPosition = Vector3.Zero;
        }
    }

    private void ClickEffect()
    {
        // Scaled from the size saved at start, so a second press within the quarter second does
        // not shrink the button further.
        Owner.Scale = restingScale * PressedScale;
        After(0.25f, () => Owner.Scale = restingScale);
    }

    private (float Min, float Max) CalculateBounds() => IsRequestsPopup
        ? Scroll.RequestBounds(ScrollAreas[CurrentArea], ScrollPerRequest)
        : Scroll.FriendBounds(ScrollAreas[CurrentArea]);
}
