using SkiaSharp;

namespace Skarnel;

/// <summary>Paints a plate of any outline as bevelled enamel. Its shadow is in the same picture, which halves the cost of drawing it.</summary>
static class PlatePainter
{
    /// <summary>Room round the outline for the shadow.</summary>
    const float Margin = 0.16f;

    const float Edge = 0.022f;
    const float Bevel = 0.075f;
    const float FaceOpacity = 0.78f;

    /// <summary>Towards the lamp, on the board.</summary>
    static Vector2 Lamp => Vector2.Normalize(new Vector2(-0.45f, 1));

    /// <summary>In world units, centred on the outline's frame.</summary>
    public static Picture Picture(PlateOutline outline, Color enamel) =>
        Engine.Picture.Drawn(outline.Size + new Vector2(2 * Margin), canvas => Paint(canvas, outline, enamel));

    static void Paint(SKCanvas canvas, PlateOutline outline, Color enamel)
    {
        canvas.Translate(outline.Size.X / 2 + Margin, outline.Size.Y / 2 + Margin);
        canvas.Scale(1, -1);

        var light = outline.ToLocalDirection(Lamp);
        using var metal = outline.ToPath();
        PaintShadow(canvas, metal, light);

        canvas.SaveLayer();
        canvas.ClipPath(metal, antialias: true);
        PaintFace(canvas, outline, enamel, light);
        PaintRim(canvas, metal, enamel, light);
        canvas.Restore();
    }

    static void PaintShadow(SKCanvas canvas, SKPath metal, Vector2 light)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.036f);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x2a1606).WithAlpha(0.42f).ToSkia(), MaskFilter = blur };
        canvas.Save();
        // Left under the plate, the shadow would show through it and muddy the colour.
        canvas.ClipPath(metal, SKClipOperation.Difference, antialias: true);
        canvas.Translate(light.X * -0.06f, light.Y * -0.06f);
        canvas.DrawPath(metal, paint);
        canvas.Restore();
    }

    static void PaintFace(SKCanvas canvas, PlateOutline outline, Color enamel, Vector2 light)
    {
        var reach = light * Vector2.Dot(Vector2.Abs(light), outline.Size / 2);
        using var sheen = SKShader.CreateLinearGradient(new SKPoint(reach.X, reach.Y), new SKPoint(-reach.X, -reach.Y),
            [Glaze(enamel.Lighter(0.16f)), Glaze(enamel), Glaze(enamel.Deepened(0.08f))], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sheen };
        canvas.DrawPaint(paint);

        static SKColor Glaze(Color color) => color.WithAlpha(FaceOpacity).ToSkia();
    }

    /// <summary>The rim is opaque, so that every outline can be followed however many plates lie on each other.</summary>
    static void PaintRim(SKCanvas canvas, SKPath metal, Color enamel, Vector2 light)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        Stroke(Bevel, enamel);
        Crescent(light * -Bevel, enamel.Lighter(0.72f).WithAlpha(0.9f));
        Crescent(light * Bevel, enamel.Deepened(0.36f).WithAlpha(0.9f));
        Stroke(Edge, enamel.Deepened(0.55f));

        void Stroke(float inwards, Color color)
        {
            (pen.StrokeWidth, pen.Color) = (2 * inwards, color.ToSkia());
            canvas.DrawPath(metal, pen);
        }

        // What a shifted copy of the plate leaves uncovered is the part of the bevel that faces the other way.
        void Crescent(Vector2 shift, Color color)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.009f);
            using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, MaskFilter = blur };
            canvas.SaveLayer();
            canvas.DrawColor(color.ToSkia());
            canvas.Translate(shift.X, shift.Y);
            canvas.DrawPath(metal, eraser);
            canvas.Restore();
        }
    }
}
