/*
 * Draws one tile picture when constructed, by painting a rounded unit square through a matrix that
 * skews it into the surface's cell shape. The kind of tile picks the colours and rim width.
 */
using SkiaSharp;

namespace IsomatricBuildingSystem;

/// <summary>One kind of tile, in the shape of one surface's cells.</summary>
public sealed class TileBaseSO
{
    public readonly Picture tileBase;
    public readonly PlaceType placeType;
    public readonly TileType tileType;

    public TileBaseSO(PlaceType placeType, TileType tileType)
    {
        (this.placeType, this.tileType) = (placeType, tileType);
        // Subtracting the mapped zero point leaves out the surface's offset. Edges of (1, 0.5) and
        // (-1, 0.5), for example, would need a picture of 2 by 1.
        var (x, y) = (Edge(Vector2.UnitX), Edge(Vector2.UnitY));
        var size = Vector2.Abs(x) + Vector2.Abs(y);
        tileBase = Picture.Drawn(size, canvas =>
        {
            // The edges become the matrix's columns, with Y negated because the canvas counts
            // downwards, and half the size added to centre the square.
            canvas.Concat(new SKMatrix(x.X, y.X, size.X / 2, -x.Y, -y.Y, size.Y / 2, 0, 0, 1));
            Paint(canvas);
        });

        Vector2 Edge(Vector2 along) => Isometry.CellToWorld(placeType, along) - Isometry.CellToWorld(placeType, Vector2.Zero);
    }

    /// <summary>Paints a unit square round the origin.</summary>
    void Paint(SKCanvas canvas)
    {
        var (face, rim) = tileType switch
        {
            TileType.White => (Color.White.WithAlpha(0.2f), Palette.Ink.WithAlpha(0.28f)),
            TileType.Green => (Palette.Green.WithAlpha(0.72f), Palette.Green.Lighter(0.75f)),
            TileType.Red => (Palette.Red.WithAlpha(0.72f), Palette.Red.Lighter(0.75f)),
            _ => (Color.Clear, Color.Clear),
        };

        // Sides of 0.92 leave a gap between neighbouring cells.
        var square = new SKRect(-0.46f, -0.46f, 0.46f, 0.46f);
        using var fill = new SKPaint { IsAntialias = true, Color = face.ToSkia() };
        using var stroke = new SKPaint { IsAntialias = true, Color = rim.ToSkia(), IsStroke = true, StrokeWidth = tileType == TileType.White ? 0.025f : 0.05f };
        canvas.DrawRoundRect(square, 0.1f, 0.1f, fill);
        canvas.DrawRoundRect(square, 0.1f, 0.1f, stroke);
    }
}
