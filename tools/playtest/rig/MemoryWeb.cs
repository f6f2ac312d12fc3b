/*
 * Answers web requests from a table filled through Serve, without touching the network. Requests
 * keeps every address asked for, answered or not.
 */
using System.Text;

namespace Wobblix.Playtest;

/// <summary>Notes every request, and answers those that it was told to.</summary>
public sealed class MemoryWeb : IWebClient
{
    private readonly Dictionary<string, Task<byte[]>> answers = [];

    public bool IsReachable { get; set; } = true;

    public List<Uri> Requests { get; } = [];

    /// <param name="address">Without its query.</param>
    public void Serve(string address, Task<byte[]> answer) => answers[new Uri(address).AbsoluteUri] = answer;

    public void Serve(string address, string text) => Serve(address, Task.FromResult(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The timeout is not applied: an answer whose task never completes stays pending.
    /// </summary>
    public Task<byte[]> Get(Uri address, TimeSpan timeout)
    {
        Requests.Add(address);
        // The query is dropped before the lookup, so one answer serves an address with any query.
        // Unknown addresses give a failed task rather than throwing here.
        return answers.GetValueOrDefault(address.GetLeftPart(UriPartial.Path))
            ?? Task.FromException<byte[]>(new HttpRequestException("404 (Not Found)"));
    }
}
