namespace Wobblix;

// The popup in which the player asks friends for lives.
public sealed partial class FBMainMenu
{
    private const float SecondColumnX = -2.5f;
    private const float FriendRowHeight = 0.8f;
    private const float ListDepth = 5;

    public static event Action? PopupEvent;

    public static event Action<bool>? SelectFriendEvent;

    /// <summary>The provider's raw entries of the friends who play; see <see cref="Util.GetFriendList"/>.</summary>
    public static List<object?>? friends { get; set; }

    public static List<object?>? invitableFriends { get; set; }

    public static List<FriendsDetails> PlayingFriends { get; } = [];

    public static List<FriendsDetails> InvitableFriends { get; } = [];

    /// <summary>The ids of <see cref="PlayingFriends"/>.</summary>
    public static List<string> AppFriendIds { get; } = [];

    /// <summary>The ticked friends of the all-friends tab.</summary>
    public static List<string> InvitionIds { get; } = [];

    /// <summary>The ticked friends of the tab of those who play.</summary>
    public static List<string> AskLifeIds { get; } = [];

    public static bool IsInstantiatedFriendsListPopup { get; private set; }

    /// <summary>The tab on show: 0 all friends, 1 those who play.</summary>
    public static int ActiveFriendsList { get; set; }

    /// <summary>Makes an opening without friend data try again each second.</summary>
    public static bool OpenPopupOnLoggedIn { get; set; }

    public required Template FriendTile { get; init; }

    /// <summary>What holds the tiles of each tab.</summary>
    public required SceneObject[] ScrollAreas { get; init; }

    public void OpenPopup()
    {
        if (!BuildFriendTiles())
        {
            Log.Info("No Friends found");
            if (OpenPopupOnLoggedIn)
            {
                After(1, OpenPopup);
            }

            return;
        }

        OpenPopupOnLoggedIn = false;
        UntickFriends();
        ExitPage.Obj.ShowBGAskLives();
        foreach (GetImage tile in ScrollAreas.SelectMany(area => area.FindAll<GetImage>()))
        {
            tile.SetProfilePicture();
        }

        PopupEvent?.Invoke();
    }

    /// <summary>Builds the popup's tiles without opening it.</summary>
    public void OpenPopup(bool val) => BuildFriendTiles();

    public void MakeListSelected() => SelectFriendEvent?.Invoke(true);

    public void SelectDeselectFriends(bool select)
    {
        UntickFriends();
        SelectFriendEvent?.Invoke(select);
    }

    public void AskLifeEventHandler()
    {
        Log.Error($":: {ActiveFriendsList} :: {InvitionIds.Count} :: {AskLifeIds.Count}");
        if (ActiveFriendsList != 0 && AskLifeIds.Count == 0)
        {
            Log.Info("No Asklife ids");
        }
    }

    private static void UntickFriends()
    {
        InvitionIds.Clear();
        AskLifeIds.Clear();
    }

    /// <summary>Builds them once a run, as soon as the provider has filled both lists.</summary>
    /// <returns>Whether they exist.</returns>
    private bool BuildFriendTiles()
    {
        if (!IsInstantiatedFriendsListPopup && friends is not null && invitableFriends is not null)
        {
            OpenPopupOnLoggedIn = false;
            IsInstantiatedFriendsListPopup = true;
            Util.GetFriendList(friends, isInvitable: false);
            Util.GetFriendList(invitableFriends, isInvitable: true);
            PlayingFriends.ForEach(friend => AddProfilePic(friend.ID));
            startThread();
            InstantiateFriendList(InvitableFriends, isInvitable: true);
            InstantiateFriendList(PlayingFriends, isInvitable: false);
        }

        return IsInstantiatedFriendsListPopup;
    }

    /// <summary>Lays tiles in two columns. On the first tab, the friends who play follow those who can be invited.</summary>
    private void InstantiateFriendList(List<FriendsDetails> Friends, bool isInvitable)
    {
        foreach ((int index, FriendsDetails friend) in Friends.Concat(isInvitable ? PlayingFriends : []).Index())
        {
            SceneObject copy = FriendTile.Spawn(parent: ScrollAreas[isInvitable ? 0 : 1]);
            copy.LocalPosition = new Vector3(index % 2 * SecondColumnX, -(index / 2) * FriendRowHeight, ListDepth);
            GetImage tile = copy.Get<GetImage>();
            (tile.Name, tile.ImageURL, tile.ID) = (friend.FirstName, friend.ImageURL, friend.ID);
            (tile.IsAnInvite, tile.IsExistedInAll) = (isInvitable && index < Friends.Count, isInvitable);

            // The manager runs the download, because it would end with the tile's tab being hidden.
            Run(tile.LoadPictureEnumerator());
        }
    }
}
