/*
 * Every stamp replaces the plate's picture with a new one, which paints the previous picture first
 * and the shape over it, so marks add up.
 */
using SkiaSharp;

namespace Skarnel;

/// <summary>A plain plate that keeps the marks stamped into it.</summary>
public sealed class DestructibleSprite(Vector2 size, Color color) : Image(Picture.Drawn(size, canvas => canvas.Clear(color.ToSkia())))
{
    /// <summary>Stamps upright, centred on a world point.</summary>
    public void Stamp(StampData stamp, Vector2 centre)
    {
        if (Picture is not { } before || !Matrix3x2.Invert(WorldMatrix, out var toLocal))
            return;

        // The canvas counts y downwards from its top left, so y is flipped and half the size
        // difference turns a centre into a corner. On a 100 by 100 plate, a 20 by 20 stamp at
        // local (10, 5) gets corner (50, 35).
        var corner = Vector2.Transform(centre, toLocal) * new Vector2(1, -1) + (before.Size - stamp.Size) / 2;
        Picture = Picture.Drawn(before.Size, canvas =>
        {
            before.Paint(canvas);
            using var tint = SKColorFilter.CreateBlendMode(stamp.Color.ToSkia(), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = tint, BlendMode = stamp.Paint == PaintMode.Cut ? SKBlendMode.DstOut : SKBlendMode.SrcATop };
            canvas.SaveLayer(paint);
            canvas.Translate(corner.X, corner.Y);
            canvas.Scale(stamp.Size.X / stamp.Shape.Size.X, stamp.Size.Y / stamp.Shape.Size.Y);
            stamp.Shape.Paint(canvas);
            canvas.Restore();
        });
    }
}
