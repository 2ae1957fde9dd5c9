namespace Tiravo;

/// <summary>Wiggles an icon to catch the eye.</summary>
public sealed class ShakeIcon : Component
{
    public float punchRotate = 15;
    public Vector2 punchScale = new(0.1f);
    public float punchDuration = 1;
    public int vib = 5;
    public float elastic = 1;
    public bool autoPlay;

    /// <summary>How many wiggles; -1 goes on without end.</summary>
    public int loop;

    /// <summary>The pause before each wiggle.</summary>
    public float delay = 2;

    /// <summary>The pause after each wiggle.</summary>
    public float initialPlayDelay;

    public bool unscaleTime;

    Tween? sequence;

    public void PunchIcon()
    {
        StopShake();
        sequence = new Sequence(Node)
            .Pause(delay)
            .Append(Node.PunchRotation(punchRotate, punchDuration, vib, elastic))
            .Join(Node.PunchScale(punchScale, punchDuration, vib, elastic))
            .Pause(initialPlayDelay)
            .Looped(loop)
            .Unscaled(unscaleTime);
    }

    public void StopShake()
    {
        sequence?.Kill();
        (Node.Rotation, Node.Scale) = (0, Vector2.One);
    }

    protected override void OnEnable()
    {
        if (autoPlay)
            PunchIcon();
    }

    protected override void OnDisable() => StopShake();
}
