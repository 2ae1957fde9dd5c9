namespace Skarnel.Engine;

/// <summary>Tweens played one after another or side by side. A step's own delay is a pause before it.</summary>
public sealed class Sequence(Node target) : Tween(target)
{
    readonly List<(double Start, Tween Step)> steps = [];
    double lastStart;
    double end;

    private protected override float Duration => (float)end;

    public Sequence Append(Tween step)
    {
        lastStart = end;
        return Join(step);
    }

    /// <summary>Starts together with the step appended last.</summary>
    public Sequence Join(Tween step)
    {
        step.IsStep = true;
        steps.Add((lastStart, step));
        end = Math.Max(end, lastStart + step.Span);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        end += seconds;
        return this;
    }

    private protected override void Show(float progress)
    {
        foreach (var (start, step) in steps)
        {
            if (IsRunning)
                step.Seek(progress * end - start);
        }
    }

    private protected override void BeginNextLeg()
    {
        foreach (var (_, step) in steps)
            step.Rewind();
    }
}
