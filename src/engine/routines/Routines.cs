/*
 * Keeps started routines in one shared list. Start runs a routine to its first wait at once,
 * Advance counts each later frame against the waits, and EndFrame resumes those that wait for the
 * frame's end, then drops the finished ones.
 */
namespace Skarnel.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
static class Routines
{
    static readonly List<RunningRoutine> Running = [];

    public static RunningRoutine Start(Component owner, Routine routine)
    {
        var started = new RunningRoutine(owner, routine);
        if (!owner.Node.IsActive)
        {
            started.Stop();
            Log.Fault($"{routine.GetType().Name} can't start on {owner.Node}, which is not active.");
            return started;
        }

        Running.Add(started);
        started.Resume();
        return started;
    }

    public static void Advance()
    {
        // The count is fixed beforehand because a resumed routine may start others, which are
        // appended and have already run to their first wait.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (MayRun(Running[i]))
                Running[i].Advance();
        }
    }

    public static void EndFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].AwaitsEndOfFrame && MayRun(Running[i]))
                Running[i].Resume();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    static bool MayRun(RunningRoutine routine) => routine.IsRunning && !App.Holds(routine.Owner.Node);
}
