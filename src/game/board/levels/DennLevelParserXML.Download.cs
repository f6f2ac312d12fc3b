using System.Text;

namespace Wobblix;

// Fetching a newer level document when the remote configuration announces one.
public sealed partial class DennLevelParserXML
{
    private const float DownloadTimeout = 60;

    public static string DOWNLOAD_XML_URL => Settings.Current.LevelsUrl;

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
            Run(DownloadXML());
        }
    }

    /// <summary>The cache and the loaded levels change only for a document that has arrived whole and can be read.</summary>
    private static IEnumerator<Wait> DownloadXML()
    {
        Fetch download = Web.Get(DOWNLOAD_XML_URL, DownloadTimeout);
        yield return download.Finished;

        if (download.Text is not { } text)
        {
            Log.Info($"The level download failed: {download.Error}");
        }
        else if (TryParse(text) is { } document)
        {
            Log.Info("Download Completed in callback");
            DataFolder.Write(StoreManager.APP_PERSISTENT_PATH, Encoding.UTF8.GetBytes(text));
            xmlReady(document);
        }
    }
}
