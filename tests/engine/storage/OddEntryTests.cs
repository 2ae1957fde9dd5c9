/*
 * Puts folders, pipes, endless links and huge files where the storage keeps its data, and checks
 * that saving and loading carry on. Each test saves numbered frames into a temporary folder,
 * places an oddity with Put, and goes through Restart, which opens the storage again on the same
 * folder as a new run would. Errors from the static log are gathered along the way, so tests can
 * tell a reported loss from a quiet repair.
 */
using System.Diagnostics;

namespace Skarnel.Engine.Tests;

/// <summary>Whatever a player, a tool or a broken disk leaves in the data folder, on the real disk.</summary>
public sealed class OddEntryTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skarnel-");
    readonly List<string> errors = [];

    public OddEntryTests()
    {
        // Subscribed before the storage opens, so that errors from the first opening are caught
        // too.
        Log.Written += OnLog;
        Restart();
    }

    public enum Oddity { Folder, Pipe, LinkToZeros, Sparse }

    string StorePath => Path.Combine(folder.FullName, "store.json");

    public void Dispose()
    {
        // The storage is closed before its folder goes, and the handler is removed because the
        // static event would otherwise keep this instance alive.
        Storage.Close();
        Log.Written -= OnLog;
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(Oddity.Folder)]
    [InlineData(Oddity.Pipe)]
    [InlineData(Oddity.LinkToZeros)]
    [InlineData(Oddity.Sparse)]
    public void What_is_no_file_or_too_large_is_set_aside_unread_and_play_goes_on_from_the_previous_copy(Oddity oddity)
    {
        SaveFrame(1);
        SaveFrame(2);
        Put(oddity, StorePath);

        Restart();
        // The oddity replaced the copy with 2, so play resumes from the one before it, which holds
        // 1.
        Assert.Equal(1, Store.Get("paid", 0));
        Assert.Contains(errors, error => error.StartsWith($"Can't read {StorePath}"));
        // A sparse file is still a regular file, only too large. The link counts as Other, so its
        // kind is judged without following it.
        Assert.Equal(oddity == Oddity.Sparse ? EntryKind.File : EntryKind.Other, new DiskFileSystem().KindOf(StorePath + ".damaged-1"));

        SaveFrame(3);
        Assert.True(Storage.Flush());
        Restart();
        Assert.Equal(3, Store.Get("paid", 0));
    }

    [Theory]
    [InlineData(".bak", Oddity.Folder)]
    [InlineData(".bak", Oddity.Pipe)]
    [InlineData(".tmp", Oddity.Folder)]
    [InlineData(".tmp", Oddity.Pipe)]
    [InlineData(".tmp", Oddity.LinkToZeros)]
    [InlineData("", Oddity.Folder)]
    [InlineData("", Oddity.Pipe)]
    public void A_folder_or_pipe_where_a_copy_goes_is_moved_away_and_the_save_succeeds(string suffix, Oddity oddity)
    {
        // The file itself may go astray in the middle of a run, after it was read for the last time.
        SaveFrame(1);
        SaveFrame(2);
        Put(oddity, StorePath + suffix);

        SaveFrame(3);
        Assert.True(Storage.Flush());
        Assert.False(Storage.Failing);
        Restart();
        Assert.Equal(3, Store.Get("paid", 0));
        // The name is built from the store's path whatever the suffix was.
        Assert.Equal(EntryKind.Other, new DiskFileSystem().KindOf(StorePath + ".damaged-1"));
        // No saved data was lost here, so nothing may be logged as an error, unlike when the store
        // itself can't be read.
        Assert.Empty(errors);
    }

    [Fact]
    public void A_damaged_copy_passes_over_folders_in_the_way()
    {
        SaveFrame(1);
        File.WriteAllText(StorePath, "damaged");
        Directory.CreateDirectory(StorePath + ".damaged-1");
        Put(Oddity.Pipe, StorePath + ".damaged-2");

        Restart();
        // Only one save was made, so there is no earlier copy to fall back on and the default
        // comes back.
        Assert.Equal(0, Store.Get("paid", 0));
        SaveFrame(2);
        Assert.True(Storage.Flush());
        // The first two names are taken, so the damaged text moves to the third, with its content
        // kept.
        Assert.Equal("damaged", File.ReadAllText(StorePath + ".damaged-3"));
    }

    [Theory]
    [InlineData(Oddity.Folder)]
    [InlineData(Oddity.Pipe)]
    [InlineData(Oddity.LinkToZeros)]
    public void A_journal_that_is_no_file_is_set_aside_and_lines_go_on(Oddity oddity)
    {
        var journal = Path.Combine(folder.FullName, "analytics", "events.jsonl");
        Directory.CreateDirectory(Path.GetDirectoryName(journal)!);
        Put(oddity, journal);
        Put(oddity, Path.ChangeExtension(journal, ".1.jsonl"));

        // This line fills the journal to its limit, so the next one makes it roll over into the .1
        // file, where another oddity is in the way. The rolled file is one byte longer than the
        // limit because of the line break.
        Storage.AppendLine("analytics/events.jsonl", new string('x', Storage.JournalLimit));
        Storage.AppendLine("analytics/events.jsonl", "the latest");
        Assert.True(Storage.Flush());
        Assert.Equal("the latest\n", File.ReadAllText(journal));
        Assert.Equal(Storage.JournalLimit + 1, new FileInfo(Path.ChangeExtension(journal, ".1.jsonl")).Length);
        Assert.Empty(errors);
    }

    static void Put(Oddity oddity, string path)
    {
        if (File.Exists(path))
            File.Delete(path);

        switch (oddity)
        {
            case Oddity.Folder:
                // The inner folder keeps the outer one from being empty, so neither a plain delete
                // nor a rename over it can succeed.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Oddity.Pipe:
                // Opening a pipe for reading blocks while nobody writes to it, so code that tries
                // to read it would hang the test.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case Oddity.LinkToZeros:
                // Reading this never reaches an end.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Oddity.Sparse:
                // Sets a length of 2 GiB without writing any content. The long literal matters, as
                // 2 << 30 overflows an int.
                using (var file = File.Create(path))
                    file.SetLength(2L << 30);
                break;
        }
    }

    static void SaveFrame(int number)
    {
        Store.Set("paid", number);
        Storage.Commit();
    }

    void Restart() => Storage.Open(folder.FullName, new DiskFileSystem(), inBackground: false);

    void OnLog(LogLevel level, string message)
    {
        // Lower levels are left out, so a mere warning doesn't break the tests that expect no
        // errors.
        if (level >= LogLevel.Error)
        {
            lock (errors)
                errors.Add(message);
        }
    }
}
