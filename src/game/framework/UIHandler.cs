namespace Skarnel;

/// <summary>A screen or popup. It fades on real time, and answers presses even while it fades.</summary>
public abstract class UIHandler : Component
{
    public float fadeInDur = 0.3f;
    public float fadeOutDur = 0.3f;

    RunningRoutine? turnOnRoutine;
    Tween? closing;

    public CanvasGroup CanvasGroup { get; } = new();

    /// <summary>Builds a screen that waits for its <see cref="TurnOn"/>.</summary>
    public static Node Closed<T>(out T screen) where T : UIHandler, new() => Open(out screen).Hidden();

    /// <summary>Builds a screen that shows from the start of its scene.</summary>
    public static Node Open<T>(out T screen) where T : UIHandler, new()
    {
        screen = new T();
        return screen.Layout().Named(typeof(T).Name).With(screen.CanvasGroup, screen);
    }

    /// <summary>Fades in and restarts the opening routine. A close that is still under way is called off.</summary>
    /// <param name="value">The screen's subject, if it has one.</param>
    public virtual void TurnOn(object? value = null)
    {
        closing?.Kill();
        CanvasGroup.Alpha = 0;
        Node.SetActive(true);
        CanvasGroup.TweenAlpha(1, fadeInDur).Unscaled();

        turnOnRoutine?.Stop();
        turnOnRoutine = StartRoutine(OnTurnOn(value));
    }

    /// <summary>Fades out, then deactivates the screen's node.</summary>
    public virtual void TurnOff()
    {
        if (closing is not { IsRunning: true })
            closing = CanvasGroup.TweenAlpha(0, fadeOutDur).Unscaled().Then(() => Node.SetActive(false));
    }

    /// <summary>The screen's nodes, with its fields bound to them. Called once.</summary>
    protected abstract Node Layout();

    protected abstract Routine OnTurnOn(object? value);
}
