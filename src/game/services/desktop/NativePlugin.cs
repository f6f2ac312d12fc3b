namespace Wobblix;

/// <summary>What a desktop offers in place of a phone's helper and share plugins, under the names of their methods.</summary>
public static class NativePlugin
{
    public const string ToastMethod = "toast";

    /// <returns>The method's answer; empty for one that has none.</returns>
    public static string Call(string method, params string[] arguments)
    {
        switch (method)
        {
            case ToastMethod:
                Toast.Show(arguments[0]);
                break;
            case "shareWhatsapp" or "WhatsAppShare" or "shareTwitter" or "shareFBMessenger":
                bool copied = Device.CopyToClipboard(arguments[0].TrimEnd());
                Toast.Show(copied ? "Copied to the clipboard. Paste it to your friends!" : "The text could not be copied.");
                break;
            case "isInstalled":
                return "false";
        }

        return "";
    }
}
