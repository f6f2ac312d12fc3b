/*
 * Accepts connections on a loopback port, notes the target of each request and answers if a page
 * is stored for its path. The constructor starts a background loop that takes one client after
 * another, while the test stores pages and reads Requests from its own thread, which is why the
 * shared collections are concurrent. Dispose stops the listener and closes the connections that
 * were kept open.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wobblix.Tests;

/// <summary>A real web server on this machine, which notes what it is asked for. It never answers for an unknown path.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is usable only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (HttpStatusCode Status, byte[] Body)> pages = [];
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        Task.Run(Listen);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Paths with their queries, as they came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Serve(string path, byte[] body, HttpStatusCode status = HttpStatusCode.OK) => pages[path] = (status, body);

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Dispose()
    {
        listener.Dispose();
        clients.ToList().ForEach(client => client.Dispose());
    }

    private async Task Listen()
    {
        // There is no exit condition: disposing of the listener makes the pending accept throw,
        // which ends the task.
        while (true)
        {
            TcpClient client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            var reader = new StreamReader(client.GetStream());
            // From "GET /a?b=1 HTTP/1.1" the second piece, "/a?b=1", is kept.
            string target = (await reader.ReadLineAsync())!.Split(' ')[1];
            // The headers end at the first empty line.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }

            // Noted before the answer is sent, so a client that has its answer finds its request
            // listed.
            Requests.Enqueue(target);
            // The query is cut off for the lookup only. Without a page the connection is left open
            // and silent.
            if (pages.TryGetValue(target.Split('?')[0], out var page))
            {
                string head = $"HTTP/1.1 {(int)page.Status} {page.Status}\r\n"
                    + $"Content-Length: {page.Body.Length}\r\nConnection: close\r\n\r\n";
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head).Concat(page.Body).ToArray());
            }
        }
    }
}
