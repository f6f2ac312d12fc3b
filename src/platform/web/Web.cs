namespace Wobblix.Platform;

public static class Web
{
    public static bool IsReachable => Engine.Host.Web.IsReachable;

    /// <summary>
    /// Begins a request; a routine goes on with <c>yield return request.Finished</c>. An address that is empty or no web
    /// address fails at once, and nothing is sent.
    /// </summary>
    public static Fetch Get(string address, float timeoutSeconds = 10) => new(
        Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https"
            ? Engine.Host.Web.Get(link, TimeSpan.FromSeconds(timeoutSeconds))
            : Task.FromException<byte[]>(new ArgumentException("No web address is set.")));
}
