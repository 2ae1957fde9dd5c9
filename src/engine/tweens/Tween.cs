namespace Skarnel.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, on game time and out-quad unless told otherwise,
/// and ends with its target; deactivating the target does not stop it.
/// </summary>
public abstract class Tween
{
    readonly long madeAt = Time.Frame;
    Action? onStart;
    Action? onComplete;
    float delay;
    int loops = 1;
    bool yoyo;
    bool unscaled;

    double elapsed;
    int loop;
    bool started;
    bool ended;

    private protected Tween(Node target)
    {
        Target = target;
        Tweens.Add(this);
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal Node Target { get; }

    /// <summary>A sequence drives it, not the frame.</summary>
    internal bool IsStep { get; set; }

    /// <summary>From its making to its end, delay and loops included.</summary>
    internal double Span => loops < 0 ? double.PositiveInfinity : delay + (double)Duration * loops;

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private protected abstract float Duration { get; }

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, so it goes on while game time is frozen.</summary>
    public Tween Unscaled(bool realTime = true)
    {
        unscaled = realTime;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> legs, or without end for a negative number. With <paramref name="backAndForth"/> every second leg runs backwards.</summary>
    public Tween Looped(int times, bool backAndForth = false)
    {
        (loops, yoyo) = (times == 0 ? 1 : times, backAndForth);
        return this;
    }

    public Tween Forever(bool backAndForth = false) => Looped(-1, backAndForth);

    /// <summary>Called when the delay is over, before the starting value is read.</summary>
    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    /// <summary>Called at the end of the last leg, but not when the tween is killed.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it stands.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and calls back. An endless tween is killed instead.</summary>
    public void Complete()
    {
        if (loops < 0)
            Kill();
        else
            Seek(Span);
    }

    internal void Advance() => Seek(elapsed + (madeAt == Time.Frame ? 0 : unscaled ? Time.RealDelta : Time.Delta));

    /// <summary>Moves forward to a time counted from the tween's making.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsRunning || time < delay - Time.Tolerance)
            return;

        if (!started)
        {
            started = true;
            onStart?.Invoke();
        }

        var complete = time >= Span - Time.Tolerance;
        var legs = complete ? loops : Duration > 0 ? (time - delay) / Duration : 0;
        for (; loop + 1 <= legs && loop + 1 != loops; loop++)
        {
            ShowLeg(1);
            BeginNextLeg();
        }

        ShowLeg((float)(legs - loop));
        if (complete && IsRunning)
        {
            ended = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Makes a step ready for its sequence's next round.</summary>
    internal void Rewind()
    {
        (started, ended, loop) = (false, false, 0);
        BeginNextLeg();
    }

    private protected abstract void Show(float progress);

    private protected virtual void BeginNextLeg()
    {
    }

    void ShowLeg(float progress) => Show(yoyo && loop % 2 == 1 ? 1 - progress : progress);
}
