/*
 * Counts usage events and passes progress to the game services client. OnStart loads the stored
 * counters into objCollectList, Count raises one and writes the whole array back, and
 * CheckAchievments reports the unlocked level and the counters beside their thresholds. OnStart
 * has to run before Count, which would otherwise store fresh zeros over the saved counts. Calls to
 * the services go through Client and are dropped while it is null.
 */
namespace Wobblix;

/// <summary>The game services' identifiers and thresholds, and the usage counters that achievements would be judged by.</summary>
public sealed class GSConfig : Script
{
    public const string LeaderBoardID = "com.wobblix.leaderboard";

    private const string CountersKey = "objCollectedCount";
    /// <summary>
    /// Covers each UsageSlot member, 0 to 17. A member added to the enum needs this raised, or
    /// Count indexes past the end of the array.
    /// </summary>
    private const int CounterCount = 18;

    public static GSConfig obj { get; private set; } = null!;

    public static IReadOnlyList<string> Achievements { get; } =
    [
        .. new[]
        {
            "jellyfrenzy", "dashingdelight", "jumbodelight", "creamcrush", "heroicrush", "chocojelly",
            "sugarytrea", "wobblytreat", "jellyparadise", "creamywanderer", "shootingjelly", "crazysquisher",
            "manicadventurer", "squishysensation", "bigbobbler", "jumbololly", "savyswiper", "smashersprize",
            "squishyblaster", "lostjellies", "frozenjelly", "locksmasher", "jellylattice", "sweetsmasher",
            "jelllychamp", "sweetflavours", "mellowytreat", "mintysurprise", "ultracandy", "happyjellies",
        }.Select(name => $"com.wobblix.{name}"),
    ];

    public static IReadOnlyList<int> UnlockAchievementLevel { get; } = [5, 10, 20, 40, 50, 75, 90, 101, 125, 150];

    public static IReadOnlyList<int> UnlockAchievementPowerups { get; } = [50, 75, 50, 5, 75];

    public static IReadOnlyList<int> UnlockAchievementUseBoosters { get; } = [1, 3, 4, 1, 4];

    /// <summary>The player is signed in to the game services.</summary>
    public static bool isSignG { get; private set; }

    /// <summary>The usage counters, by <see cref="UsageSlot"/>.</summary>
    public static int[] objCollectList { get; private set; } = new int[CounterCount];

    /// <summary>
    /// Looked up on each call, not cached, so a manager that starts later is picked up.
    /// </summary>
    private static myGameCenterManager? Client => myGameCenterManager.mee.Exists() ? myGameCenterManager.mee : null;

    /// <summary>Adds one to a usage counter, and stores them all.</summary>
    public static void Count(UsageSlot slot)
    {
        objCollectList[(int)slot] = Counts.Plus(objCollectList[(int)slot], 1);
        Preferences.Set(CountersKey, objCollectList);
    }

    public static void CheckAchievments()
    {
        int unlocked = Preferences.Int(StoreManager.levelsUnlockedStr) ?? 1;
        foreach (int threshold in UnlockAchievementLevel)
        {
            Client?.reportProgress(unlocked, threshold);
        }

        // The counters of the blockers follow those of the boosters, and have no thresholds.
        int?[] thresholds = [.. UnlockAchievementPowerups, .. UnlockAchievementUseBoosters];
        // Slots 0 to 13 are reported. Slot 7 takes the third booster threshold, 4. Slots 10 to 13
        // lie past the ten thresholds and get null, not 0, because the elements are nullable.
        for (int slot = 0; slot <= (int)UsageSlot.ShadeDestroyed; slot++)
        {
            Client?.reportProgress(objCollectList[slot], thresholds.ElementAtOrDefault(slot));
        }
    }

    public static void PushLeaderBoardScore(long score) => Client?.reportHighScore(score);

    public static void ShowAchievements() => Client?.showLeaderboardAchievements();

    public static void ShowLeaderBoard() => Client?.showScoreOfMe();

    public void authenticationSucceededEvent(string account) => isSignG = true;

    public void HandleAuthenticationFailedEvent(string reason)
    {
        Log.Info($"The game services refused the sign-in: {reason}");
        isSignG = false;
    }

    protected override void OnWake() => obj = this;

    protected override void OnStart()
    {
        // A missing or empty store falls back to the array in memory. A shorter one is lengthened
        // with zeros, so 14 saved counts become 18 with the last four at 0, while a longer one
        // keeps its extra places.
        int[] stored = Preferences.Ints(CountersKey) is { Length: > 0 } counters ? counters : objCollectList;
        Array.Resize(ref stored, Math.Max(stored.Length, CounterCount));
        objCollectList = stored;
        Preferences.Set(CountersKey, objCollectList);
    }
}
