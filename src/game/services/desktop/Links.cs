namespace Wobblix;

/// <summary>Makes addresses from the settings, and opens them.</summary>
public static class Links
{
    /// <summary>A path and a query on a host. Without a host the address is empty, and so leads nowhere.</summary>
    public static string On(string host, string path, params (string Key, string Value)[] query)
    {
        string parameters = string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
        return host == "" ? "" : host.TrimEnd('/') + path + (parameters == "" ? "" : "?" + parameters);
    }

    /// <summary>Hands a web or store link to the system, or tells the player why nothing happens.</summary>
    public static void Open(string address)
    {
        if (!Device.OpenLink(address))
        {
            Toast.Show(address == "" ? "No address is set for this link." : "The link could not be opened.");
        }
    }
}
