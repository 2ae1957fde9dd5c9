/*
 * Paints the tall picture behind a room in layers: a vertical gradient, a radial glow composed
 * over it, then one outline stamped in staggered rows. Turn and size come from Pattern.Hash on the
 * row and column, so a backdrop looks the same each time it is painted.
 */
using SkiaSharp;

namespace Skarnel;

/// <summary>
/// Each value picks a path in RoomBackdrop.Outline. Planets has no arm of its own and uses the
/// default, as would a new value added without one.
/// </summary>
enum Motif
{
    Dots,
    Checks,
    Stars,
    Bubbles,
    Leaves,
    Books,
    Clouds,
    Cups,
    Notes,
    Pixels,
    Strokes,
    Petals,
    Waves,
    Nuts,
    Snow,
    Planets,
}

/// <summary>What stands behind a room: a wash from top to bottom, a pool of light and a faint scattered motif.</summary>
sealed record RoomBackdrop(Color Top, Color Bottom, Motif Motif)
{
    const float Spacing = 180;

    static Vector2 Size => new(1080, 2400);

    /// <summary>SVG path data within 10 units of the origin, filled even-odd.</summary>
    string Outline => Motif switch
    {
        Motif.Dots => Circle(0, 0, 4),
        Motif.Checks => "M-8-8h8v16h8v-8h-16z",
        Motif.Stars => "M0-9Q1-1 9 0Q1 1 0 9Q-1 1-9 0Q-1-1 0-9z",
        Motif.Bubbles => Circle(0, 0, 7) + Circle(0, 0, 5.8f) + Circle(-2, -2, 1.4f) + Circle(9, -7, 2),
        Motif.Leaves => "M0 10C-9 3-6-6 0-10C6-6 9 3 0 10zM0 7L.6-1 0-6-.6-1z",
        Motif.Books => "M-9-6Q-4-8-.5-5V7Q-4 4-9 6zM9-6Q4-8 .5-5V7Q4 4 9 6z",
        Motif.Clouds => "M-7 5A4 4 0 1 1-6-3A6 6 0 0 1 5.5-2A3.6 3.6 0 1 1 7 5z",
        Motif.Cups => "M-8-5H5V-4C12-5 11 3 4 3Q2 6-1.5 6Q-8 6-8-5zM5-2.4Q5 0 4.7 1.4C9 1 9-3 5-2.4zM-9 7H6V8.4H-9z",
        Motif.Notes => "M-4-7L8-10V4A3 2.6 0 1 1 6.4 1.7V-5.6L-2.4-3.4V7A3 2.6 0 1 1-4 4.7z",
        Motif.Pixels => "M-6-6h4v2h4v-2h4v2h2v6h-2v2h-2v2h-2v2h-4v-2h-2v-2h-2v-2h-2v-6h2z",
        Motif.Strokes => "M-10 3C-5-7 3-1 10-6C7 4-2-2-10 3zM-6 7C-2 2 2 6 7 2C4 8-1 5-6 7z",
        Motif.Petals => "M0 8C-8 2-6-7-2-8L0-5 2-8C6-7 8 2 0 8z",
        Motif.Waves => "M-10-2Q-5-7 0-2T10-2V.5Q5 5.5 0 .5T-10 .5z",
        Motif.Nuts => "M-8 0L-4-7H4L8 0 4 7H-4z" + Circle(0, 0, 3.4f),
        Motif.Snow => "M-.7-9H.7V-1.2L7.4-5.1 8.1-3.9 1.4 0 8.1 3.9 7.4 5.1 .7 1.2V9H-.7V1.2L-7.4 5.1-8.1 3.9-1.4 0-8.1-3.9-7.4-5.1-.7-1.2z",
        _ => Circle(0, 0, 5) + "M-10 0A10 2.8 0 1 0 10 0A10 2.8 0 1 0-10 0M-8 0A8 1.7 0 1 0 8 0A8 1.7 0 1 0-8 0",
    };

    public Picture ToPicture() => Picture.Drawn(Size, Paint);

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing. Invariant
    /// formatting keeps a decimal comma out of the path data.
    /// </summary>
    static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    void Paint(SKCanvas canvas)
    {
        using var wash = SKShader.CreateLinearGradient(default, new SKPoint(0, Size.Y), [Top.ToSkia(), Bottom.ToSkia()], SKShaderTileMode.Clamp);
        // Only the alpha fades, from 90 at the centre to 0 at 800. The sides are 540 away, so some
        // glow still reaches them.
        using var pool = SKShader.CreateRadialGradient(Size / 2, 800, [new SKColor(255, 250, 235, 90), new SKColor(255, 250, 235, 0)], SKShaderTileMode.Clamp);
        using var both = SKShader.CreateCompose(wash, pool);
        using var ground = new SKPaint { Shader = both, IsDither = true };
        canvas.DrawRect(0, 0, Size.X, Size.Y, ground);

        using var motif = SKPath.ParseSvgPathData(Outline);
        // Circles all wind the same way, so only even-odd filling leaves the inner ones as holes,
        // as in the ring of Bubbles.
        motif.FillType = SKPathFillType.EvenOdd;
        using var ink = new SKPaint { Color = new SKColor(255, 255, 255, 46), IsAntialias = true };
        for (var row = 0; row <= Size.Y / Spacing; row++)
        {
            for (var column = 0; column <= Size.X / Spacing; column++)
            {
                // Restores the canvas after each stamp; otherwise the moves, turns and scales
                // would pile up.
                using var restore = new SKAutoCanvasRestore(canvas);
                // Odd rows shift by half a step, 90 units. Columns 0 to 6 span the full 1080, so
                // in even rows the outer stamps are cut by the edges.
                canvas.Translate((column + row % 2 / 2f) * Spacing, (row + 0.3f) * Spacing);
                canvas.RotateDegrees(50 * Pattern.Hash(row, column) - 25);
                // An outline reaching 10 units grows to at most 42, well short of its neighbours
                // 180 away.
                canvas.Scale(2.4f + 1.8f * Pattern.Hash(column + 9, row));
                canvas.DrawPath(motif, ink);
            }
        }
    }
}
