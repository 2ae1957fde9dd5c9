/*
 * Paints the faces of widgets with Skia, as stacks of rounded boxes in shades of one colour, each
 * layer leaving a rim of the last in sight. Glossy, Disc, Card and Well look up a finished Picture
 * in a shared dictionary and build one only when their key is new. Card and Well go through
 * Stretchable, which sets the size and slices, while Glossy and Disc share PaintGlossy. The wooden
 * Panel has no variants, so it is a single field. Slices must clear the rounded corners, or
 * stretching would distort them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Skarnel.Platform;

/// <summary>The stretchable faces that buttons, panels and bars are made of. Each is painted once for its colour and size.</summary>
[ProcessWide]
public static class Surfaces
{
    /// <summary>
    /// Kind keeps shapes with equal numbers apart, as a measure that a shape doesn't use is stored
    /// as 0. Threads that race for a new key may each build a picture, but GetOrAdd gives them all
    /// the one that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<(string Kind, Color Color, float Height, float Radius), Picture> Painted = new();

    /// <summary>Cream in a wooden frame.</summary>
    public static readonly Picture Panel = Picture.Drawn(new Vector2(240), PaintPanel).Sliced(110);

    /// <summary>How much of a glossy face's height is its lip. What stands on the face is centred above that.</summary>
    public static float LipOf(float height) => MathF.Round(height * 0.09f);

    /// <summary>Enamel with a highlight and a darker lip. It stretches sideways only.</summary>
    public static Picture Glossy(Color color, float height, float radius) => Painted.GetOrAdd((nameof(Glossy), color, height, radius), _ =>
    {
        // A radius of 40 gives a width of 104: two slices of 48 and a middle of 8 to stretch. The
        // height is fixed, hence part of the key.
        var size = new Vector2(2 * radius + 24, height);
        return Picture.Drawn(size, canvas => PaintGlossy(canvas, size, color, radius)).Sliced(new Insets(Left: radius + 8, Right: radius + 8));
    });

    /// <summary>A glossy disc.</summary>
    public static Picture Disc(Color color, float diameter) => Painted.GetOrAdd((nameof(Disc), color, diameter, 0), _ =>
        Picture.Drawn(new Vector2(diameter), canvas => PaintGlossy(canvas, new Vector2(diameter), color, diameter / 2)));

    /// <summary>A flat tile that stands a little proud of its panel.</summary>
    public static Picture Card(Color color, float radius = 36) => Stretchable(nameof(Card), color, radius, (canvas, box) =>
    {
        Fill(canvas, box, radius, Color.Lerp(color, Palette.Wood, 0.5f).Deepened(0.12f));
        Fill(canvas, Inset(box, 4, 4, 12), radius - 4, color);
    });

    /// <summary>A hollow, shaded along its top.</summary>
    public static Picture Well(Color color, float radius = 36) => Stretchable(nameof(Well), color, radius, (canvas, box) =>
    {
        Fill(canvas, box, radius, color.Deepened(0.13f));
        Fill(canvas, Inset(box, 0, Math.Min(7, radius / 4), 0), radius, color);
    });

    /// <summary>
    /// The key leaves out the paint action, so a kind must stand for one way of painting.
    /// </summary>
    static Picture Stretchable(string kind, Color color, float radius, Action<SKCanvas, SKRect> paint) => Painted.GetOrAdd((kind, color, 0, radius), _ =>
    {
        // A radius of 36 gives a side of 104, with a middle 28 wide and 12 high. The slices clear
        // the lowest curves: Well's face starts up to 7 down, Card's ends 12 above the bottom.
        var side = 2 * radius + 32;
        return Picture.Drawn(new Vector2(side), canvas => paint(canvas, SKRect.Create(side, side))).Sliced(new Insets(radius + 2, radius + 8, radius + 2, radius + 12));
    });

    static void PaintGlossy(SKCanvas canvas, Vector2 size, Color color, float radius)
    {
        // A height of 100 gives an edge of 3.4 and a lip of 9, so the face runs from 3.4 to 87.6.
        var (edge, lip) = (Math.Clamp(size.Y * 0.034f, 2.5f, 5), LipOf(size.Y));
        var whole = SKRect.Create(size.X, size.Y);
        var face = Inset(whole, edge, edge, edge + lip);
        Fill(canvas, whole, radius, color.Deepened(0.56f));
        // Shows below the face as the lip. The radius shrinks with the inset, which keeps the
        // curves concentric.
        Fill(canvas, Inset(whole, edge, edge, edge), radius - edge, color.Deepened(0.26f));
        Fill(canvas, face, radius - edge, color.Lighter(0.55f), color.Lighter(0.12f));
        Fill(canvas, Inset(face, edge * 0.6f, edge, edge * 0.5f), radius - edge * 1.6f, color.Lighter(0.14f), color.Deepened(0.06f));

        // The sheen fills a square-cornered upper half, so this clip is what rounds its top
        // corners.
        using var sheen = new SKRoundRect(Inset(face, edge * 2, edge * 2, edge), radius - edge * 3);
        canvas.Save();
        canvas.ClipRoundRect(sheen, antialias: true);
        Fill(canvas, face with { Bottom = face.MidY }, 0, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.08f));
        canvas.Restore();
    }

    static void PaintPanel(SKCanvas canvas)
    {
        var whole = SKRect.Create(240, 240);
        Fill(canvas, whole, 76, Palette.Wood.Deepened(0.6f));
        Fill(canvas, Inset(whole, 6, 6, 6), 70, Palette.Wood.Deepened(0.24f));
        // Ends 16 higher than the layer before, which leaves that much of the darker wood as a
        // lip.
        Fill(canvas, Inset(whole, 6, 6, 22), 70, Palette.Wood.Lighter(0.4f));
        Fill(canvas, Inset(whole, 8, 12, 22), 68, Palette.Wood);
        Fill(canvas, Inset(whole, 24, 26, 40), 54, Palette.Wood.Deepened(0.2f));
        Fill(canvas, Inset(whole, 27, 29, 43), 51, Palette.Sand);
        // Starts 10 lower than the sand, which stays visible as a shadow along the top.
        Fill(canvas, Inset(whole, 27, 39, 43), 51, Palette.Cream);
    }

    static SKRect Inset(SKRect box, float sides, float top, float bottom) => new(box.Left + sides, box.Top + top, box.Right - sides, box.Bottom - bottom);

    static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color? bottom = null)
    {
        // The gradient spans the box's own height. Without a bottom colour both stops are equal,
        // which gives a flat fill.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [top.ToSkia(), (bottom ?? top).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
