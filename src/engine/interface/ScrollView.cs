namespace Skarnel.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A window on a longer widget, moved by dragging or by the wheel, on real time. It moves the content's
/// <see cref="Node.Position"/>, so code may move that too; what ends up out of range springs back.
/// </summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    /// <summary>Canvas units to a notch.</summary>
    public const float WheelStep = 160;

    const float Friction = 3;
    const float Spring = 14;
    const float PullBeyondEnd = 0.35f;

    float velocity;
    bool dragging;

    public ScrollView(Axis axis, Widget content)
    {
        (Axis, Content, TakesPresses, ClipsChildren) = (axis, content, true, true);
        content.Anchor = axis == Axis.Vertical ? Engine.Anchor.Top : Engine.Anchor.Left;
        content.Floats = true;
        Add(content);
        Add(new Ticker(Coast));
    }

    public Axis Axis { get; }

    public Widget Content { get; }

    public bool Inertia { get; set; } = true;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, Forward);
        set => Content.Position += (value - Offset) * Forward;
    }

    public float MaxOffset => Math.Max(0, Vector2.Dot(Content.Size - Size, Vector2.Abs(Forward)));

    Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Brings a part of the content as near to the middle as the ends allow.</summary>
    public void CentreOn(Node part) => JumpTo(Offset + Vector2.Dot((WorldPosition - part.WorldPosition) / WorldScale, Forward));

    public void JumpTo(float offset)
    {
        velocity = 0;
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public virtual void OnPotentialDrag() => velocity = 0;

    public virtual void OnBeginDrag(Drag drag) => dragging = true;

    public virtual void OnDrag(Drag drag)
    {
        var step = Vector2.Dot(drag.Step, Forward) * Screen.Reference.X / Screen.Size.X;
        Offset += Overshoot * step > 0 ? step * PullBeyondEnd : step;
        if (Inertia && Time.RealDelta > 0)
            velocity = float.Lerp(velocity, step / Time.RealDelta, 0.4f);
    }

    public virtual void OnEndDrag(Drag drag) => dragging = false;

    public virtual void OnWheel(float notches) => JumpTo(Offset - notches * WheelStep);

    private protected override void OnActiveChanged() => (velocity, dragging) = (0, false);

    void Coast()
    {
        if (dragging)
            return;

        var overshoot = Overshoot;
        if (overshoot != 0)
            Offset -= Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-Spring * Time.RealDelta));

        velocity = Math.Abs(velocity) < 5 ? 0 : velocity * MathF.Exp(-(overshoot == 0 ? Friction : 2 * Spring) * Time.RealDelta);
        Offset += velocity * Time.RealDelta;
    }
}
