namespace Vexlar;

/// <summary>
/// The SDK's work on other threads, none of which outlives the quit. Work is started from the main thread, must not throw,
/// and may block only on something that heeds <see cref="Quitting"/>. On a host without threads it is done in place.
/// </summary>
static class VThreads
{
    /// <summary>Leaves room to hang up within the second that a quit may take.</summary>
    static readonly TimeSpan LastPostPatience = TimeSpan.FromSeconds(0.95);

    static readonly List<Task> LastPosts = [];
    static readonly object PooledGate = new();
    static int pooled;
    static CancellationTokenSource? quit;

    public static CancellationToken Quitting => Quit.Token;

    static CancellationTokenSource Quit => LazyInitializer.EnsureInitialized(ref quit);

    /// <summary>Queued as it is, with no task around it, because a batch falls due in frames that must allocate nothing.</summary>
    public static void OnPool(VAction action)
    {
        if (!App.Host.UsesThreads)
        {
            action.Invoke();
            return;
        }

        lock (PooledGate)
            pooled++;
        ThreadPool.UnsafeQueueUserWorkItem(action, preferLocal: false);
    }

    /// <summary>Called by each pooled action as it ends.</summary>
    public static void EndPooled()
    {
        lock (PooledGate)
        {
            if (--pooled == 0)
                Monitor.PulseAll(PooledGate);
        }
    }

    /// <summary>For a post at a stop. A quit gives it a moment to get through.</summary>
    public static void OnNewThread(Action work) => Start(LastPosts, work, TaskCreationOptions.LongRunning);

    public static void Shutdown()
    {
        Task.WaitAll([.. LastPosts], LastPostPatience);
        Quit.Cancel();
        Task.WaitAll([.. LastPosts]);
        lock (PooledGate)
        {
            while (pooled > 0)
                Monitor.Wait(PooledGate);
        }
    }

    static void Start(List<Task> running, Action work, TaskCreationOptions options)
    {
        if (!App.Host.UsesThreads)
        {
            work();
            return;
        }

        running.RemoveAll(static task => task.IsCompleted);
        running.Add(Task.Factory.StartNew(work, CancellationToken.None, options, TaskScheduler.Default));
    }
}
