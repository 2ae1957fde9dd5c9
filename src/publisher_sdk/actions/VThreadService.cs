using System.Collections.Concurrent;

namespace Vexlar;

/// <summary>Work that must touch the scene. Any thread may schedule it.</summary>
public sealed class MainThreadAction(Action work)
{
    public void Schedule() => VThreadService.Enqueue(this);

    internal void Invoke() => work();
}

/// <summary>Brings work from other threads back to the main one, one piece a frame.</summary>
public sealed class VThreadService : IPioneerService
{
    static readonly ConcurrentQueue<MainThreadAction> Queued = new();
    static int mainThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public void OnPreContinue() => NoteMainThread();

    internal static void Enqueue(MainThreadAction action) => Queued.Enqueue(action);

    internal static void Init()
    {
        NoteMainThread();
        VGameObj.OnUpdate += static (_, _) =>
        {
            if (Queued.TryDequeue(out var action))
                action.Invoke();
        };
    }

    static void NoteMainThread() => mainThreadId = Environment.CurrentManagedThreadId;
}
