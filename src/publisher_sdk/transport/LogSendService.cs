using System.Text.Json;

namespace Vexlar;

/// <summary>
/// The queue of unsent records, posted as one batch every 15 s. While the game is stopped they lie in the data pool instead,
/// and so outlive the run. Safe on any thread.
/// </summary>
sealed class LogSendService
{
    const string StoredKey = "Request_Queue";

    static readonly TimeSpan Period = TimeSpan.FromSeconds(15);
    static readonly Lock Gate = new();

    readonly VLimitQueue<DataWrapper> queue = new(limit: 100);

    /// <summary>The envelopes that the data file holds, as far as this run knows.</summary>
    HashSet<DataWrapper> onDisk = [];

    LogSendService()
    {
        new RepeatAction(FlushQueue, Period, IsEmpty).Schedule();
        LoadRequests();
        VGameObj.OnGameStop += (_, _) => SaveRequest();
        VGameObj.OnQuit += (_, _) => SaveRequest();
        VGameObj.OnGameContinue += (_, _) => LoadRequests();
    }

    public static LogSendService Instance
    {
        get
        {
            lock (Gate)
                return field ??= new LogSendService();
        }
    }

    /// <summary>Sends what an earlier run left behind, even if this one makes no record.</summary>
    public static void ResumeStored()
    {
        if (VDataPool.HasKey(StoredKey))
            _ = Instance;
    }

    public void Enqueue(DataWrapper envelope)
    {
        lock (Gate)
            queue.Enqueue(envelope);
    }

    /// <summary>An entry that is not a whole envelope would go out as a record of nothing, so it is dropped.</summary>
    static List<DataWrapper> Stored()
    {
        var entries = VDataPool.GetOrDefault<JsonElement[]>(StoredKey, []);
        var whole = entries.Select(DataWrapper.Whole).OfType<DataWrapper>().ToList();
        if (whole.Count < entries.Length)
            VLogger.Core.Warning($"Dropped {entries.Length - whole.Count} of the {entries.Length} entries of \"{StoredKey}\" in {VDataPool.FileName}: they are not whole envelopes");
        return whole;
    }

    bool IsEmpty()
    {
        lock (Gate)
            return queue.Count == 0;
    }

    /// <summary>A post that fails throws, and leaves everything for the next one.</summary>
    void FlushQueue()
    {
        DataWrapper[] carried;
        lock (Gate)
            carried = queue.ToArray();

        if (carried.Length == 0)
            return;

        BatchWrapper.Of(carried).Send();
        Remove([.. carried]);
    }

    // During the post the queue may have dropped some of these, or a stop may have stored them. The file may hold some
    // too, from this run's start or its last stop, and must not keep them: a run that is killed would send them again.
    // Then it is written with whatever is still undelivered, which the map itself keeps in the queue until the next stop.
    void Remove(HashSet<DataWrapper> delivered)
    {
        lock (Gate)
        {
            queue.RemoveAll(delivered.Contains);
            var stored = Stored().Where(envelope => !delivered.Contains(envelope)).ToList();
            if (VDataPool.HasKey(StoredKey))
                VDataPool.Save(StoredKey, stored);

            if (!onDisk.Overlaps(delivered))
                return;

            var undelivered = stored.Concat(queue.ToArray()).ToList();
            VDataPool.SaveDataWith(StoredKey, undelivered.Count > 0 ? undelivered : null);
            onDisk = [.. undelivered];
        }
    }

    // The data file is written right after.
    void SaveRequest()
    {
        lock (Gate)
        {
            var stored = Stored().Concat(queue.ToArray()).ToList();
            VDataPool.Save(StoredKey, stored);
            onDisk = [.. stored];
            queue.Clear();
        }
    }

    // What lies in the map lies in the file too: it came from there, or from a stop.
    void LoadRequests()
    {
        lock (Gate)
        {
            var stored = Stored();
            queue.Append(stored);
            onDisk.UnionWith(stored);
            VDataPool.Delete(StoredKey);
        }
    }
}
