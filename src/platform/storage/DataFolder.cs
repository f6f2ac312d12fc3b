using System.Text;

namespace Wobblix.Platform;

/// <summary>The files that the game keeps between runs, by plain name.</summary>
public static class DataFolder
{
    public static string Location => Engine.Host.Storage.Location;

    /// <summary>Whether something is there, even if it cannot be read.</summary>
    public static bool Has(string name)
    {
        try
        {
            return Engine.Host.Storage.Read(name) is not null;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <returns>Null when there is no such file, and when it cannot be read, which the log tells.</returns>
    public static byte[]? Read(string name)
    {
        try
        {
            return Engine.Host.Storage.Read(name);
        }
        catch (IOException)
        {
            Log.Info($"{name} cannot be read, so it is taken as missing and left as it is.");
            return null;
        }
    }

    public static string? ReadText(string name) => Read(name) is { } bytes ? Decode(bytes) : null;

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void Write(string name, byte[] content) => Engine.Host.Storage.Write(name, content);

    public static void Delete(string name) => Engine.Host.Storage.Delete(name);

    /// <summary>As UTF-8, unless a byte order mark says otherwise.</summary>
    internal static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
