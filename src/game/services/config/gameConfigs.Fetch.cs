using System.Xml;

namespace Wobblix;

// The start-up sequence: the configuration comes from the primary address, else the backup, else the built-in copy.
public sealed partial class gameConfigs
{
    private const string InstalledKey = "firsttimeinstall";
    private const string NamePlaceholder = "yourgamename";
    private const string AdvertisingPlaceholder = "youradvertisingid";

    /// <summary>The primary address of the configuration.</summary>
    public required string xmlPaths3 { get; init; }

    public required string backupLink { get; init; }

    /// <summary>The name of the built-in configuration.</summary>
    public string xmlNameInResouse { get; init; } = "allcommon";

    /// <summary>This game's number among those that share a configuration.</summary>
    public int gameXML_ID { get; set; }

    public string gameName { get; init; } = NamePlaceholder;

    public string AdvertisingId { get; init; } = AdvertisingPlaceholder;

    public bool testingBuild { get; init; } = true;

    /// <summary>The text of the built-in configuration.</summary>
    public string? textAsset { get; private set; }

    public XmlDocument xmlDoc { get; private set; } = new();

    public IEnumerator<Wait> loadBackupUrl()
    {
        Fetch backup = Web.Get(backupLink);
        yield return backup.Finished;
        if (backup.Text is { } text)
        {
            xmlparseNSetData(text);
        }
        else
        {
            Log.Info($"Backup configuration: {backup.Error}");
            forlocalXML();
        }
    }

    public void forlocalXML()
    {
        if (textAsset is { Length: > 2 })
        {
            xmlparseNSetData(textAsset);
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        if (ForMobile && !Preferences.Has(InstalledKey))
        {
            Preferences.Set(InstalledKey, "true");
            installstore();
        }

        WarnOfPlaceholders();
        Fetch primary = Web.Get(xmlPaths3);

        // A new level version is announced only once, and the level reader acts on it by the probe's answer.
        yield return Wait.Until(() => primary.IsDone && !FBMainMenu.IsProbing);
        if (primary.Text is not { } text)
        {
            Log.Info($"Primary configuration: {primary.Error}");
            Run(loadBackupUrl());
        }
        else if (!xmlparseNSetData(text))
        {
            yield break;
        }

        NativePlugin.Call("SetIDsToJar", AdvertisingId, gameName);
        textAsset = BuiltIn.Has(xmlNameInResouse) ? BuiltIn.Text(xmlNameInResouse) : null;
        WarnIf(textAsset is null, $"Not Found {xmlNameInResouse} XML in Resource");
        if (myGameCenterManager.mee.Exists())
        {
            myGameCenterManager.mee.loadGameCenter();
        }
    }

    private void WarnOfPlaceholders()
    {
        WarnIf(gameName == NamePlaceholder, "Game name Not mentioned..");
        WarnIf(testingBuild, "Its Only For Testing, Not a Release Build, All Ads are ON");
        WarnIf(gameXML_ID == 0, "Xml ID not Mentioned.");
        WarnIf(AdvertisingId == AdvertisingPlaceholder, "Advertising ID not Mentioned.");
        gameXML_ID = gameXML_ID == 0 ? 1 : gameXML_ID;
    }

    private void WarnIf(bool isAmiss, string what)
    {
        if (isAmiss)
        {
            jarToast($"Check: {what}");
        }
    }
}
