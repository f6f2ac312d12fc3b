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
            DownloadXML();
        }
    }

    public static void DownloadXML() => mee.Run(loadchocodata());

    /// <summary>Stores a level document, if it reads as one.</summary>
    public static bool CopyXmlDocument(string text, string path)
    {
        bool isReadable = TryParse(text) is not null;
        if (isReadable)
        {
            DataFolder.Write(path, Encoding.UTF8.GetBytes(text));
        }

        return isReadable;
    }

    /// <summary>The cache and the loaded levels change only for a document that has arrived whole and can be read.</summary>
    private static IEnumerator<Wait> loadchocodata()
    {
        Fetch download = Web.Get(DOWNLOAD_XML_URL, DownloadTimeout);
        yield return download.Finished;

        if (download.Text is not { } text)
        {
            Log.Info($"The level download failed: {download.Error}");
        }
        else if (CopyXmlDocument(text, StoreManager.APP_PERSISTENT_PATH))
        {
            Log.Info("Download Completed in callback");
            loadXmlData();
        }
    }
}
