using Pyxlor;

namespace Skarnel;

/// <summary>The loading screen. It runs on real time, so a scene can be left while its game time is frozen.</summary>
public sealed partial class SplashCanvasController : Singleton<SplashCanvasController>
{
    /// <summary>The bar's growth per second.</summary>
    public float loadingFakeSpeed = 5;

    /// <summary>The cap that the bar may not pass.</summary>
    public float maxProgress;

    public float fadeInDur = 0.3f;
    public float fadeOutDur = 0.3f;

    RunningRoutine? filling;
    Tween? fade;

    /// <summary>The bar is full.</summary>
    public bool isCanvasLoadDone { get; private set; }

    public float currentProgress { get; private set; }

    /// <summary>Until it has faded out.</summary>
    public bool IsShowing => loadingHolder.ActiveSelf;

    /// <summary>Shows the screen and runs the bar from nothing, calling off whatever it was doing.</summary>
    public void StartLoading()
    {
        loadingHolder.SetActive(true);
        Fade(1, fadeInDur);
        filling?.Stop();
        filling = StartRoutine(Fill());
    }

    /// <summary>
    /// The screen takes every press until it has faded out, and then drops whatever is still queued: the player aimed
    /// nothing at what it had hidden, least of all at the terms, which only a press of their own can accept.
    /// </summary>
    public void TurnOff() => Fade(0, fadeOutDur).Then(() =>
    {
        loadingHolder.SetActive(false);
        Input.DropPending();
        Log.Info("Loading done");
    });

    public void SetMaxProgress(float value) => maxProgress = value;

    public void SetFakeSpeed(float value) => loadingFakeSpeed = value;

    public void SetProgress(float value) => imgLoadingFill.Value = value;

    Tween Fade(float alpha, float seconds)
    {
        fade?.Kill();
        return fade = canvasGroup.TweenAlpha(alpha, seconds).Unscaled();
    }

    Routine Fill()
    {
        isCanvasLoadDone = false;
        Show(0);
        while (currentProgress < 1)
        {
            yield return Wait.EndOfFrame;
            if (currentProgress <= maxProgress)
                Show(Math.Min(currentProgress + Time.RealDelta * loadingFakeSpeed, maxProgress));
        }

        isCanvasLoadDone = true;
    }

    void Show(float progress)
    {
        currentProgress = progress;
        SetProgress(progress);
        _iconRect.Position = _iconRect.Position with { X = FillWidth * (progress - 0.5f) };
        percent.Text = ((int)MathF.Round(progress * 100)).ToPercentString();
    }
}
