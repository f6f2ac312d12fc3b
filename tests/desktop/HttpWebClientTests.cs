/*
 * Tests HttpWebClient against a real socket on this machine. Fetch starts a listener, sends the
 * request, answers it once with a hand-written response and hands back the body or the exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Wobblix.Desktop;

namespace Wobblix.Tests;

public sealed class HttpWebClientTests
{
    [Fact]
    public async Task Fetches_a_body() =>
        Assert.Equal("hello"u8.ToArray(), await Fetch("200 OK", length: 5, "hello"));

    /// <summary>
    /// The huge body is merely announced: five bytes follow, so the refusal has to come from the
    /// Content-Length.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found", 5)]
    [InlineData("200 OK", HttpWebClient.LargestBodyBytes + 1)]
    public async Task Refuses_an_error_page_and_a_huge_body(string status, int length) =>
        await Assert.ThrowsAsync<HttpRequestException>(() => Fetch(status, length, "hello"));

    [Fact]
    public async Task Gives_up_on_a_body_that_stalls() =>
        await Assert.ThrowsAsync<TimeoutException>(() => Fetch("200 OK", length: 5, "he", seconds: 0.3));

    private static async Task<byte[]> Fetch(string status, int length, string body, double seconds = 30)
    {
        // Port 0 lets the system pick a free port.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        using var web = new HttpWebClient();
        server.Start();
        Task<byte[]> fetch = web.Get(new Uri($"http://{server.LocalEndpoint}/"), TimeSpan.FromSeconds(seconds));
        _ = Task.Run(async () =>
        {
            using Socket caller = await server.AcceptSocketAsync();
            await caller.ReceiveAsync(new byte[4096]);
            await caller.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\n\r\n{body}"));
            // Holds the connection open until the client is done; closing it earlier would cut a
            // stalled body off instead of letting it time out.
            await fetch;
        });
        return await fetch;
    }
}
