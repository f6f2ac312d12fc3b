namespace Wobblix;

/// <summary>Ticks or unticks every friend on the tab on show.</summary>
public sealed class SelectAllFriends : Script
{
    /// <summary>Whether to tick, and whether it is meant for the all-friends tab.</summary>
    public static event Action<bool, bool>? SelectFriendsEvent;

    /// <summary>For each tab, whether all are ticked.</summary>
    public bool[] ActiveTwoTabs { get; } = [true, true];

    public Label? SelectText { get; init; }

    /// <summary>The button's looks while all are ticked, and while they are not.</summary>
    public Picture[] SelectDeselectTextures { get; init; } = [];

    public void PopupEventHandler()
    {
        Array.Fill(ActiveTwoTabs, true);
        Wear(0, "DeselectAll");
    }

    public void HandleSetBoundsEvent(int i, (float Min, float Max) bounds) =>
        Wear(ActiveTwoTabs[i] ? 0 : 1, ActiveTwoTabs[i] ? "Deselect All" : "Select All");

    protected override void OnShow()
    {
        FBMainMenu.PopupEvent += PopupEventHandler;
        TabSelector.SetBoundsEvent += HandleSetBoundsEvent;
    }

    protected override void OnHide()
    {
        FBMainMenu.PopupEvent -= PopupEventHandler;
        TabSelector.SetBoundsEvent -= HandleSetBoundsEvent;
    }

    protected override void OnClick()
    {
        Log.Info("Selecting all");
        int tab = FBMainMenu.ActiveFriendsList;
        ActiveTwoTabs[tab] = !ActiveTwoTabs[tab];
        HandleSetBoundsEvent(tab, default);
        if (SelectFriendsEvent is null)
        {
            Log.Info("No Events are there");
        }

        SelectFriendsEvent?.Invoke(ActiveTwoTabs[tab], tab == 0);
    }

    private void Wear(int look, string text)
    {
        SelectText?.Text = text;
        if (SelectDeselectTextures.Length > 0)
        {
            Owner.Find<Sprite>()!.Picture = SelectDeselectTextures[look];
        }
    }
}
