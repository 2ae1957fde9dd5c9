/*
 * Draws a radial gradient that darkens outwards from the centre, then a grid of translucent holes
 * over it. Paint reads its size from the Picture field, so it can run only once that field is set.
 */
using SkiaSharp;

namespace Skarnel;

/// <summary>What a wide window shows beside the game: the workshop's pegboard, in shadow.</summary>
public static class Surround
{
    const float HoleSpacing = 64;

    public static readonly Picture Picture = Picture.Drawn(new Vector2(3456, 1920), Paint);

    static void Paint(SKCanvas canvas)
    {
        var size = Picture.Size;
        using var light = SKShader.CreateRadialGradient(new SKPoint(size.X / 2, size.Y / 2), size.X * 0.6f,
            [Palette.DeepTeal.ToSkia(), Palette.DeepTeal.Darker(0.45f).ToSkia()], SKShaderTileMode.Clamp);
        using var board = new SKPaint { Shader = light, IsDither = true };
        canvas.DrawPaint(board);

        using var hole = new SKPaint { Color = Color.Black.WithAlpha(0.25f).ToSkia(), IsAntialias = true };
        // Starting half a step in centres the grid: 54 columns from 32 to 3424, 30 rows from 32 to
        // 1888.
        for (var x = HoleSpacing / 2; x < size.X; x += HoleSpacing)
        {
            for (var y = HoleSpacing / 2; y < size.Y; y += HoleSpacing)
                canvas.DrawCircle(x, y, 5, hole);
        }
    }
}
