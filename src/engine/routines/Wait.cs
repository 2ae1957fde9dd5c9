namespace Skarnel.Engine;

/// <summary>What a routine yields. A wait holds no progress, so one object serves any number of routines.</summary>
public sealed class Wait
{
    Wait(WaitKind kind) => Kind = kind;

    internal enum WaitKind
    {
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Until,
        Nested,
    }

    public static Wait Frame { get; } = new(WaitKind.Frame);

    /// <summary>After this frame's updates and tweens; from a routine that was resumed there, after the next frame's.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Routine? Inner { get; private init; }

    /// <summary>Until the tween has completed or was killed.</summary>
    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsRunning);

    public static implicit operator Wait(RunningRoutine routine) => Until(() => !routine.IsRunning);

    /// <summary>Game seconds: they stretch and stop with <see cref="Time.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds) { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds) { Duration = seconds };

    /// <summary>Tested at once, then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until) { Condition = condition };

    /// <summary>Runs another routine to its end as part of this one.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested) { Inner = routine };
}
