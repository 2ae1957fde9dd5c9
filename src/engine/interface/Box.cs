/*
 * Fills one rectangle of the laid-out size around the widget's origin, with rounded corners if
 * asked.
 */
namespace Skarnel.Engine;

/// <summary>A rectangle of one colour.</summary>
public class Box(Color color, float cornerRadius = 0) : Widget, ISteadyDrawable, IColored
{
    public Color Color { get; set; } = color;

    public float CornerRadius { get; set; } = cornerRadius;

    public Rect Extent => Rect.Around(Vector2.Zero, Laid);

    public Look Look => new(null, Color, new Vector4(CornerRadius, 0, 0, 0));

    public void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;

        // The radius stops at half the shorter side: 30 on a 100 by 40 box becomes 20.
        var radius = Math.Min(CornerRadius, Math.Min(Laid.X, Laid.Y) / 2);
        var paint = painter.Fill(Color);
        paint.IsAntialias = radius > 0;
        painter.Canvas.DrawRoundRect(Rect.Around(Vector2.Zero, Laid).ToSkia(), radius, radius, paint);
    }
}
