/*
 * Puts the storage engine through restarts, crashes, flipped bits and failing or hanging disks,
 * and checks which values come back. Most tests share an in-memory disk that Restart opens again;
 * opening without closing first stands in for a crash. SaveFrame commits one number both as a
 * store value and as a separate file, and Saved reads the pair back, so unequal numbers reveal a
 * torn frame. Errors logged on the way collect in a queue that the tests inspect.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Skarnel.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skarnel-");
    /// <summary>
    /// Concurrent, because storage opened in its default background mode can log from another
    /// thread.
    /// </summary>
    readonly ConcurrentQueue<string> errors = new();
    /// <summary>
    /// Not readonly: the damage test swaps in a new disk for each damaged copy, and Restart opens
    /// whichever disk the field holds at that moment.
    /// </summary>
    MemoryFileSystem disk = new();

    enum Surface { Floor, Wall }

    sealed class Placed
    {
        public string name = "";
        public Surface surface;
        public Color tint;
    }

    public StorageTests()
    {
        // Subscribed before the first Restart, so that errors raised while opening are caught too.
        Log.Written += OnLog;
        Restart();
    }

    string StorePath => Path.Combine(folder.FullName, "store.json");

    public void Dispose()
    {
        // Closed before the folder is deleted, because the store of the first test has its files
        // there.
        Storage.Close();
        Log.Written -= OnLog;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Values_of_every_kind_survive_a_restart_on_the_real_disk()
    {
        var time = new DateTime(2027, 3, 4, 5, 6, 7, 89);
        Storage.Open(folder.FullName);
        Store.Set("gone", 1);
        // Puts "gone" on the disk before it is deleted, so the test fails if only additions, and
        // not deletions, are saved.
        Storage.Flush();
        Store.Delete("gone");
        Store.Set("a \"quoted\" ключ", true);
        Store.Set("time", time);
        Store.Set("room", new List<Placed> { new() { name = "Sofa", surface = Surface.Wall, tint = new Color(0.1f, 0.2f, 0.3f, 0.4f) } });
        Preferences.Set("consent", "2~2878");
        Storage.Save("data/Sdk/Data.txt", [1, 2]);
        Storage.Close();

        Storage.Open(folder.FullName);
        Assert.False(Store.Has("gone"));
        Assert.True(Store.Get("a \"quoted\" ключ", false));
        Assert.Equal(time, Store.Get("time", DateTime.MinValue));
        // Asking for an int under a key that holds a date gives the fallback instead of throwing.
        Assert.Equal(7, Store.Get("time", 7));
        // Emptying the returned list must not reach the store: the next Get still has to find the
        // sofa.
        Store.Get("room", new List<Placed>()).Clear();
        var sofa = Assert.Single(Store.Get("room", new List<Placed>()));
        Assert.Equal(("Sofa", Surface.Wall, new Color(0.1f, 0.2f, 0.3f, 0.4f)), (sofa.name, sofa.surface, sofa.tint));
        Assert.Equal(("2~2878", false), (Preferences.Get("consent", ""), Store.Has("consent")));
        // The limit equals the length of the content, which shows that it is inclusive.
        Assert.Equal([1, 2], Storage.Load("data/Sdk/Data.txt", content => content, limit: 2));
        Assert.True(File.Exists(StorePath + ".bak"));
        Assert.Empty(errors);
    }

    [Fact]
    public void A_crash_keeps_whole_frames_only()
    {
        SaveFrame(1);
        Store.Set("paid", 2);
        Storage.Save("gold", [2], SaveOrder.BeforeStore);

        Restart();
        Assert.Equal((1, 1), Saved());
    }

    [Fact]
    public void Any_damage_falls_back_to_the_previous_copy_and_the_damaged_file_is_kept()
    {
        SaveFrame(1);
        SaveFrame(2);
        // After two frames the store holds 2 and its .bak copy holds 1, so a fallback is
        // recognised by the value 1.
        var good = disk.Files.ToArray();
        var content = disk.Files[StorePath];
        // One variant for each bit, with just that bit inverted: bit 10 is in byte 10 / 8 = 1,
        // whose value is combined with 1 << 2.
        var flips = Enumerable.Range(0, content.Length * 8)
            .Select(bit => content.Select((value, index) => (byte)(index == bit / 8 ? value ^ 1 << bit % 8 : value)).ToArray());
        // Lengths run from 0, an empty file, to one byte short of the whole.
        var cuts = Enumerable.Range(0, content.Length).Select(length => content[..length]);

        foreach (var damaged in flips.Concat(cuts))
        {
            disk = new MemoryFileSystem();
            foreach (var (path, bytes) in good)
                disk.Files[path] = path == StorePath ? damaged : bytes;

            Restart();
            Assert.True(Store.Get("paid", 0) == 1, Encoding.UTF8.GetString(damaged));
            SaveFrame(3);
            // Checked after another save, since that save is what could overwrite the damaged
            // bytes.
            Assert.Equal(damaged, disk.Files[StorePath + ".damaged-1"]);
        }
    }

    [Fact]
    public void Damaged_copies_that_cannot_be_moved_at_first_are_still_never_overwritten()
    {
        disk.Files[StorePath] = [1];
        disk.Files[StorePath + ".bak"] = [2];
        disk.Files[StorePath + ".damaged-1"] = [3];
        // Blocks the moves that would set the two unreadable copies aside, while other paths keep
        // working.
        disk.Fails = path => path.Contains(".damaged");
        Assert.Equal(0, Store.Get("paid", 0));
        SaveFrame(1);
        Assert.Equal([1], disk.Files[StorePath]);

        disk.Fails = null;
        // Nothing has changed since the failed save, so this Commit has to retry it by itself.
        Storage.Commit();
        Restart();
        Assert.Equal((1, 1), Saved());
        // Each file holds one distinct byte, so finding 1, 2 and 3 proves that the older
        // .damaged-1 was not replaced either.
        Assert.Equal([1, 2, 3], disk.Files.Where(file => file.Key.Contains(".damaged")).Select(file => (int)file.Value[0]).Order());
    }

    [Theory]
    [InlineData(0, 1, 1)] // writing the gold aside
    [InlineData(1, 1, 1)] // writing the store aside
    [InlineData(2, 1, 1)] // renaming the gold
    [InlineData(3, 2, 1)] // renaming the store
    public void A_failed_save_is_logged_once_never_puts_the_store_ahead_and_is_tried_again(int stepsThatWork, int gold, int paid)
    {
        SaveFrame(1);
        // Counts down on each disk step: with 2, the first two steps succeed, and the third and
        // all later ones fail.
        disk.Fails = _ => stepsThatWork-- <= 0;
        SaveFrame(2);
        var afterTheFailure = disk.Files.ToArray();
        var logged = errors.Count;
        disk.Fails = null;
        Storage.Commit();
        Restart();
        Assert.Equal((1, (2, 2)), (logged, Saved()));

        // Puts back the files as the failure left them, to see what a crash before the retry would
        // have found. If only the last rename failed, gold is 2 and paid is still 1.
        foreach (var (path, content) in afterTheFailure)
            disk.Files[path] = content;
        Restart();
        Assert.Equal((gold, paid), Saved());
    }

    [Fact]
    public void Trouble_with_an_independent_file_holds_up_no_progress()
    {
        disk.Fails = path => path.Contains("preferences");
        Preferences.Set("seen", 1);
        SaveFrame(1);
        // Flush reports the unsaved preferences, yet the earlier Commit and this call together log
        // a single error.
        Assert.False(Storage.Flush());
        Assert.Single(errors);

        Restart();
        Assert.Equal((1, 1), Saved());
    }

    [Fact]
    public void Frames_go_on_while_the_disk_hangs_and_only_the_latest_content_follows()
    {
        using var hanging = new ManualResetEventSlim();
        using var released = new ManualResetEventSlim();
        var steps = 0;
        disk.Fails = _ =>
        {
            Interlocked.Increment(ref steps);
            hanging.Set();
            // Wait returns true once released, so the step then succeeds; after a minute without
            // release it fails instead of blocking for good.
            return !released.Wait(TimeSpan.FromMinutes(1));
        };

        Storage.Open(folder.FullName, disk);
        SaveFrame(1);
        Assert.True(hanging.Wait(TimeSpan.FromMinutes(1)));
        for (byte frame = 2; frame <= 50; frame++)
            SaveFrame(frame);
        Assert.Equal(1, steps);

        released.Set();
        Storage.Close();
        Restart();
        // Eight steps are two saves of four: frame 1, which was hanging, and frame 50. Frames 2 to
        // 49 never reach the disk.
        Assert.Equal((8, (50, 50)), (steps, Saved()));
    }

    [Fact]
    public void An_idle_frame_that_reads_values_allocates_nothing()
    {
        SaveFrame(1);
        // Reads once before measuring, so that one-time allocations are not counted.
        Store.Get("paid", 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Store.Get("paid", 0);
        Store.Get("absent", 0);
        Storage.Commit();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Without the background mode, Commit has finished its disk work when it returns, so tests can
    /// look at the files at once.
    /// </summary>
    void Restart() => Storage.Open(folder.FullName, disk, inBackground: false);

    static void SaveFrame(byte number)
    {
        // The cast stores an int, the type with which Saved asks for the value.
        Store.Set("paid", (int)number);
        Storage.Save("gold", [number], SaveOrder.BeforeStore);
        Storage.Commit();
    }

    static (int Gold, int Paid) Saved() => (Storage.Load("gold", content => content, limit: 1)![0], Store.Get("paid", 0));

    void OnLog(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            errors.Enqueue(message);
    }
}
