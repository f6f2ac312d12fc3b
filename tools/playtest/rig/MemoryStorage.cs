using System.Text;

namespace Wobblix.Playtest;

public sealed class MemoryStorage : IStorage
{
    private const int LogLinesKept = 2000;

    public string Location => "memory";

    public string? Trouble { get; set; }

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Names under which something is that cannot be read, as a folder in place of a file. Writes still land.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>The newest lines of the log.</summary>
    public Queue<string> Log { get; } = [];

    public byte[]? Read(string name) =>
        Unreadable.Contains(name) ? throw new IOException($"{name} cannot be read") : Files.GetValueOrDefault(name);

    public void Write(string name, byte[] content) => Files[name] = content;

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Delete(string name) => Files.Remove(name);

    public void AppendToLog(string line, bool isError)
    {
        Log.Enqueue(line);
        if (Log.Count > LogLinesKept)
        {
            Log.Dequeue();
        }
    }

    public void Flush() { }
}
