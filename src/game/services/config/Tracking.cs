using System.Globalization;

namespace Wobblix;

/// <summary>The four requests that report to the maker, as routines. Nothing waits for them.</summary>
public static class Tracking
{
    public static IEnumerator<Wait> Install() =>
        Send("Install", Downloads("installcount.php", ("gamesid", gameConfigs.gamePackageID)));

    public static IEnumerator<Wait> Click(string target, string kind) => Send(
        "Click",
        Downloads("click.php", ("click_from", gameConfigs.gamePackageID), ("click_to", target), ("click_type", kind)));

    /// <param name="referrer">A source, or a source, "_" and a kind.</param>
    /// <param name="ended">Told whether the server confirmed it.</param>
    public static IEnumerator<Wait> Referrer(string referrer, Action<bool> ended)
    {
        string[] parts = referrer.Split('_');
        (string, string)[] kind = parts.Length > 1 ? [("d_type", parts[1])] : [];
        string address =
            Downloads("download.php", [("download_from", parts[0]), ("download_to", gameConfigs.gamePackageID), .. kind]);
        return Send("Referrer", address, ended);
    }

    public static IEnumerator<Wait> Email(string email)
    {
        string gameNumber = gameConfigs.mee.gameXML_ID.ToString(CultureInfo.InvariantCulture);
        string address =
            Links.On(Settings.Current.EmailUrl, "/apps/qorvel_emailid.php", ("emailid", email), ("gameno", gameNumber));
        return Send("E-mail", address);
    }

    private static string Downloads(string page, params (string, string)[] query) =>
        Links.On(Settings.Current.TrackingUrl, $"/gamedownload/{page}", query);

    private static IEnumerator<Wait> Send(string name, string address, Action<bool>? ended = null)
    {
        Fetch request = Web.Get(address);
        yield return request.Finished;

        // An error's text may quote the address, and with it the player's e-mail address.
        bool confirmed = request.Error is null;
        Log.Info($"{name} request: {(confirmed ? "sent" : address == "" ? "no address is set" : "failed")}");
        ended?.Invoke(confirmed);
    }
}
