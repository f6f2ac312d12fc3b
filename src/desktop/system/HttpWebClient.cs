using System.Net.NetworkInformation;

namespace Wobblix.Desktop;

/// <summary>Fetches from the web. Nothing of the network stack is loaded before the first request.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public const int LargestBodyBytes = 8 * 1024 * 1024;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient
    {
        MaxResponseContentBufferSize = LargestBodyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    });

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    // Even starting a request can take long enough to drop a frame.
    public Task<byte[]> Get(Uri address, TimeSpan timeout) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.Value.GetAsync(address, deadline.Token);
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"{address.Host} did not answer in time.");
        }
    });

    public void Dispose()
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }
}
