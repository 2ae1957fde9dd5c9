namespace Skarnel.Engine;

/// <summary>One file that is only ever replaced whole, and its previous copy.</summary>
sealed class StoredFile(IFileSystem disk, string path)
{
    readonly string aside = path + ".tmp";
    readonly string previous = path + ".bak";

    /// <summary>Copies that could be neither read nor renamed. Nothing is saved over them.</summary>
    readonly HashSet<string> damaged = [];

    public string Path => path;

    public bool Exists => disk.Exists(path) || disk.Exists(previous);

    /// <summary>
    /// The newest copy that parses, or null. Those that don't, that are no file or that hold more than <paramref name="limit"/>
    /// bytes are kept under another name.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse, int limit) where T : class => ReadCopy(path, parse, limit) ?? ReadCopy(previous, parse, limit);

    /// <summary>The slow half of a save. It leaves the file as it is.</summary>
    public void WriteAside(byte[] content)
    {
        Damaged.ClearForFile(disk, aside, path);
        disk.Write(aside, content);
    }

    /// <summary>The instant half: what was written aside becomes the file.</summary>
    public void Swap()
    {
        KeepDamagedCopies();

        // A folder where the file or its previous copy belongs would fail every save for good.
        Damaged.ClearForFile(disk, path, path);
        Damaged.ClearForFile(disk, previous, path);
        if (disk.Exists(path))
            disk.Replace(aside, path, previous);
        else
            disk.Move(aside, path);
    }

    T? ReadCopy<T>(string copy, Func<byte[], T> parse, int limit) where T : class
    {
        if (!disk.Exists(copy))
            return null;

        try
        {
            return parse(disk.Read(copy, limit));
        }
        catch (Exception failure)
        {
            // Damaged bytes can make a parser throw anything at all.
            Log.Error($"Can't read {copy}: {failure.Message}");
        }

        try
        {
            lock (damaged)
                damaged.Add(copy);
            KeepDamagedCopies();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't set {copy} aside: {failure.Message}");
        }

        return null;
    }

    void KeepDamagedCopies()
    {
        lock (damaged)
        {
            foreach (var copy in damaged.ToArray())
            {
                if (disk.Exists(copy))
                    Damaged.SetAside(disk, copy, path, "the unreadable");

                damaged.Remove(copy);
            }
        }
    }
}
