namespace Skarnel.Engine;

/// <summary>Carries saves to the disk. Only a file's latest content is written, and what fails is tried again.</summary>
sealed class SaveQueue : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(0.5);

    readonly Lock gate = new();
    readonly Lock writing = new();
    readonly Dictionary<StoredFile, Save> staged = [];
    readonly Dictionary<StoredFile, Save> committed = [];
    readonly HashSet<StoredFile> failing = [];
    readonly AutoResetEvent wake = new(false);
    readonly Thread? writer;
    volatile bool closed;
    volatile bool anyFailing;

    public SaveQueue(bool inBackground)
    {
        if (!inBackground)
            return;

        writer = new Thread(WriteUntilClosed) { Name = "Saves", IsBackground = true };
        writer.Start();
    }

    public Journals Journals { get; } = new();

    /// <summary>Some file failed at its latest attempt, and waits to be tried again.</summary>
    public bool AnyFailing => anyFailing;

    /// <summary>Holds a file's new content back until the next <see cref="Commit"/>.</summary>
    public void Stage(StoredFile file, byte[] content, SaveOrder order)
    {
        lock (gate)
            staged[file] = new Save(file, content, order);
    }

    /// <summary>The file's latest content, while it has not reached the disk.</summary>
    public byte[]? Unwritten(StoredFile file)
    {
        lock (gate)
            return (staged.GetValueOrDefault(file) ?? committed.GetValueOrDefault(file))?.Content;
    }

    public void Commit()
    {
        bool anyNew, anyWaiting;
        lock (gate)
        {
            anyNew = staged.Count > 0;
            foreach (var (file, save) in staged)
                committed[file] = save;
            staged.Clear();
            anyWaiting = committed.Count > 0;
        }

        var anyLines = Journals.AnyWaiting;
        if (writer is null && (anyWaiting || anyLines))
            Write();
        else if (anyNew || anyLines)
            wake.Set();
    }

    /// <summary>Writes what is committed on the calling thread. False when some of it failed.</summary>
    public bool Write()
    {
        lock (writing)
        {
            Save[] saves;
            lock (gate)
                saves = [.. committed.Values.OrderBy(save => save.Order)];

            var allWritten = WriteTogether([.. saves.Where(save => save.Order != SaveOrder.Independent)]);
            foreach (var save in saves.Where(save => save.Order == SaveOrder.Independent))
                allWritten &= WriteTogether([save]);

            anyFailing = failing.Count > 0;
            Journals.Write();
            return allWritten;
        }
    }

    public void Dispose()
    {
        closed = true;
        wake.Set();
        writer?.Join();
        wake.Dispose();
    }

    void WriteUntilClosed()
    {
        while (!closed)
            wake.WaitOne(Write() ? Timeout.InfiniteTimeSpan : RetryDelay);
    }

    // All the slow writes come before the first rename, so a kill or a full disk can hardly part the files.
    bool WriteTogether(Save[] saves) =>
        saves.All(save => Attempt(save.File, () => save.File.WriteAside(save.Content)))
        && saves.All(save => Attempt(save.File, () => Finish(save)));

    void Finish(Save save)
    {
        save.File.Swap();
        if (failing.Remove(save.File))
            Log.Info($"Saved {save.File.Path} after all");

        lock (gate)
        {
            if (committed[save.File] == save)
                committed.Remove(save.File);
        }
    }

    bool Attempt(StoredFile file, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (failing.Add(file))
                Log.Error($"Can't save {file.Path}, will try again: {failure.Message}");
            return false;
        }
    }

    sealed record Save(StoredFile File, byte[] Content, SaveOrder Order);
}
