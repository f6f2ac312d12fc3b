namespace Wobblix;

/// <summary>
/// The social manager, for the whole run: the connectivity probe, sharing, and the popups of friends and their requests.
/// No social network is attached, so nothing fills its lists of friends and requests.
/// </summary>
public sealed partial class FBMainMenu : Script
{
    private const float ProbeSeconds = 5;

    private static FBMainMenu? instance;

    public static FBMainMenu Instance => instance.Exists() ? instance : instance = Scenes.World.Find<FBMainMenu>()!;

    /// <summary>The answer of the one probe of the run.</summary>
    public static bool IsInternetON { get; private set; }

    public static bool IsProbing { get; private set; }

    /// <summary>The friends popup or the requests popup is open.</summary>
    public static bool IsFBPopupOpened { get; set; }

    public static bool ShoouldShowScores { get; set; }

    public static void LikeONFB() => Links.Open(Settings.Current.SocialPageUrl);

    public void TwitterShare(string info, string url) => Share("shareTwitter", info, url);

    public void FBMessangerShare(string info, string url) => Share("shareFBMessenger", info, url);

    public void WhatsappShare(string info, string url) => Share("WhatsAppShare", info, url);

    /// <summary>Holds the level for a second after a tutorial page has closed.</summary>
    public void makeGamePause() => Run(PauseBriefly());

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnShow() => AskLives.AskLifeEvent += AskLifeEventHandler;

    protected override void OnHide() => AskLives.AskLifeEvent -= AskLifeEventHandler;

    protected override void OnStart()
    {
        setDefaults();
        Device.KeepScreenAwake(true);
        Run(HasInternetConnection());
    }

    protected override void OnStep()
    {
        if (canGoForNextImage)
        {
            canGoForNextImage = false;
            saveTexture();
        }
    }

    private static void Share(string method, string info, string url) => NativePlugin.Call(method, $"{info}\n{url}");

    /// <summary>With no page to probe, the system's word is taken.</summary>
    private static IEnumerator<Wait> HasInternetConnection()
    {
        IsInternetON = Web.IsReachable;
        if (IsInternetON && Settings.Current.ProbeUrl != "")
        {
            (IsInternetON, IsProbing) = (false, true);
            Fetch page = checkAuthentication();
            yield return page.Finished;
            (IsInternetON, IsProbing) = (page.Error is null, false);
        }
    }

    /// <summary>Asks for the page whose answer shows that the internet can be reached.</summary>
    private static Fetch checkAuthentication() => Web.Get(Settings.Current.ProbeUrl, ProbeSeconds);

    private static IEnumerator<Wait> PauseBriefly()
    {
        GameManager.gamePaused = true;
        yield return Wait.Seconds(1);
        GameManager.gamePaused = false;
        if (DennLevelParserXML.currentLevelVo.showhelp != 0)
        {
            Scenes.Root.Find<WinningConditions>()?.StartTimer();
        }
    }

    /// <summary>Begins with no friends and no requests.</summary>
    private void setDefaults()
    {
        UntickFriends();
        UntickRequests();
        InvitableFriends.Clear();
        PlayingFriends.Clear();
        AppFriendIds.Clear();
        requestsDetails.Clear();
        RemovedRequestIDS.Clear();
    }
}
