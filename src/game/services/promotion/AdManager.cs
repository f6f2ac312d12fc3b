/*
 * Keeps one object across scenes that counts launches in the preferences and opens store pages
 * built from the settings. OnWake settles which copy survives before it touches the counters, so a
 * duplicate adds no launch.
 */
namespace Wobblix;

/// <summary>Counts the launches and opens the store's pages. The game shows no advertisements: those calls do nothing.</summary>
public sealed class AdManager : Script
{
    public const string LaunchesKey = "sessioncount";

    private const string RateClickKey = "Rateclick";

    private static AdManager? _instance;

    public static AdManager Instance => _instance ??= Scenes.World.Find<AdManager>()!;

    public required string PackageName { get; init; }

    public int rewardType { get; set; }

    public void ShowInterstitial() { }

    public void ShowAppOpenad() { }

    public void RequestInterstitial() { }

    public void Requestappopenad() { }

    public void ShowBanner() { }

    public void ShowRewarded() { }

    public void HideBanner() { }

    /// <summary>
    /// Turns 1 into 0 and leaves other values as they are.
    /// </summary>
    public void OnRewardedEarned() => rewardType = rewardType == 1 ? 0 : rewardType;

    public void RateUS()
    {
        Links.Open(Links.On(Settings.Current.StoreUrl, "/store/apps/details", ("id", PackageName)));
        Preferences.Set(RateClickKey, 1);
    }

    public void ShowMoregames() =>
        Links.Open(Links.On(Settings.Current.StoreUrl, "/store/apps/developer", ("id", Settings.Current.Publisher)));

    protected override void OnWake()
    {
        // Instance may have found this very object before it woke, so _instance can already be
        // this one; without the second test it would destroy itself.
        if (_instance.Exists() && _instance != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.KeepAcrossScenes();
        // Writes 0 when nothing is stored and otherwise keeps the value, such as the 1 from
        // RateUS.
        Preferences.Set(RateClickKey, Preferences.Int(RateClickKey) ?? 0);
        Preferences.Set(LaunchesKey, Counts.Plus(Preferences.Int(LaunchesKey) ?? 0, 1));
    }
}
