using System.Collections.Concurrent;
using System.Text;

namespace Wobblix.Baker;

/// <summary>A folder of baked files that remembers which of them this bake still wants.</summary>
internal sealed class OutputFolder(string folder)
{
    private readonly ConcurrentDictionary<string, bool> wanted = new();

    /// <summary>Leaves an identical file alone, so that nothing is compiled or copied again for it.</summary>
    public static void WriteIfDifferent(string path, byte[] content)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(content))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string unfinished = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(unfinished, content);
        File.Move(unfinished, path, overwrite: true);
    }

    /// <summary>The path of a file that is to stay.</summary>
    public string Keep(string name)
    {
        wanted[name] = true;
        return Path.Combine(folder, name);
    }

    public void Write(string name, byte[] content) => WriteIfDifferent(Keep(name), content);

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void RemoveStaleFiles()
    {
        foreach (FileInfo file in Directory.CreateDirectory(folder).GetFiles().Where(file => !wanted.ContainsKey(file.Name)))
        {
            file.Delete();
        }
    }
}
