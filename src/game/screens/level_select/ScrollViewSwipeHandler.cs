namespace Skarnel;

/// <summary>A row of pages that always comes to rest with one in the middle: the nearest after a swipe, the next after a notch of the wheel.</summary>
public sealed class ScrollViewSwipeHandler : ScrollView
{
    const float SlideTime = 0.3f;

    /// <summary>The pages outrun the finger, so that a swipe across a third of the screen is enough to turn one.</summary>
    const float DragGain = 1.5f;

    Tween? slide;
    Node? focused;
    float wheelTurned;

    public ScrollViewSwipeHandler(Widget contentRect) : base(Axis.Horizontal, contentRect) => Inertia = false;

    /// <summary>With the page that a swipe or the wheel has chosen.</summary>
    public static event Action<Node>? OnFocus;

    /// <summary>The earlier of two equally near pages wins.</summary>
    public Node GetNearestElement() => Content.Children.MinBy(page => Vector2.Distance(page.WorldPosition, WorldPosition))!;

    /// <summary>Slides to a page, on real time.</summary>
    public void FocusTransform(Node page)
    {
        slide?.Kill();
        focused = page;
        slide = Content.TweenWorldX(Content.WorldPosition.X + WorldPosition.X - page.WorldPosition.X, SlideTime).Unscaled();
    }

    /// <summary>Jumps to a page.</summary>
    public void FocusSetTransform(Node page)
    {
        slide?.Kill();
        focused = page;
        CentreOn(page);
    }

    public override void OnBeginDrag(Drag drag)
    {
        slide?.Kill();
        base.OnBeginDrag(drag);
    }

    public override void OnDrag(Drag drag) => base.OnDrag(drag with { Step = drag.Step * DragGain });

    public override void OnEndDrag(Drag drag)
    {
        base.OnEndDrag(drag);
        Choose(GetNearestElement());
    }

    // A trackpad sends fractions of a notch.
    public override void OnWheel(float notches)
    {
        wheelTurned += notches;
        if (Math.Abs(wheelTurned) < 1)
            return;

        var next = (focused?.SiblingIndex ?? 0) - Math.Sign(wheelTurned);
        wheelTurned = 0;
        Choose(Content.Children[Math.Clamp(next, 0, Content.Children.Count - 1)]);
    }

    void Choose(Node page)
    {
        OnFocus?.Invoke(page);
        FocusTransform(page);
    }
}
