namespace Wobblix;

// The friends' pictures: a cache for the whole run, and a download that works through the friends one at a time.
public sealed partial class FBMainMenu
{
    private const string PictureFile = StoreManager.PROFILEPIC_PERSISTENT_PATH;

    private static int indexPlayingFriends;
    private static bool playerProfilePicsDone;
    private static bool canGoForNextImage;

    /// <summary>By user id.</summary>
    public static Dictionary<string, Picture> friendImages { get; } = [];

    public static Dictionary<string, string> PlayerNames { get; } = [];

    /// <summary>The friend whose picture is next.</summary>
    public static string? UserId { get; private set; }

    public static string? ImageUrl { get; private set; }

    /// <summary>Stands in for a user whose picture is not cached.</summary>
    public required Picture DummyTex { get; init; }

    public Picture GetProfilePic(string userId) => friendImages.GetValueOrDefault(userId, DummyTex);

    public string GetPlayerName(string userId) => PlayerNames.GetValueOrDefault(userId, "Player");

    public void LoadPictureURL(string url, Action<Picture> callback) => Run(WebPicture.Load(url, callback));

    /// <summary>Chooses the friend whose picture is next: first those who play, then the others.</summary>
    public void startThread()
    {
        if (!playerProfilePicsDone && indexPlayingFriends >= PlayingFriends.Count)
        {
            (playerProfilePicsDone, indexPlayingFriends) = (true, 0);
        }

        if ((playerProfilePicsDone ? InvitableFriends : PlayingFriends).ElementAtOrDefault(indexPlayingFriends) is { } next)
        {
            (UserId, ImageUrl) = (next.ID, next.ImageURL);
        }
    }

    public void DownloadProfilePic() => Run(DownloadToFile());

    /// <summary>The picture file is as complete as it will be.</summary>
    public void Completed() => canGoForNextImage = true;

    private IEnumerator<Wait> DownloadToFile()
    {
        Fetch download = Web.Get(ImageUrl ?? "");
        yield return download.Finished;

        // Emptied after a failure, or this friend would get the previous one's face.
        DataFolder.Write(PictureFile, download.Bytes ?? []);
        Completed();
    }

    private void saveTexture()
    {
        if (UserId is not null && DataFolder.Read(PictureFile) is [_, ..] bytes && Device.DecodePicture(bytes) is { } picture)
        {
            friendImages.TryAdd(UserId, picture);
        }

        indexPlayingFriends++;
        After(0.1f, startThread);
    }
}
