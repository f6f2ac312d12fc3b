using System.Xml;

namespace Wobblix;

// The maker's other games: the list of the more-games page, and the offer of lives for trying one.
public sealed partial class GameConfigs2015
{
    /// <summary>Holds the package id of the promoted game whose reward is pending.</summary>
    public const string ClaimKey = "CClaiming";

    private const string TriedGamesKey = "newgames";

    public delegate void ClaimedSuccess();

    public static event ClaimedSuccess? ClaimedSuccessEvent;

    /// <summary>What the addresses of the listed games' pictures begin with.</summary>
    public static string MoreGamesPngLocation { get; private set; } = "";

    /// <summary>The picture address of each listed game; null where the configuration broke off.</summary>
    public static string?[] allMoregamesImgData { get; private set; } = [];

    public static string?[] allMoregamesLinkData { get; private set; } = [];

    public static string DownLoadFreegameImg { get; private set; } = "";

    public static string DownLoadFreegameData { get; private set; } = "";

    /// <summary>The package id of the game that the free-lives page promotes.</summary>
    public static string currenGame { get; set; } = "";

    public static Picture? newGamePic { get; private set; }

    /// <summary>For whatever learns that the promoted game was installed. Nothing on a desktop does.</summary>
    public static void AnnounceClaim() => ClaimedSuccessEvent?.Invoke();

    public static void downLoadNewGame()
    {
        Preferences.Set(ClaimKey, currenGame);
        Preferences.Set(TriedGamesKey, $"{Preferences.Text(TriedGamesKey)}_{currenGame}");
        gameConfigs.mee.jarToast("Come back and Claim after installed the game");
        trythis();
    }

    /// <summary>Opens the store page of the game whose reward is pending.</summary>
    public static void trythis() =>
        Links.Open($"market://details?id={Uri.EscapeDataString(Preferences.Text(ClaimKey) ?? "")}&referrer=crumbleton_2lives");

    public static void loadImage(string address) => mee.Run(WebPicture.Load(address, poster => newGamePic = poster));

    public static void moreGames() => Links.Open($"{gameConfigs.menuAdClickLink}&referrer=crumbleton");

    public static string getPngUrl(string packageID) => packageID.Split('/') is [_, string id, ..]
        ? $"{MoreGamesPngLocation}{id}.jpg"
        : throw new XmlException($"The packageID '{packageID}' has no '/'.");

    public static string getLinkToUrl(string packageID) =>
        $"{Settings.Current.MoreGamesStoreUrl.TrimEnd('/')}/us/app/{packageID}";

    public void setMoreGames()
    {
        XmlDocument document = gameConfigs.mee.xmlDoc;
        if (document.First("DownLoadFreegame") is { } freeGame)
        {
            DownLoadFreegameImg = freeGame.Required("FreegameImg");
            DownLoadFreegameData = freeGame.Required("FreegameLink");
        }

        if (document.First("moregamepngs") is not { } pictures)
        {
            return;
        }

        MoreGamesPngLocation = pictures.Required("FolderLocation");
        XmlElement[] games = [.. document.All("moregame")];
        allMoregamesImgData = new string?[games.Length];
        allMoregamesLinkData = new string?[games.Length];
        for (int i = 0; i < games.Length; i++)
        {
            string packageID = games[i].Required("packageID");
            allMoregamesImgData[i] = getPngUrl(packageID);
            allMoregamesLinkData[i] = getLinkToUrl(packageID);
        }
    }
}
