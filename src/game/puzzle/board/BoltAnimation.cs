namespace Skarnel;

public enum BoltStates
{
    Close = 0,
    Open = 1,
}

/// <summary>A bolt's look: the lift, the flight and screw-in, the highlight, the lock, and its two ways of leaving.</summary>
public sealed partial class BoltAnimation(bool startIsLocked) : Component
{
    const float bodyScaleY = 0.55f;
    const float timeAnim = 0.3f;
    const float headOffsetY = 0.5f;
    const float headOpenScaleY = 0.85f;
    const float movementTime = 0.35f;
    const Ease openEase = Ease.OutQuad;
    const Ease closeEase = Ease.InQuad;
    const Ease movementEase = Ease.InOutQuad;
    const float timeFade = 0.3f;
    const float timeScale = 0.3f;

    int? coverOrder;
    bool raised;

    public BoltStates BoltStates { get; private set; }

    public bool IsAniming { get; private set; }

    public bool IsLocked { get; set => lockSpr.SetActive(field = value); }

    /// <summary>A lift is refused while the bolt is busy. A screw-in cuts a running lift short, or the bolt would stay up for good.</summary>
    public void SwitchState(BoltStates state)
    {
        if (state == BoltStates || (state == BoltStates.Open && IsAniming))
            return;

        head.CompleteTweens();
        (BoltStates, IsAniming) = (state, true);
        if (state == BoltStates.Open)
            BoltOpen();
        else
            StartRoutine(BoltClose_IE());
    }

    public void ShowHighlight(bool show)
    {
        if (show && !IsLocked)
            highlight.Blink();
        else
            highlight.StopBlinking();
    }

    public void FollowStartLocked() => IsLocked = startIsLocked;

    public void UpdateSkin(Picture picture) => visual.Picture = ghost.Picture = picture;

    /// <summary>Puts the bolt under the plate with the given drawing order or, with none, over every plate.</summary>
    public void LieBeneath(int? plateOrder)
    {
        coverOrder = plateOrder;
        Raise(raised);
    }

    public void RemoveAnim()
    {
        Interrupt(lifted: false);
        shadow.SetActive(false);
        head.TweenScale(1.2f, 1.5f).Eased(Ease.OutElastic);
        visual.TweenAlpha(0, 0.75f).Then(() => Node.SetActive(false));
    }

    public void DestroyAnim(Body rb)
    {
        rb.Kind = BodyKind.Dynamic;
        rb.Velocity = new Vector2(Rng.Range(-1, 1) * Rng.Range(2, 4), 0);
        Interrupt(lifted: true);
        IsLocked = false;
        var direction = Rng.Value > 0.5f ? -1 : 1;
        head.TweenTurn(360 * direction, Rng.Range(0.3f, 0.9f)).Eased(Ease.Linear).Looped(10).Then(() => Node.SetActive(false));
    }

    public void UnlockAnim()
    {
        lockIcon.TweenScale(lockIcon.Scale * 1.2f, timeScale).Eased(Ease.OutElastic);
        lockBg.TweenAlpha(0, timeFade);
        lockIcon.TweenAlpha(0, timeFade).Then(() => IsLocked = false);
    }

    protected override void OnWake() => FollowStartLocked();

    void BoltOpen()
    {
        Raise(true);
        Screw(lifted: true, openEase, GameConfig.NUT_OUT).Then(() => IsAniming = false);
    }

    Routine BoltClose_IE()
    {
        var from = head.WorldPosition;
        yield return Wait.EndOfFrame;

        // In a move the bolt has jumped to its new hole by now, and the head has yet to follow.
        head.WorldPosition = from;
        var overHole = new Vector2(0, headOffsetY);
        if (Vector2.Distance(head.Position, overHole) > 0.01f)
            yield return head.TweenPosition(overHole, movementTime).Eased(movementEase);

        yield return Screw(lifted: false, closeEase, GameConfig.NUT_IN);
        IsAniming = false;
        Raise(false);
    }

    /// <summary>Screws the head out or in, and returns its move.</summary>
    Tween Screw(bool lifted, Ease ease, string sound)
    {
        Sfx.Play(sound);
        Sfx.Haptic();

        // From upright, so that the head's highlight ends up facing the lamp again.
        visual.KillTweens();
        visual.Rotation = 0;
        visual.TweenTurn(lifted ? 360 : -360, timeAnim * 0.5f).Eased(Ease.Linear).Looped(2);

        var pose = Pose.Of(lifted);
        head.TweenScale(pose.HeadScale, timeAnim).Eased(ease);
        body.TweenScale(pose.BodyScale, timeAnim).Eased(ease);
        outline.TweenAlpha(pose.OutlineAlpha, timeAnim).Eased(ease);
        return head.TweenPosition(pose.HeadPosition, timeAnim).Eased(ease);
    }

    /// <summary>Drops whatever the bolt was doing and snaps it into a pose.</summary>
    void Interrupt(bool lifted)
    {
        StopAllRoutines();
        foreach (var part in (Node[])[head, visual, body, outline])
            part.KillTweens();

        highlight.StopBlinking();
        Raise(true);
        (head.Position, head.Scale, body.Scale, var alpha) = Pose.Of(lifted);
        outline.Color = Color.White.WithAlpha(alpha);
    }

    void Raise(bool overEverything)
    {
        raised = overEverything;
        head.Order = raised ? BoardLayers.LiftedOrder : coverOrder - 1 ?? BoardLayers.BoltOrder;
        ghost.SetActive(!raised && coverOrder is not null);
    }

    readonly record struct Pose(Vector2 HeadPosition, Vector2 HeadScale, Vector2 BodyScale, float OutlineAlpha)
    {
        public static Pose Of(bool lifted) => lifted
            ? new(new Vector2(0, headOffsetY), new Vector2(1, headOpenScaleY), new Vector2(1, bodyScaleY), 1)
            : new(Vector2.Zero, Vector2.One, Vector2.UnitX, 0);
    }
}
