namespace Wobblix.Platform;

/// <summary>The data folder. Files have plain names, and a change shows in every later read. No call throws.</summary>
public interface IStorage
{
    string Location { get; }

    /// <summary>Why nothing more can be saved, in words for the player, once that is so.</summary>
    string? Trouble { get; }

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="IOException">Something is there that cannot be read, such as a folder. It is never written over.</exception>
    byte[]? Read(string name);

    /// <summary>Replaces a file whole or not at all. Changes reach the disk in order, without holding up the caller.</summary>
    void Write(string name, byte[] content);

    void Delete(string name);

    void AppendToLog(string line, bool isError);

    /// <summary>Returns once every change has reached the disk.</summary>
    void Flush();
}
