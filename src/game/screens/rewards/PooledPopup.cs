namespace Skarnel;

/// <summary>An announcement on a canvas of its own, which comes from a pool and goes back to it.</summary>
public abstract class PooledPopup : Component
{
    public float animTime = 0.4f;

    protected readonly Image rewardIcon = new();
    protected Widget popup = null!;

    readonly PoolSupporter poolSupporter = new() { autoReturn = false };
    readonly CanvasGroup canvasGroup = new();
    bool isHiding;

    protected static T Spawn<T>(ref PoolSupporter? template) where T : PooledPopup, new()
    {
        template ??= PoolSupporter.Template(static () => new T().Build());
        var copy = template.Spawn().Node.Get<T>()!;
        copy.Show();
        return copy;
    }

    /// <summary>The nodes, with <see cref="popup"/> bound to the part that pops.</summary>
    protected abstract Node Layout();

    protected void Hide()
    {
        if (isHiding)
            return;
        isHiding = true;
        Node.KillTweens();
        popup.KillTweens();
        canvasGroup.TweenAlpha(0, animTime);
        popup.TweenScale(0, animTime).Then(poolSupporter.ToPool);
    }

    Canvas Build() => new Canvas(CanvasOrder.PooledPopup) { Layout() }.Named(GetType().Name).With(canvasGroup, poolSupporter, this);

    void Show()
    {
        (isHiding, canvasGroup.Alpha, popup.Scale) = (false, 0, Vector2.Zero);
        canvasGroup.TweenAlpha(1, animTime);
        popup.TweenScale(1, animTime).Eased(Ease.OutBack);
    }
}
