using System.Collections.Concurrent;

namespace Vexlar;

/// <summary>A unit of work for the SDK's scheduler, which looks at one action a frame and runs it on a pool thread once it is ready.</summary>
public abstract class VAction : IThreadPoolWorkItem
{
    static readonly ConcurrentQueue<VAction> Scheduled = new();

    volatile bool done;
    volatile bool cancelled;

    /// <summary>What its latest run failed with.</summary>
    public Exception? Exception { get; private set; }

    /// <summary>It has run, well or not.</summary>
    public bool Done => done;

    public virtual void Schedule() => Scheduled.Enqueue(this);

    /// <summary>Takes it off the schedule. A run that has begun goes on.</summary>
    public void Cancel() => cancelled = true;

    /// <summary>Does the work on the calling thread. It never throws.</summary>
    public virtual void Invoke()
    {
        try
        {
            Exception = null;
            Run();
        }
        catch (Exception failure)
        {
            Exception = failure;
            if (!VThreads.Quitting.IsCancellationRequested)
                VLogger.Core.Warning(failure);
        }

        done = true;
    }

    public virtual bool CanInvoke() => true;

    internal static void InitFAction() => VGameObj.OnUpdate += static (_, _) => ExamineNext();

    protected abstract void Run();

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            Invoke();
        }
        finally
        {
            VThreads.EndPooled();
        }
    }

    static void ExamineNext()
    {
        if (!Scheduled.TryDequeue(out var action) || action.cancelled)
            return;

        if (action.CanInvoke())
            VThreads.OnPool(action);
        else
            Scheduled.Enqueue(action);
    }
}
