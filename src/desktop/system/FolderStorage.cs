/*
 * Queues writes, deletions and log lines as actions, which one background thread runs in the order
 * they were added, while reads run on the caller's thread. The constructor takes a lock file in
 * the folder; without it no file change is queued. Reads look at the changes in memory first, so
 * they see a write before it reaches the disk. Flush waits for what is already queued, and Dispose
 * runs the rest and ends the thread, so nothing may be written or logged after it.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Wobblix.Desktop;

/// <summary>
/// The data folder on disk, written by a thread of its own. Where it must not or cannot be written, changes stay in memory
/// and the game plays on.
/// </summary>
public sealed class FolderStorage : IStorage, IDisposable
{
    public const int LongestLogBytes = 512 * 1024;

    /// <summary>
    /// A null value marks a deleted name. Entries stay after the disk has caught up, and neither
    /// this nor the set below is locked, so callers must keep to one thread.
    /// </summary>
    private readonly Dictionary<string, byte[]?> changes = [];
    /// <summary>
    /// Names whose read failed. Their later writes and deletions stay in memory, which leaves the
    /// file on disk untouched.
    /// </summary>
    private readonly HashSet<string> unreadable = [];
    private readonly BlockingCollection<Action> work = [];
    private readonly TextWriter terminal;
    private readonly Thread writer;
    private readonly FileStream? folderLock;
    private readonly bool mayWrite;
    private volatile string? trouble;

    /// <param name="terminal">Where errors are shown besides the log.</param>
    public FolderStorage(string location, TextWriter terminal)
    {
        // Must be set before LockFolder runs, which builds its path from it.
        Location = location;
        this.terminal = terminal;
        folderLock = LockFolder();
        mayWrite = folderLock is not null;
        writer = new Thread(WorkThrough) { IsBackground = true, Name = "Data folder" };
        writer.Start();
    }

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wobblix");

    public string Location { get; }

    public string? Trouble => trouble;

    public byte[]? Read(string name)
    {
        if (changes.TryGetValue(name, out byte[]? changed))
        {
            return changed;
        }

        try
        {
            if (Directory.Exists(PathOf(name)))
            {
                throw new IOException($"{name} is a folder");
            }

            return File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // Whatever is there may be progress that is only out of reach.
            unreadable.Add(name);
            throw new IOException($"{name} cannot be read", fault);
        }
    }

    /// <summary>
    /// The array is kept and handed to the writer thread without a copy, so the caller must not
    /// alter it afterwards.
    /// </summary>
    public void Write(string name, byte[] content)
    {
        changes[name] = content;
        EnqueueFor(name, () => Replace(PathOf(name), content));
    }

    public void Delete(string name)
    {
        changes[name] = null;
        EnqueueFor(name, () => File.Delete(PathOf(name)));
    }

    public void AppendToLog(string line, bool isError)
    {
        if (isError)
        {
            terminal.WriteLine(line);
        }

        // Taken here rather than in the queued action, so the entry bears the time of the call and
        // not of the write.
        var time = DateTime.UtcNow;
        Enqueue(() => Append(string.Create(CultureInfo.InvariantCulture, $"{time:u} {line}\n")));
    }

    public void Flush()
    {
        var reached = new TaskCompletionSource();
        // Bypasses Enqueue, so the wait also ends when the folder may not be written.
        work.Add(reached.SetResult);
        reached.Task.Wait();
    }

    public void Dispose()
    {
        // Lets the thread finish what is queued and then leave its loop. The lock goes last, so no
        // other process can take the folder while writes are pending.
        work.CompleteAdding();
        writer.Join();
        work.Dispose();
        folderLock?.Dispose();
    }

    private static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    // The old file stays whole until the new one is safely on the disk.
    private static void Replace(string path, byte[] content)
    {
        string draft = path + ".new";
        using (var file = File.Create(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private string PathOf(string name) => Path.Combine(Location, name);

    // The system releases the lock when the process ends, however it ends.
    private FileStream? LockFolder()
    {
        string path = PathOf("running.lock");
        try
        {
            Directory.CreateDirectory(Location);
            // The open handle is the lock, not the file's existence, so a file left over from an
            // earlier run does not block this one.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            trouble = "Wobblix is already running, so progress in this window is not saved.";
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            NoteUnwritable();
        }

        return null;
    }

    /// <summary>
    /// Keeps the first message, so a later fault does not replace it.
    /// </summary>
    private void NoteUnwritable() => trouble ??= "The data folder cannot be written, so progress is not saved.";

    private void Enqueue(Action change)
    {
        if (mayWrite)
        {
            work.Add(change);
        }
    }

    private void EnqueueFor(string name, Action change)
    {
        if (!unreadable.Contains(name))
        {
            Enqueue(change);
        }
    }

    private void WorkThrough()
    {
        foreach (var change in work.GetConsumingEnumerable())
        {
            // A file fault costs only the change at hand; the loop goes on with the next.
            try
            {
                change();
            }
            catch (Exception fault) when (IsFileFault(fault))
            {
                NoteUnwritable();
            }
        }
    }

    private void Append(string entry)
    {
        var log = new FileInfo(PathOf("log.txt"));
        // With 524,200 bytes in the log, an entry of 100 characters would pass the limit of
        // 524,288, so the log is moved aside first, replacing the previous old one.
        if (log.Exists && log.Length + entry.Length > LongestLogBytes)
        {
            File.Move(log.FullName, PathOf("log.old.txt"), overwrite: true);
        }

        File.AppendAllText(log.FullName, entry);
    }
}
