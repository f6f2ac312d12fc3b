using System.Globalization;
using System.Xml;

namespace Wobblix;

// What the configuration sets.
public sealed partial class gameConfigs
{
    private const string LevelVersionKey = "XMLVersionNew";

    /// <summary>A level version that the configuration has announced, until a document of it is taken.</summary>
    private static string? announcedLevelVersion;

    private bool askedForFullScreen;

    /// <summary>Seconds after the stars of the level-complete screen.</summary>
    public static float LcAdDelay { get; private set; } = 1.3f;

    /// <summary>The same for the level-failed popup.</summary>
    public static float LfAdDelay { get; private set; } = 0.7f;

    public static string playStoreVersion { get; private set; } = "0.1";

    /// <summary>In seconds. No advertisement is ever shown.</summary>
    public int AdvertisementInterval { get; private set; } = 90;

    /// <summary>The levels of the announced version have been taken, so they are not downloaded again.</summary>
    public static void LevelVersionTaken()
    {
        if (announcedLevelVersion is { } version)
        {
            Preferences.Set(LevelVersionKey, version);
        }
    }

    /// <summary>Applies a configuration as far as it is sound.</summary>
    /// <returns>False when a mistake stopped it.</returns>
    public bool xmlparseNSetData(string text)
    {
        xmlDoc = new XmlDocument();
        try
        {
            xmlDoc = ConfigXml.Load(text);
            ReadAdvertisementInterval();
            if (!Preferences.Has(GameConfigs2015.RatedKey))
            {
                Preferences.Set(GameConfigs2015.RatedKey, "false");
            }

            ReadSwitches(xmlDoc.First("skip") ?? throw new XmlException("There is no element 'skip'."));
            GameConfigs2015.mee.setMoreGames();
            return true;
        }
        catch (XmlException fault)
        {
            Log.Info($"The configuration was not read to its end: {fault.Message}");
            return false;
        }
    }

    private void ReadAdvertisementInterval()
    {
        string game = FormattableString.Invariant($"g{gameXML_ID}");
        if (int.TryParse(xmlDoc.First(game)?.GetAttribute("adtoaddelay"), CultureInfo.InvariantCulture, out int seconds))
        {
            AdvertisementInterval = seconds;
        }
        else
        {
            Log.Info($"The configuration has no advertisement interval for {game}.");
        }
    }

    private void ReadSwitches(XmlElement skip)
    {
        string version = skip.Required("levelxmlversion");
        if (version != (Preferences.Text(LevelVersionKey) ?? ""))
        {
            announcedLevelVersion = version;
            GameConfigs2015.ShouldUpdateXML = true;
        }

        GameConfigs2015.SetSkipLevel();
        playStoreVersion = skip.Required("gameversion");
        AskForFullScreen(skip.Required("isfullscreen") == "true");
        LcAdDelay = skip.Seconds("lcaddelay");
        LfAdDelay = skip.Seconds("lfaddelay");
    }

    /// <summary>Takes back only its own wish: a player who has already chosen full screen keeps it.</summary>
    private void AskForFullScreen(bool wanted)
    {
        if (wanted || askedForFullScreen)
        {
            Screen.SetFullScreen(wanted);
        }

        askedForFullScreen = wanted;
    }
}
