namespace Wobblix;

/// <summary>Fetches the remote configuration, talks to the native plugin and answers the back key, for the whole run.</summary>
public sealed partial class gameConfigs : Script
{
    public const bool ForMobile = true;

    public static gameConfigs mee { get; private set; } = null!;

    /// <summary>The quit board or the exit board is up.</summary>
    public static bool ismoreGamesShowing { get; set; }

    public static bool LoadedNextScene { get; private set; }

    public static string gamePackageID { get; set; } = "";

    public static string menuAdClickLink { get; } = "";

    /// <summary>The exit page.</summary>
    public SceneObject? newExitObjectU5 { get; init; }

    /// <summary>The loading indicator.</summary>
    public SceneObject? AsyncLoaderObj { get; init; }

    public static bool isGameInstalled(string packageId) => NativePlugin.Call("isInstalled", packageId) == "true";

    public void jarToast(string text) => jarclass(NativePlugin.ToastMethod, text);

    public void shareWhatsapp(string text) => jarclass("shareWhatsapp", text);

    public void shareTwitter(string text) => jarclass("shareTwitter", text);

    public void shareFBMessenger(string text) => jarclass("shareFBMessenger", text);

    /// <summary>Calls a method of the native plugin.</summary>
    public void jarclass(string method, string text)
    {
        NativePlugin.Call(method, text);
        Log.Info($"{method}: {text}");
    }

    public void showAsyncLoader() => AsyncLoaderObj?.Send("showme");

    /// <summary>The back key opens and closes the exit page.</summary>
    public void forRateCheck()
    {
        if (Keys.WentDown(Key.Escape))
        {
            Log.Info("Back key pressed");
            ismoreGamesShowing = !ismoreGamesShowing;
            newExitObjectU5?.Send(ismoreGamesShowing ? "showNewExitU5" : "hideNewExitU5");
        }
    }

    public void loadmenusomedelay()
    {
        LoadedNextScene = true;
        Scenes.Load(ImageLoader.mee.menuLevelName);
    }

    public IEnumerator<Wait> loadNextSceneForceFully(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>The game posts no notifications; this is where it would.</summary>
    public void ScheduleNotificationForiOSWithMessage(string text, DateTime fireTime) { }

    public void ClearNotifications() { }

    /// <summary>Reports the first launch.</summary>
    public void installstore() => Run(Tracking.Install());

    /// <summary>Reports a click on a promoted game.</summary>
    public void clickstorePHP(string target, string kind) => Run(Tracking.Click(target, kind));

    protected override void OnWake()
    {
        mee = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => Run(StartUp());

    protected override void OnStep() => forRateCheck();

    protected override void OnSceneLoaded() => AsyncLoaderObj?.Send("hideme");
}
