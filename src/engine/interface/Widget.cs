namespace Skarnel.Engine;

/// <summary>
/// A rectangle of the interface, with its origin at its centre. On each axis it is stretched over its parent, has a given size,
/// or hugs its content. Layout puts it against its <see cref="Anchor"/> or into its group's slot; <see cref="Node.Position"/> moves it from there.
/// </summary>
public class Widget : Node
{
    /// <summary>On an axis of <see cref="Size"/>: as large as the content.</summary>
    public const float Auto = float.NaN;

    /// <summary>The layer named "UI".</summary>
    public const int InterfaceLayer = 5;

    Vector2 wanted = new(Auto);
    Vector2 size;

    public Widget() => Layer = InterfaceLayer;

    public Widget(string name) : this() => Name = name;

    /// <summary>Reads as laid out, whatever was asked for.</summary>
    public Vector2 Size
    {
        get
        {
            RefreshLayout();
            return size;
        }
        set
        {
            Change(ref wanted, value);
            size = Known(value, size);
        }
    }

    public Rect Rect => Rect.Around(Vector2.Zero, Size);

    public Vector2 Anchor { get; set => Change(ref field, value); } = Engine.Anchor.Centre;

    public bool StretchX { get; set => Change(ref field, value); }

    public bool StretchY { get; set => Change(ref field, value); }

    /// <summary>What a stretched axis leaves free of its parent.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Takes no slot, adds nothing to its parent's size and ignores its parent's padding: a background or a badge.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>A press on it goes to its handlers, and to no widget behind it.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>Takes presses, and also keeps them from the world: see <see cref="Input.PointerShielded"/>.</summary>
    public bool Shields { get; set; }

    /// <summary>A mask: children neither show nor take presses outside the rectangle.</summary>
    public bool ClipsChildren { get; set; }

    internal Vector2 Wanted => wanted;

    /// <summary>The size as of the latest layout, for use while drawing or laying out.</summary>
    internal Vector2 Laid => size;

    private protected Vector2 Inner => size - Padding.Total;

    /// <summary>Whether a point in the widget's own coordinates hits it.</summary>
    public virtual bool Contains(Vector2 point) => Rect.Contains(point);

    internal override void LayOut(Vector2 room)
    {
        room -= Margin.Total;
        var given = new Vector2(StretchX ? room.X : wanted.X, StretchY ? room.Y : wanted.Y);
        var guess = size = Known(given, size);
        LayOutChildren(stretchedOnly: false);

        size = Known(given, Measure(given));
        if (size != guess)
            LayOutChildren(stretchedOnly: true);

        foreach (var child in children)
        {
            if (child is Widget widget and not Canvas)
                widget.Origin = widget.Floats ? widget.PlaceIn(size) : widget.PlaceIn(Inner) + Padding.Shift;
        }

        Arrange();
    }

    /// <summary>The size of the content. <paramref name="given"/> holds the axes that are already decided.</summary>
    private protected virtual Vector2 Measure(Vector2 given)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            if (InFlow(child) is { } widget)
                largest = Vector2.Max(largest, widget.Footprint);
        }

        return largest + Padding.Total;
    }

    /// <summary>Lets a group move its children from their anchors into their slots.</summary>
    private protected virtual void Arrange()
    {
    }

    private protected virtual Vector2 RoomFor(Widget child) => Inner;

    private protected static Widget? InFlow(Node child) =>
        child is Widget { Floats: false, ActiveSelf: true, IsDestroyed: false } widget and not Canvas ? widget : null;

    /// <summary>What it adds to a hugging parent; a stretched axis follows the parent instead.</summary>
    internal Vector2 Footprint => new(StretchX ? 0 : size.X, StretchY ? 0 : size.Y);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateLayout();
    }

    static Vector2 Known(Vector2 given, Vector2 otherwise) =>
        new(float.IsNaN(given.X) ? otherwise.X : given.X, float.IsNaN(given.Y) ? otherwise.Y : given.Y);

    void LayOutChildren(bool stretchedOnly)
    {
        foreach (var child in children)
        {
            if (child is not Canvas && (!stretchedOnly || child is not Widget { StretchX: false, StretchY: false }))
                child.LayOut(child is Widget { Floats: false } widget ? RoomFor(widget) : size);
        }
    }

    Vector2 PlaceIn(Vector2 room)
    {
        var anchored = (Anchor - Engine.Anchor.Centre) * (room - size);
        return new Vector2(StretchX ? Margin.Shift.X : anchored.X, StretchY ? Margin.Shift.Y : anchored.Y);
    }
}
