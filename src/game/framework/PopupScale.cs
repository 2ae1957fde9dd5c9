namespace Skarnel;

/// <summary>A panel's pop, on real time. Each of its two moves calls off the other.</summary>
public sealed class PopupScale : Component
{
    public Vector2 scaleOutLower = new(1.08f, 0.95f);
    public float scaleOutLowerTime = 0.1f;
    public float scaleOutHigherTime = 1;
    public float scaleInTime = 0.3f;
    public bool activeOnEnable;

    Tween? move;

    /// <summary>Opens: a squash from full size, and a spring back.</summary>
    public void ScaleOut()
    {
        Node.Scale = Vector2.One;
        Move(scaleOutLower, scaleOutLowerTime, Ease.Linear).Then(() => Move(Vector2.One, scaleOutHigherTime, Ease.OutElastic));
    }

    /// <summary>Closes: shrinks to nothing, and stays there.</summary>
    public void ScaleIn() => Move(Vector2.Zero, scaleInTime, Ease.InBack);

    protected override void OnEnable()
    {
        if (activeOnEnable)
            ScaleOut();
    }

    Tween Move(Vector2 scale, float seconds, Ease ease)
    {
        move?.Kill();
        return move = Node.TweenScale(scale, seconds).Eased(ease).Unscaled();
    }
}
