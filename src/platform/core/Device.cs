namespace Wobblix.Platform;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdentifierKey = "DeviceIdentifier";

    private static bool troubleTold;

    /// <summary>Things that the player should be told, for the game to take and show.</summary>
    public static Queue<string> Notices { get; } = new();

    /// <summary>Random, and made once for each installation.</summary>
    public static string Identifier
    {
        get
        {
            string identifier = Preferences.Text(IdentifierKey) ?? Guid.NewGuid().ToString("N");
            Preferences.Set(IdentifierKey, identifier);
            return identifier;
        }
    }

    public static void KeepScreenAwake(bool awake) => Engine.Host.System.KeepScreenAwake(awake);

    /// <summary>
    /// Unloads the pictures that are not in use and collects garbage. It takes a moment, so do it under a cover.
    /// </summary>
    public static void ReleaseMemory() => Engine.Host.System.ReleaseMemory();

    public static bool CopyToClipboard(string text) => Engine.Host.System.CopyToClipboard(text);

    /// <summary>Opens a web or store link. Anything else is refused, since the address may come from outside.</summary>
    public static bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? link)
        && link.Scheme is "http" or "https" or "market"
        && Engine.Host.System.OpenLink(link);

    /// <returns>Null when the bytes are no image.</returns>
    public static Picture? DecodePicture(byte[] bytes) =>
        Engine.Host.System.DecodeImage(bytes) is { } sheet ? Picture.Of(sheet) : null;

    internal static void WatchStorage()
    {
        if (!troubleTold && (PreferenceFile.Trouble ?? Engine.Host.Storage.Trouble) is { } trouble)
        {
            troubleTold = true;
            Notices.Enqueue(trouble);
        }
    }
}
