using System.Globalization;

namespace Wobblix;

/// <summary>Keeps the launch markers, owns the configuration's events and receives the native plugin's callbacks.</summary>
public sealed partial class GameConfigs2015 : Script
{
    /// <summary>The plugin calls back by method name on the object of this name.</summary>
    public const string ObjectName = "GameConfigs2015";

    /// <summary>Holds the account that is signed in to the game services.</summary>
    public const string PGS_KEY = "PGSSignedIn";

    public const string RatedKey = "rated";

    private const string ReturningKey = "newuser";
    private const string LaunchesKey = "gameOpenCount";

    private static readonly (string Key, int Value)[] FirstValues =
        [(GameEnums.Distance, 0), (GameEnums.Coins, 10), (GameEnums.Keys, 3), (GameEnums.missionsUnlocked, 1)];

    public delegate void UpdateXML();

    /// <summary>The version of the level document has changed.</summary>
    public static event UpdateXML? UpdateXMLEvent;

    /// <summary>The configuration's skip switch can be read.</summary>
    public static event UpdateXML? CheckSkipLevelEvent;

    public static GameConfigs2015 mee { get; private set; } = null!;

    public static bool isNewUser { get; private set; } = true;

    public static bool ShowLeaderBoardsOnSignIn { get; set; }

    public static bool ShowAchievementsOnSignIn { get; set; }

    /// <summary>Writing any value raises <see cref="UpdateXMLEvent"/>.</summary>
    public static bool ShouldUpdateXML
    {
        set => UpdateXMLEvent?.Invoke();
    }

    public static void SetSkipLevel() => CheckSkipLevelEvent?.Invoke();

    protected override void OnWake()
    {
        mee = this;
        Owner.KeepAcrossScenes();
        isNewUser = !Preferences.Has(ReturningKey);
        if (isNewUser)
        {
            Preferences.Set(ReturningKey, "false");
        }
    }

    protected override void OnStart()
    {
        string? freeDay = Preferences.Text(CountTimer.FreeLivesKey);
        bool freeDayRuns = DateTime.TryParse(freeDay, CultureInfo.InvariantCulture, out DateTime given)
            && Clock.Now - given < TimeSpan.FromDays(1);
        if (!freeDayRuns)
        {
            Preferences.Delete(CountTimer.FreeLivesKey);
        }

        foreach ((string key, int value) in FirstValues)
        {
            Preferences.Set(key, Preferences.Int(key) ?? value);
        }

        Preferences.Set(LaunchesKey, Counts.Plus(Preferences.Int(LaunchesKey) ?? 0, 1));
    }
}
