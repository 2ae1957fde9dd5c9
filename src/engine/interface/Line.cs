namespace Skarnel.Engine;

/// <summary>Children one after another along an axis, and across it each by its own anchor. Hidden children leave no gap.</summary>
public abstract class Line(Vector2 direction, float spacing) : Widget
{
    public float Spacing { get; set => Change(ref field, value); } = spacing;

    /// <summary>Where the children sit when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set => Change(ref field, value); } = 0.5f;

    Vector2 Along => Vector2.Abs(direction);

    Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(Vector2 given) => base.Measure(given) * Across + (new Vector2(Length()) + Padding.Total) * Along;

    private protected override void Arrange()
    {
        var room = Vector2.Dot(Inner, Along);
        var next = (room - Length()) * Justify - room / 2;
        foreach (var child in children)
        {
            if (InFlow(child) is not { } widget)
                continue;

            var length = Vector2.Dot(widget.Laid, Along);
            widget.Origin = widget.Origin * Across + Padding.Shift * Along + direction * (next + length / 2);
            next += length + Spacing;
        }
    }

    float Length()
    {
        var length = -Spacing;
        foreach (var child in children)
        {
            if (InFlow(child) is { } widget)
                length += Vector2.Dot(widget.Footprint, Along) + Spacing;
        }

        return Math.Max(0, length);
    }
}

/// <summary>Left to right.</summary>
public class Row(float spacing = 24) : Line(Vector2.UnitX, spacing);

/// <summary>Top to bottom.</summary>
public class Column(float spacing = 24) : Line(-Vector2.UnitY, spacing);
