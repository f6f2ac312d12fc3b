/*
 * Runs FolderStorage on a real temporary folder and compares what it reports through Read and
 * Trouble with what is on the disk. Write shows in Read at once, while the disk is looked at after
 * Flush or Dispose has brought the changes there. Several tests put an obstacle into the folder
 * first, and then check that the old content survives.
 */
using Wobblix.Desktop;

namespace Wobblix.Tests;

public sealed class FolderStorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wobblix").FullName;
    /// <summary>
    /// Stands in for the terminal, so that a test can read what was printed.
    /// </summary>
    private readonly StringWriter terminal = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Changes_show_at_once_and_reach_the_disk_in_order()
    {
        // The inner block ends before the next storage opens: its disposal brings the changes to
        // the disk and lets the folder go, or the next one would count as a second copy.
        using (FolderStorage storage = Open())
        {
            // Two changes to each name make the order count: swapped, they would leave 1 in "kept"
            // and bring "gone" back.
            storage.Write("kept", [1]);
            storage.Write("kept", [2]);
            storage.Write("gone", [3]);
            storage.Delete("gone");
            Assert.Equal([2], storage.Read("kept"));
            Assert.Null(storage.Read("gone"));
        }

        using FolderStorage nextRun = Open();
        Assert.Equal([2], nextRun.Read("kept"));
        Assert.Null(nextRun.Read("gone"));
        Assert.Null(nextRun.Trouble);
    }

    [Fact]
    public void A_second_copy_reads_the_progress_and_never_writes_it()
    {
        using FolderStorage first = Open();
        first.Write("progress", [1]);
        first.Flush();

        using FolderStorage second = Open();
        Assert.Equal([1], second.Read("progress"));
        second.Write("progress", [2]);
        second.Flush();

        // The second copy goes on with its own change in memory, so it reads 2 while the file
        // still holds 1.
        Assert.Contains("already running", second.Trouble);
        Assert.Equal([2], second.Read("progress"));
        Assert.Equal([1], File.ReadAllBytes(InFolder("progress")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_keeps_changes_in_memory()
    {
        // A plain file takes the place of the parent folder, so no folder can be made below it.
        File.WriteAllText(InFolder("file"), "");
        using var storage = new FolderStorage(InFolder("file/below"), terminal);
        storage.Write("progress", [1]);
        storage.Flush();

        Assert.Contains("cannot be written", storage.Trouble);
        Assert.Equal([1], storage.Read("progress"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_whole()
    {
        File.WriteAllBytes(InFolder("progress"), [1]);
        // A folder under the name progress.new blocks the write before "progress" itself is
        // touched.
        Directory.CreateDirectory(InFolder("progress.new"));
        using FolderStorage storage = Open();
        storage.Write("progress", [2]);
        storage.Flush();

        Assert.NotNull(storage.Trouble);
        Assert.Equal([1], File.ReadAllBytes(InFolder("progress")));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_not_overwritten()
    {
        File.WriteAllBytes(InFolder("progress"), [1]);
        using FolderStorage storage = Open();
        // The exclusive handle makes the read fail. It is closed before the write, so what
        // protects the file afterwards is the storage remembering the failed read, not the lock.
        using (File.Open(InFolder("progress"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Throws<IOException>(() => storage.Read("progress"));
        }

        storage.Write("progress", [2]);
        storage.Flush();

        Assert.Equal([1], File.ReadAllBytes(InFolder("progress")));
    }

    [Fact]
    public void A_folder_in_place_of_a_file_cannot_be_read_and_is_never_written_over_while_the_rest_is()
    {
        Directory.CreateDirectory(InFolder("cache"));
        using FolderStorage storage = Open();
        Assert.Throws<IOException>(() => storage.Read("cache"));

        storage.Write("cache", [1]);
        storage.Write("progress", [2]);
        storage.Flush();

        // A name that cannot be read is left out of the writing without counting as trouble, and
        // the other file still arrives.
        Assert.Null(storage.Trouble);
        Assert.True(Directory.Exists(InFolder("cache")));
        Assert.Equal([2], File.ReadAllBytes(InFolder("progress")));
    }

    [Fact]
    public void The_log_stays_bounded_and_only_errors_reach_the_terminal()
    {
        using FolderStorage storage = Open();
        for (int i = 0; i < 50; i++)
        {
            // Fifty lines of a tenth of the limit come to five times the limit, so the log must
            // drop old text to stay within twice the limit.
            storage.AppendToLog(new string('x', FolderStorage.LongestLogBytes / 10), isError: false);
        }

        storage.AppendToLog("broken", isError: true);
        storage.Flush();

        // Sums up the whole folder, so older log files beside log.txt count too.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, 2 * FolderStorage.LongestLogBytes);
        Assert.EndsWith("broken\n", File.ReadAllText(InFolder("log.txt")));
        Assert.Equal("broken", terminal.ToString().Trim());
    }

    private FolderStorage Open() => new(folder, terminal);

    private string InFolder(string name) => Path.Combine(folder, name);
}
