using System.Collections.Concurrent;

namespace Skarnel.Engine;

/// <summary>
/// The files that outlive a run, named relative to the data folder. Each is replaced in one step and keeps its previous copy,
/// so nothing is half-written after a kill. <see cref="Load"/> and <see cref="Save"/> are safe on any thread.
/// </summary>
public static class Storage
{
    public const int JournalLimit = 512 * 1024;

    /// <summary>Many times what every level's stars and every room's layout can come to.</summary>
    public const int StoreLimit = 4 << 20;

    /// <summary>The preferences hold consent, a few flags and the reminders.</summary>
    public const int PreferencesLimit = 1 << 20;

    static OpenFolder? open;

    /// <summary>Whether some file could not be saved at its latest attempt. It is tried again until it can.</summary>
    public static bool Failing => open?.Queue.AnyFailing == true;

    /// <summary>The last moment to save something together with this frame's changes.</summary>
    public static event Action? Committing;

    public static string Folder => Current.Folder;

    /// <summary>For files that the game only reads. Saves go through <see cref="Save"/>.</summary>
    public static IFileSystem Disk => Current.Disk;

    internal static KeyValueFile StoreFile => Current.Store ??= new KeyValueFile("store.json", SaveOrder.Store, StoreLimit);

    internal static KeyValueFile PreferencesFile => Current.Preferences ??= new KeyValueFile("preferences.json", SaveOrder.Independent, PreferencesLimit);

    static OpenFolder Current => open ?? throw new InvalidOperationException("The storage is not open.");

    /// <param name="disk">The real disk unless given.</param>
    /// <param name="inBackground">False writes within <see cref="Commit"/>, which makes a headless run repeatable.</param>
    public static void Open(string dataFolder, IFileSystem? disk = null, bool inBackground = true)
    {
        open?.Queue.Dispose();
        open = new OpenFolder(Path.GetFullPath(dataFolder), disk ?? new DiskFileSystem(), new SaveQueue(inBackground));
    }

    public static string PathOf(string name) => Path.GetFullPath(name, Folder);

    /// <summary>Whether <see cref="Load"/> has any copy to try.</summary>
    public static bool Exists(string name) => Current.Queue.Unwritten(FileOf(name)) is not null || FileOf(name).Exists;

    /// <summary>
    /// Reads a file, or else its previous copy; null when neither is there and sound. <paramref name="parse"/> throws
    /// to reject a copy, which is then kept under another name, and so is one that is no file or holds more than
    /// <paramref name="limit"/> bytes: a bound well above what play can produce, so that no file can make a start slow.
    /// </summary>
    public static T? Load<T>(string name, Func<byte[], T> parse, int limit) where T : class =>
        Current.Queue.Unwritten(FileOf(name)) is { } latest ? parse(latest) : FileOf(name).Read(parse, limit);

    /// <summary>Replaces a file at the end of the frame. A failure is logged, keeps the old file and is tried again.</summary>
    public static void Save(string name, byte[] content, SaveOrder order = SaveOrder.Independent) =>
        Current.Queue.Stage(FileOf(name), content, order);

    /// <summary>
    /// Adds a line to a journal, without waiting for the disk. Past <see cref="JournalLimit"/> bytes the file is set aside as
    /// NAME.1.EXT, in place of the one before it. A line that can't be written is lost.
    /// </summary>
    public static void AppendLine(string name, string line) => Current.Queue.Journals.Add(Disk, PathOf(name), line);

    /// <summary>Ends a frame: its changes leave for the disk together. Doesn't wait for them.</summary>
    public static void Commit()
    {
        Committing?.Invoke();
        Current.Store?.SaveChanges();
        Current.Preferences?.SaveChanges();
        Current.Queue.Commit();
    }

    /// <summary>Commits, and waits for the disk. False when something could not be saved.</summary>
    public static bool Flush()
    {
        Commit();
        return Current.Queue.Write();
    }

    /// <summary>Flushes for the last time.</summary>
    public static void Close()
    {
        if (!Flush())
            Log.Error("Quitting with changes that could not be saved.");

        Current.Queue.Dispose();
        open = null;
    }

    static StoredFile FileOf(string name) => Current.Files.GetOrAdd(PathOf(name), path => new StoredFile(Disk, path));

    sealed record OpenFolder(string Folder, IFileSystem Disk, SaveQueue Queue)
    {
        public ConcurrentDictionary<string, StoredFile> Files { get; } = new();

        public KeyValueFile? Store { get; set; }

        public KeyValueFile? Preferences { get; set; }
    }
}
