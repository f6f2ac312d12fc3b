using System.Globalization;
using System.Text;

namespace Wobblix;

// Fetching a newer level document when the remote configuration announces one.
public sealed partial class DennLevelParserXML
{
    private const float DownloadTimeout = 60;
    private const double Kilo = 1024;

    private static double downloadStartedAt;

    public static string DOWNLOAD_XML_URL => Settings.Current.LevelsUrl;

    /// <summary>The progress of a download in percent, as last told to <see cref="ProgressChanged"/>.</summary>
    public static int downloadData { get; private set; }

    public static string DownLoadSpeed { get; private set; } = "";

    /// <summary>Never downloads.</summary>
    public bool isXMLFromResource { get; init; }

    public void ReadXML()
    {
        if (isXMLFromResource || !FBMainMenu.IsInternetON)
        {
            loadXmlData();
        }
        else
        {
            DownloadXML();
        }
    }

    public static void DownloadXML() => mee.Run(loadchocodata());

    public static void ProgressChanged(int percent, long bytesReceived)
    {
        double speed = bytesReceived / Kilo / Math.Max(Clock.StepSeconds, Clock.Seconds - downloadStartedAt);
        (double amount, string unit) = speed < Kilo ? (speed, "kb/s") : (speed / Kilo, "mb/s");
        (downloadData, DownLoadSpeed) = (percent, string.Create(CultureInfo.InvariantCulture, $"{amount:0.00} {unit}"));
    }

    /// <summary>Stores a level document, if every level that it announces opens.</summary>
    public static bool CopyXmlDocument(string text, string path)
    {
        bool isReadable = TryParse(text, levelsToOpen: LevelDocument.LevelCount) is not null;
        if (isReadable)
        {
            Log.Info($"file path :: {path}");
            DataFolder.Write(path, Encoding.UTF8.GetBytes(text));
        }

        return isReadable;
    }

    private static IEnumerator<Wait> loadchocodata()
    {
        (downloadStartedAt, DownLoadSpeed) = (Clock.Seconds, "");
        Fetch download = Web.Get(DOWNLOAD_XML_URL, DownloadTimeout);
        yield return download.Finished;
        Completed(download);
    }

    /// <summary>
    /// The cache, the loaded levels and the version seen change only for a document that has arrived whole and can be played.
    /// </summary>
    private static void Completed(Fetch download)
    {
        (downloadData, DownLoadSpeed) = (0, "");
        if (download.Text is not { } text)
        {
            Log.Info($"The level download failed: {download.Error}");
        }
        else if (CopyXmlDocument(text, StoreManager.APP_PERSISTENT_PATH))
        {
            Log.Info("Download Completed in callback");
            gameConfigs.LevelVersionTaken();
            loadXmlData();
        }
    }
}
