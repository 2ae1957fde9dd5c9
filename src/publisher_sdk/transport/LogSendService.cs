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

    static IEnumerable<DataWrapper> Stored() => VDataPool.GetOrDefault<DataWrapper?[]>(StoredKey, []).OfType<DataWrapper>();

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

    // During the post the queue may have dropped some of these, or a stop may have stored them.
    void Remove(HashSet<DataWrapper> delivered)
    {
        lock (Gate)
        {
            queue.RemoveAll(delivered.Contains);
            if (VDataPool.HasKey(StoredKey))
            {
                VDataPool.Save(StoredKey, Stored().Where(envelope => !delivered.Contains(envelope)));
                VDataPool.SaveData();
            }
        }
    }

    void SaveRequest()
    {
        lock (Gate)
        {
            VDataPool.Save(StoredKey, Stored().Concat(queue.ToArray()));
            queue.Clear();
        }
    }

    void LoadRequests()
    {
        lock (Gate)
        {
            queue.Append(Stored());
            VDataPool.Delete(StoredKey);
        }
    }
}
