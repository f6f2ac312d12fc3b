/*
 * Opens on an event from FBMainMenu, friends or requests according to IsRequestPopup. Open resets
 * the lists to the top, shows the first tab and slides the popup in, and the list's camera comes
 * on when the slide ends. From then on OnStep moves ScrollArea within BoundsInY, and TabSelector's
 * SetBoundsEvent swaps both when the tab changes.
 */
namespace Wobblix;

/// <summary>Slides a social popup in, and lets its list be dragged up and down.</summary>
public sealed class Scroll : Script
{
    /// <summary>Marks the hit box on which a drag of the list can begin.</summary>
    public const string DragTag = "Scroll";

    /// <summary>Where a popup waits, out of sight.</summary>
    public const float ParkedY = 30;

    public const float SlideSeconds = 0.5f;

    private const int FriendsInView = 12;
    private const int RequestsInView = 5;
    private const float ScrollPerFriend = 0.5f;

    private bool isDownInTouchArea;

    /// <summary>Draws the list, and cuts it off at the edges of its window.</summary>
    public required Camera ScrollCamera { get; init; }

    public required float ScrollSmoothFactor { get; init; }

    public required SceneObject[] ScrollAreas { get; init; }

    public bool IsRequestPopup { get; init; }

    /// <summary>The area of the tab on show.</summary>
    public SceneObject? ScrollArea { get; private set; }

    public (float Min, float Max) BoundsInY { get; private set; }

    /// <summary>
    /// Up to 12 friends give a range of 0, so the list cannot move; 20 friends give 8 * 0.5 = 4.
    /// </summary>
    public static (float Min, float Max) FriendBounds(SceneObject area) =>
        (0, Math.Max(0, area.Children.Count - FriendsInView) * ScrollPerFriend);

    /// <summary>
    /// Eight rows at 1.05 each give 3 * 1.05 = 3.15.
    /// </summary>
    public static (float Min, float Max) RequestBounds(SceneObject area, float scrollPerRow) =>
        (0, Math.Max(0, area.Children.Count - RequestsInView) * scrollPerRow);

    protected override void OnShow()
    {
        TabSelector.SetBoundsEvent += SetBoundsEventHandler;
        if (IsRequestPopup)
        {
            FBMainMenu.RequestPopupEvent += RequestPopupEventHandler;
            FBMainMenu.CloseRequestPopupEvent += CloseRequestPopupHandler;
        }
        else
        {
            FBMainMenu.PopupEvent += PopupEventHandler;
            FBMainMenu.ClosePopupEvent += ClosePopupEventHandler;
        }
    }

    /// <summary>
    /// The events are static and would keep calling a hidden popup. Removing a handler that was
    /// never added does nothing, so both kinds are removed without a check.
    /// </summary>
    protected override void OnHide()
    {
        TabSelector.SetBoundsEvent -= SetBoundsEventHandler;
        FBMainMenu.RequestPopupEvent -= RequestPopupEventHandler;
        FBMainMenu.CloseRequestPopupEvent -= CloseRequestPopupHandler;
        FBMainMenu.PopupEvent -= PopupEventHandler;
        FBMainMenu.ClosePopupEvent -= ClosePopupEventHandler;
    }

    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnStep()
    {
        if (Pointer.WentDown)
        {
            // Decided only at the moment of pressing: a drag that starts elsewhere and enters the
            // box does not scroll.
            isDownInTouchArea = Pointer.Pressed?.Tag == DragTag && ScrollCamera.Owner.IsActiveInScene;
        }

        if (isDownInTouchArea && ScrollArea is not null)
        {
            // Subtracting the converted zero point cancels the camera's position and leaves only
            // the distance dragged, in world units.
            float dragged = ScrollCamera.ToWorld(Pointer.Dragged).Y - ScrollCamera.ToWorld(Vector2.Zero).Y;
            float y = ScrollArea.LocalPosition.Y;
            float target = Math.Clamp(y + (dragged * ScrollSmoothFactor), BoundsInY.Min, BoundsInY.Max);
            // Goes half the way to the target to soften the motion. From 1, a drag of 0.4 at
            // factor 2 aims at 1.8 and lands on 1.4.
            ScrollArea.PlaceLocal(y: (y + target) / 2);
        }

        // Ends the drag on release, after this step's movement has been applied.
        isDownInTouchArea &= Pointer.IsDown;
    }

    private void PopupEventHandler()
    {
        FBMainMenu.ActiveFriendsList = 0;

        // Only tiles on show hear the call to tick themselves.
        Array.ForEach(ScrollAreas, area => area.Show());
        // Comes after OpenPopup has emptied the ticked lists and before Open hides the second tab.
        FBMainMenu.Instance.MakeListSelected();
        Open(FriendBounds(ScrollAreas[0]));
    }

    private void RequestPopupEventHandler()
    {
        FBMainMenu.ActiveRequestsList = 0;
        Open(RequestBounds(ScrollAreas[0], FBMainMenu.RequestRowHeight));
    }

    private void Open((float Min, float Max) bounds)
    {
        FBMainMenu.IsFBPopupOpened = true;
        foreach ((int tab, SceneObject area) in ScrollAreas.Index())
        {
            area.PlaceLocal(y: 0);
            area.Active = tab == 0;
        }

        SetBoundsEventHandler(0, bounds);
        Tween.Move(Owner, Vector3.Zero).Over(SlideSeconds).Then(OnScrollCamera);
    }

    /// <summary>
    /// The popup may have been closed during the slide; the flag is then false and the camera is
    /// not turned on.
    /// </summary>
    private void OnScrollCamera() => ScrollCamera.Owner.Active |= FBMainMenu.IsFBPopupOpened;

    private void SetBoundsEventHandler(int i, (float Min, float Max) bounds) =>
        (ScrollArea, BoundsInY) = (ScrollAreas[i], bounds);

    private void ClosePopupEventHandler()
    {
        Log.Info("---- ClosePopupEventHandler--");
        FBMainMenu.IsFBPopupOpened = false;
        ScrollCamera.Owner.Hide();
        Tween.Move(Owner, y: ParkedY).Over(SlideSeconds);
    }

    private void CloseRequestPopupHandler()
    {
        FBMainMenu.IsFBPopupOpened = false;
        Remove();
    }
}
