/*
 * Drives one routine and those nested in it, on a stack whose top is the one that runs. Resume
 * steps the top until it yields a wait that isn't already met, while Advance does so only once
 * IsDue finds the current wait over. An exception that Guard.Survivable accepts ends the whole
 * stack and is logged.
 */
using static Skarnel.Engine.Wait;

namespace Skarnel.Engine;

/// <summary>The handle of a started routine.</summary>
public sealed class RunningRoutine
{
    readonly Stack<Routine> calls = new();
    readonly int activation;
    readonly int epoch;
    Wait wait = Frame;
    long waitingSince;
    double secondsLeft;
    bool ended;

    internal RunningRoutine(Component owner, Routine routine)
    {
        Owner = owner;
        activation = owner.Node.Activation;
        epoch = owner.RoutineEpoch;
        calls.Push(routine);
    }

    /// <summary>
    /// Deactivating the node or calling StopAllRoutines changes a number copied at the start, so
    /// reactivation can't revive the routine.
    /// </summary>
    public bool IsRunning => !ended && Owner.Node.Activation == activation && Owner.RoutineEpoch == epoch;

    internal Component Owner { get; }

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => ended = true;

    /// <summary>Counts this frame against the current wait, and resumes if that ends it.</summary>
    internal void Advance() => Resume(onlyIfDue: true);

    internal void Resume(bool onlyIfDue = false)
    {
        try
        {
            if (!onlyIfDue || IsDue())
                RunToNextWait();
        }
        catch (Exception failure) when (Guard.Survivable(failure))
        {
            ended = true;
            Log.Fault(failure);
        }
    }

    /// <summary>
    /// The frame that set a wait doesn't count towards it. Testing also subtracts time: 0.5 seconds
    /// at 0.2 a frame leaves 0.3, 0.1, then -0.1, which is due.
    /// </summary>
    bool IsDue() => waitingSince != Time.Frame && wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => (secondsLeft -= Time.Delta) <= Time.Tolerance,
        WaitKind.RealSeconds => (secondsLeft -= Time.RealDelta) <= Time.Tolerance,
        WaitKind.Until => wait.Condition!(),
        _ => false,
    };

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var routine = calls.Peek();
            if (!routine.MoveNext())
            {
                // A finished inner routine hands back to its caller, which goes on in the same
                // frame.
                calls.Pop();
                ended |= calls.Count == 0;
            }
            else if (routine.Current.Inner is { } inner)
            {
                calls.Push(inner);
            }
            else if (routine.Current.Condition?.Invoke() != true)
            {
                wait = routine.Current;
                waitingSince = Time.Frame;
                secondsLeft = wait.Duration;
                return;
            }
        }
    }
}
