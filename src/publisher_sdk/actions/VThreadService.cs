using System.Collections.Concurrent;

namespace Vexlar;

/// <summary>Brings work from other threads back to the main one, one piece a frame.</summary>
public sealed class VThreadService : IPioneerService
{
    static readonly ConcurrentQueue<Action> Queued = new();
    static int mainThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void RunOnMainThread(Action work) => Queued.Enqueue(work);

    public void OnPreContinue() => NoteMainThread();

    internal static void Init()
    {
        NoteMainThread();
        VGameObj.OnFrame += static (_, _) =>
        {
            if (Queued.TryDequeue(out var work))
                work();
        };
    }

    static void NoteMainThread() => mainThreadId = Environment.CurrentManagedThreadId;
}
