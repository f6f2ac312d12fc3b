/*
 * Keeps what a social network would report and turns it into state the rest of the class can read.
 * OnLoggedIn asks for the player's picture; its callback and PlayerName together let
 * checkIfUserDataReady move loadingState to DONE. The share methods only record the kind of share
 * and its text, and NormalShare repeats whichever kind was recorded last. The operations with
 * empty bodies return at once and run no callback, so their callers must not wait for a result.
 */
using System.Globalization;

namespace Wobblix;

// Where a social network would attach. The game calls none of this, except the empty operations at the end.
public sealed partial class FBMainMenu
{
    /// <summary>Asks for at most 30 friends of each kind, each with id, first name and picture.</summary>
    public const string meQueryString =
        "/me?fields=id,first_name,friends.limit(30).fields(first_name,id,picture.width(128).height(128)),"
        + "invitable_friends.limit(30).fields(first_name,id,picture.width(128).height(128),devices)";

    /// <summary>
    /// Pixels at the right edge that belong to the tournament list: on a screen 1920 wide, x must
    /// be above 1408.
    /// </summary>
    private const int tournamentWidth = 512;

    public static event Action? ClosePopupEvent;

    public static event Action? CloseRequestPopupEvent;

    public static event Action<bool>? LoggedInEvent;

    public static event Action? OpenPreviousPopupEvent;

    public enum LoadingState
    {
        WAITING_FOR_INIT,
        WAITING_FOR_INITIAL_PLAYER_DATA,
        DONE,
    }

    public static IReadOnlyList<string> publishPermissions { get; } = ["publish_actions"];

    public string PlayerName { get; set; } = "";

    public Picture? PlayerPicture { get; private set; }

    public Picture? FriendPicture { get; private set; }

    public bool haveUserPicture { get; private set; }

    public LoadingState loadingState { get; set; }

    public ShareType TypeOfShare { get; set; }

    /// <summary>The text of the share.</summary>
    public string Description { get; private set; } = "";

    public float tournamentLength { get; set; }

    public float TournamentScroll { get; private set; }

    /// <summary>
    /// An event can be raised only inside its own class, so other code closes the friends popup
    /// through this method; Scroll listens and parks it.
    /// </summary>
    public static void AnnouncePopupClosed() => ClosePopupEvent?.Invoke();

    public static void AnnounceRequestPopupClosed() => CloseRequestPopupEvent?.Invoke();

    public static void AnnounceLogin(bool loggedIn) => LoggedInEvent?.Invoke(loggedIn);

    public static void AnnouncePreviousPopup() => OpenPreviousPopupEvent?.Invoke();

    public void SetInit() => Enabled = true;

    /// <summary>Stops the game's time while the social network covers it.</summary>
    public void OnGameShown(bool isGameShown) => Clock.IsHeld = !isGameShown;

    public void OnLoggedIn() => LoadPictureAPI(PictureAddress("me"), MyPictureCallback);

    public void MyPictureCallback(Picture? texture)
    {
        // A null texture keeps the picture already held.
        PlayerPicture = texture ?? PlayerPicture;
        // Set for a null texture too, so a missing picture does not hold up loading.
        haveUserPicture = true;
        checkIfUserDataReady();
    }

    /// <summary>
    /// Setting PlayerName or loadingState does not trigger this check, so whoever supplies the last
    /// missing piece has to call it. Before WAITING_FOR_INITIAL_PLAYER_DATA it changes nothing.
    /// </summary>
    public void checkIfUserDataReady()
    {
        if (loadingState == LoadingState.WAITING_FOR_INITIAL_PLAYER_DATA && haveUserPicture && PlayerName != "")
        {
            loadingState = LoadingState.DONE;
        }
    }

    public void FriendPictureCallback(Picture? texture) => FriendPicture = texture;

    public void GetFriendImage(string senderID)
    {
        if (!friendImages.ContainsKey(senderID))
        {
            // The cache may gain this sender while the request runs, for instance from a friend's
            // tile; TryAdd then keeps the earlier picture where Add would throw.
            LoadPictureAPI(PictureAddress(senderID), picture => friendImages.TryAdd(senderID, picture));
        }
    }

    /// <summary>
    /// A null score converts to 0, while text that is not a whole number throws.
    /// </summary>
    public int getScoreFromEntry(object obj) => Convert.ToInt32(Util.Field(obj, "score"), CultureInfo.InvariantCulture);

    /// <param name="p">In pixels from the screen's left edge.</param>
    public bool IsInTournamentArea(Vector2 p) => p.X > Screen.Width - tournamentWidth;

    /// <summary>
    /// The outer Max has the last word, so a list shorter than the screen stays at 0: length 600 on
    /// height 1080 gives a limit of -480. Math.Clamp would throw there, its minimum being above its
    /// maximum. With length 2000, 900 plus 50 stops at 920.
    /// </summary>
    public void ScrollTournament(float delta) =>
        TournamentScroll = Math.Max(0, Math.Min(TournamentScroll + delta, tournamentLength - Screen.Height));

    public void ShareLevelComplete(bool checkedApiShare) => TypeOfShare = ShareType.LEVEL_COMPLETE;

    public void ShareOnBeat(bool checkedApiShare)
    {
        TypeOfShare = ShareType.BEAT;
        Log.Info("ShareOnBeat started..");
    }

    public void InviteShare(bool checkedApiShare) =>
        (TypeOfShare, Description) = (ShareType.INVITE, $"{PlayerName} invited you to playCrumbleton");

    public void ShareAndGetCoins(bool checkedApiShare) => (TypeOfShare, Description) =
        (ShareType.GET_COINS, "Join me for endless cupcake matching fun in Crumbleton to be the best baker!");

    public void NormalShare()
    {
        // LEVEL_COMPLETE has no arm of its own and reaches ShareLevelComplete through the default,
        // as would a new ShareType.
        Action<bool> share = TypeOfShare switch
        {
            ShareType.GET_COINS => ShareAndGetCoins,
            ShareType.BEAT => ShareOnBeat,
            ShareType.INVITE => InviteShare,
            _ => ShareLevelComplete,
        };
        share(true);
    }

    public void AddProfilePic(string userId) { }

    public void RefreshRequests() { }

    public void LoadPictureAPI(string url, Action<Picture> callback) { }

    public void QueryScores() { }

    public void ApiShare(Action callback) { }

    public void PromptForPublish(Action callback) { }

    public void FindNameAndSetToParse(string userId) { }

    public void LoginEventHandler() { }

    public void SendLife(string[] to) { }

    public void askedForLife() { }

    public void DeleteRequest(string requestID) { }

    public void Like(string likeID) { }

    public void InviteFriendsOnExitPage() { }

    private static string PictureAddress(string userId) => $"/{userId}/picture?width=128&height=128";
}
