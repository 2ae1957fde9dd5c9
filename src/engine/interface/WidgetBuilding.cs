/*
 * Sets layout properties through extension methods that return the widget as its own type, so
 * calls chain without losing members of the subclass. Where two calls touch the same property, the
 * later one wins.
 */
namespace Skarnel.Engine;

/// <summary>Chainable layout setters.</summary>
public static class WidgetBuilding
{
    /// <summary>
    /// Replaces both axes; Widget.Auto makes one hug its content. A stretched axis ignores the
    /// length given here.
    /// </summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget => widget.Set(it => it.Size = new Vector2(width, height));

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>
    /// Passes on the wanted height, not the laid-out one, so an Auto height stays Auto; reading
    /// Size would freeze it at its current value.
    /// </summary>
    public static T Wide<T>(this T widget, float width) where T : Widget => widget.Sized(width, widget.Wanted.Y);

    public static T Tall<T>(this T widget, float height) where T : Widget => widget.Sized(widget.Wanted.X, height);

    /// <summary>Against a side or corner of its parent, on the inside, then moved by (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static T Anchored<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget => widget.At(x, y).Set(it => it.Anchor = anchor);

    /// <summary>Floats over the whole of its parent.</summary>
    public static T Fill<T>(this T widget, Insets margin = default) where T : Widget =>
        widget.Set(it => (it.StretchX, it.StretchY, it.Floats, it.Margin) = (true, true, true, margin));

    /// <summary>
    /// Keeps the top and bottom margins and, unlike Fill, leaves the widget in its parent's flow.
    /// </summary>
    public static T FillWidth<T>(this T widget, float margin = 0) where T : Widget =>
        widget.Set(it => (it.StretchX, it.Margin) = (true, it.Margin with { Left = margin, Right = margin }));

    public static T Floating<T>(this T widget) where T : Widget => widget.Set(it => it.Floats = true);

    public static T Padded<T>(this T widget, Insets padding) where T : Widget => widget.Set(it => it.Padding = padding);

    public static T Clipping<T>(this T widget) where T : Widget => widget.Set(it => it.ClipsChildren = true);

    public static T Shielding<T>(this T widget) where T : Widget => widget.Set(it => it.Shields = true);

    /// <summary>
    /// On a Label, setting Style afterwards overwrites this colour.
    /// </summary>
    public static T Tinted<T>(this T node, Color color) where T : Node, IColored => node.Set(it => it.Color = color);
}
