using IsomatricBuildingSystem;
using SkiaSharp;

namespace Skarnel;

/// <summary>A model, or one of its pop-ins, ready to be painted. It is built for one painting and then dropped.</summary>
/// <param name="popIn">0 for the body alone, a pop-in's number, or null for everything.</param>
/// <param name="mount">What catches the figure's shadow; null for no shadow.</param>
sealed class Figure(Model model, int? popIn, Mount? mount, float creaseReach = 2.4f)
{
    const float ShadowBlur = 0.9f;

    readonly Facet[] facets = Facet.Visible(model.Solids.Where(solid => solid.PopIn == 0 || Matches(popIn, solid.PopIn)));

    // Not the model itself: its meshes are several times the facets' size, and a painting outlives many collections.
    readonly Halo[] halos = [.. model.Halos.Where(halo => Matches(popIn, halo.PopIn))];

    /// <summary>The box round the solids themselves, in world units from the model's origin.</summary>
    public Rect SolidBounds => Bounds(Isometry.View);

    /// <summary>The box round everything that <see cref="Paint"/> touches: shadows and halos too.</summary>
    public Rect PaintedBounds
    {
        get
        {
            var shadow = mount is { } on ? Bounds(ShadowView(on)) : SolidBounds;
            var spread = new Vector2(mount is null ? 1.5f : 2.5f * ShadowBlur) * Isometry.Scale;
            Rect[] parts = [SolidBounds, new(shadow.Min - spread, shadow.Max + spread), .. halos.Select(Reach)];
            return parts.Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        }
    }

    /// <summary>Paints the part of the world inside <paramref name="frame"/> over (0, 0) to the frame's size, y down.</summary>
    public void Paint(SKCanvas canvas, Rect frame)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1, -1);
        canvas.Translate(-frame.Min.X, -frame.Max.Y);
        var toPixels = canvas.TotalMatrix;
        var pixels = SKRectI.Ceiling(toPixels.MapRect(new SKRect(frame.Min.X, frame.Min.Y, frame.Max.X, frame.Max.Y)), outwards: true);
        canvas.ResetMatrix();
        canvas.Translate(pixels.Left, pixels.Top);

        var scale = MathF.Abs(toPixels.ScaleX);
        var view = Matrix4x4.CreateScale(toPixels.ScaleX, toPixels.ScaleY, scale) * Matrix4x4.CreateTranslation(toPixels.TransX - pixels.Left, toPixels.TransY - pixels.Top, 0);
        if (mount is { } on)
        {
            var blur = ShadowBlur * Isometry.Scale * scale * (on == Mount.Floor ? 0.8f : 0.4f);
            PaintShadow(canvas, facets, ShadowView(on) * view, blur, 0.27f);
            if (on == Mount.Floor)
                PaintShadow(canvas, facets.Where(facet => facet.A.Position.Z < 1.2f), Matrix4x4.CreateScale(1, 1, 0) * Isometry.View * view, blur * 0.35f, 0.4f);
        }

        using var image = SolidRenderer.Render(facets, Shows, Isometry.View * view, pixels.Size, creaseReach);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        foreach (var halo in halos)
        {
            var centre = Vector3.Transform(halo.Centre, Isometry.View * view);
            SKColor[] falloff = [halo.Color.ToSkia(), halo.Color.WithAlpha(halo.Color.A * 0.3f).ToSkia(), halo.Color.WithAlpha(0).ToSkia()];
            using var light = SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y), halo.Radius * Isometry.Scale * scale, falloff, SKShaderTileMode.Decal);
            using var paint = new SKPaint { Shader = light };
            canvas.DrawPaint(paint);
        }
    }

    /// <summary>Which samples of a grid over <paramref name="frame"/> the solids cover. Row 0 is the lowest.</summary>
    public DepthBuffer Silhouette(Rect frame, float samplesPerUnit)
    {
        var size = frame.Size * samplesPerUnit;
        var silhouette = new DepthBuffer((int)size.X + 1, (int)size.Y + 1);
        var view = Isometry.View * Matrix4x4.CreateTranslation(new Vector3(-frame.Min, 0)) * Matrix4x4.CreateScale(samplesPerUnit);
        try
        {
            foreach (var facet in facets)
                facet.Draw(silhouette, view, 0);
        }
        catch
        {
            silhouette.Dispose();
            throw;
        }

        return silhouette;
    }

    static bool Matches(int? wanted, int popIn) => wanted is null || wanted == popIn;

    static Rect Reach(Halo halo) => Rect.Around(Isometry.Project(halo.Centre), new Vector2(2 * halo.Radius * Isometry.Scale));

    /// <summary>Flattens the model onto what it stands or hangs on. The slant is slight, so that it still looks right mirrored.</summary>
    static Matrix4x4 ShadowView(Mount on) => on == Mount.Wall
        ? new Matrix4x4(1, 0, 0, 0, 0.1f, 0, -0.4f, 0, 0, 0, 1, 0, 0.2f, 0, -0.35f, 1) * Isometry.View
        : new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0.06f, -0.02f, 0, 0, 0.3f, 0.2f, 0, 1) * Isometry.View;

    static void PaintShadow(SKCanvas canvas, IEnumerable<Facet> casters, Matrix4x4 view, float blur, float strength)
    {
        SKPoint Flat(Vertex corner) => Vector3.Transform(corner.Position, view).AsVector2();

        List<SKPoint> corners = [];
        foreach (var facet in casters.Where(facet => facet.Solid.CastsShadow))
            corners.AddRange(Flat(facet.A), Flat(facet.B), Flat(facet.C));

        using var soften = SKImageFilter.CreateBlur(blur, blur);
        using var layer = new SKPaint { ImageFilter = soften, Color = Color.Black.WithAlpha(strength).ToSkia() };
        using var ink = new SKPaint { Color = new SKColor(0x38, 0x1c, 0x30) };
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], null);
        canvas.SaveLayer(layer);
        canvas.DrawVertices(triangles, SKBlendMode.Src, ink);
        canvas.Restore();
    }

    bool Shows(Solid solid) => Matches(popIn, solid.PopIn);

    Rect Bounds(Matrix4x4 view)
    {
        var (min, max) = Facet.Bounds(facets.Where(facet => Shows(facet.Solid)), view);
        return new Rect(min.AsVector2(), max.AsVector2());
    }
}
