using SkiaSharp;

namespace Tiravo;

/// <summary>An inverted mask: a sheet of one colour over its whole parent, which neither shows nor takes presses inside its hole.</summary>
public sealed class CutoutImageMask : Widget, IDrawable, IColored
{
    const float Rounding = 56;
    const float RimWidth = 7;

    readonly SKRoundRect sheet = new();
    readonly SKRoundRect opening = new();

    public CutoutImageMask(Color color)
    {
        Color = color;
        this.Fill().Add(Hole);
    }

    public Color Color { get; set; }

    /// <summary>Move, size, scale or hide it like any widget.</summary>
    public Widget Hole { get; } = new("Hole");

    /// <summary>Drawn round the hole.</summary>
    public Color Rim { get; init; }

    Rect Opening => Rect.Around(Hole.Position, Hole.ActiveSelf ? Hole.Size * Hole.Scale : Vector2.Zero);

    public override bool Contains(Vector2 point) => base.Contains(point) && !(Hole.ActiveSelf && Rect.Around(Hole.Position, Hole.Size).Contains(point));

    public void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;

        // The sheet reaches past the widget, since it has to enclose a hole that hangs over the edge.
        var hole = Opening.ToSkia();
        sheet.SetRect(SKRect.Inflate(SKRect.Union(Rect.ToSkia(), hole), 1, 1));
        opening.SetRect(hole, Rounding, Rounding);
        painter.Canvas.DrawRoundRectDifference(sheet, opening, painter.Fill(Color));
        if (hole.Width <= 0)
            return;

        sheet.SetRect(SKRect.Inflate(hole, RimWidth, RimWidth), Rounding + RimWidth, Rounding + RimWidth);
        painter.Canvas.DrawRoundRectDifference(sheet, opening, painter.Fill(Rim));
    }
}
