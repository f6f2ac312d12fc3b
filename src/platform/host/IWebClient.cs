namespace Wobblix.Platform;

public interface IWebClient
{
    bool IsReachable { get; }

    /// <summary>Fetches a whole body. The task fails on any error, on a status other than success, and at the time-out.</summary>
    Task<byte[]> Get(Uri address, TimeSpan timeout);
}
