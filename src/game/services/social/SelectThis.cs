namespace Wobblix;

/// <summary>The tick box of a friend's tile.</summary>
public sealed class SelectThis : Script
{
    public required GetImage ParentDetails { get; init; }

    public required SceneObject Tick { get; init; }

    public void SelectFriendEventHandler(bool isSelect)
    {
        Tick.Active = ParentDetails.IsSelected = isSelect;

        // A tile is ticked both by its start and by the popup's opening, yet one click must take the friend off the list.
        List<string> ticked = ParentDetails.IsExistedInAll ? FBMainMenu.InvitionIds : FBMainMenu.AskLifeIds;
        ticked.Remove(ParentDetails.ID);
        if (isSelect)
        {
            ticked.Add(ParentDetails.ID);
        }
    }

    public void SelectFriendsEventHandler(bool isSelect, bool isAppliedForAll)
    {
        if (ParentDetails.IsExistedInAll == isAppliedForAll)
        {
            SelectFriendEventHandler(isSelect);
        }
    }

    protected override void OnShow()
    {
        FBMainMenu.SelectFriendEvent += SelectFriendEventHandler;
        SelectAllFriends.SelectFriendsEvent += SelectFriendsEventHandler;
    }

    protected override void OnHide()
    {
        FBMainMenu.SelectFriendEvent -= SelectFriendEventHandler;
        SelectAllFriends.SelectFriendsEvent -= SelectFriendsEventHandler;
    }

    protected override void OnStart() => SelectFriendEventHandler(true);

    protected override void OnClick() => SelectFriendEventHandler(!ParentDetails.IsSelected);
}
