namespace Skarnel;

/// <summary>The one light that all rooms and items share, from the upper left, and the shadows that some facets cast in it.</summary>
sealed class Sunlight : IDisposable
{
    /// <summary>Model units to a sample of the shadow map. Coarse, because that is what makes the shadows soft.</summary>
    const float Grain = 0.3f;

    static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.14f, 0.58f, 0.8f));
    static readonly Vector3 Glint = Vector3.Normalize(ToSun + Isometry.ToViewer);

    // Shade leans to plum and light to cream: plain grey would make every colour look dirty.
    static readonly Vector3 Shade = new(0.71f, 0.655f, 0.69f);
    static readonly Vector3 Lit = new(1.05f, 1.035f, 1.0f);
    static readonly Vector3 Crease = new(0.5f, 0.41f, 0.47f);

    readonly Matrix4x4 view;
    readonly DepthBuffer map;

    public Sunlight(IEnumerable<Facet> casters)
    {
        view = Matrix4x4.CreateLookTo(Vector3.Zero, -ToSun, Vector3.UnitZ) * Matrix4x4.CreateScale(1 / Grain, 1 / Grain, 1);
        var (min, max) = Facet.Bounds(casters, view);
        view *= Matrix4x4.CreateTranslation(-min.X, -min.Y, 0);
        map = new DepthBuffer((int)(max.X - min.X) + 1, (int)(max.Y - min.Y) + 1);
        foreach (var facet in casters)
            facet.Draw(map, view, 0);
    }

    public void Dispose() => map.Dispose();

    /// <summary>How much of the sun is hidden from a point, 0 to 1.</summary>
    public float Shadow(in Vertex point)
    {
        var at = Vector3.Transform(point.Position + point.Normal * (2 * Grain), view) - new Vector3(0.5f, 0.5f, 0);
        var (left, top) = ((int)MathF.Floor(at.X) - 1, (int)MathF.Floor(at.Y) - 1);
        var hidden = 0f;
        for (var y = top; y < top + 4; y++)
        {
            for (var x = left; x < left + 4; x++)
            {
                if (map.DepthAt(x, y) > at.Z)
                    hidden += (2 - MathF.Abs(x - at.X)) * (2 - MathF.Abs(y - at.Y));
            }
        }

        return hidden / 16;
    }

    /// <summary>The colour of a point, premultiplied. <paramref name="pixel"/> is a pixel's size in model units.</summary>
    public Vector4 Shine(Solid solid, Vertex point, float occlusion, float pixel)
    {
        var (paint, finish) = solid.Material;
        var color = new Vector3(paint.R, paint.G, paint.B);
        if (solid.Pattern is { } pattern)
            color = pattern.Apply(color, point.Uv, pixel * 1.4f);
        if (finish == Finish.Glow)
            return new Vector4(color, 1) * paint.A;
        if (finish == Finish.Wood)
            color *= 1 + WoodGrain(point.Uv);

        var facing = Vector3.Dot(point.Normal, Isometry.ToViewer);
        if (facing < 0 && solid.Mesh.IsSheet)
            point = point with { Normal = -point.Normal };

        var normal = point.Normal;
        var sun = Vector3.Dot(normal, ToSun);
        var reached = sun > 0 ? 1 - 0.72f * Shadow(point) : 1;
        var light = 0.84f * Math.Clamp((sun + 0.1f) / 0.8f, 0, 1) * reached + 0.06f * normal.Z + 0.12f * normal.X + 0.09f;
        color *= Vector3.Lerp(Shade, Lit, light);

        // A slow fall of light away from the upper left keeps large faces from looking flat.
        color *= 0.985f + 0.04f * MathF.Tanh((point.Position.Z - 0.5f * point.Position.X - 8) / 14);
        if (finish == Finish.Metal)
            color *= 1 + 0.15f * MathF.Sin(5 * (normal.Y - normal.X) + 2.2f * normal.Z - 0.6f);

        var glint = MathF.Max(Vector3.Dot(normal, Glint), 0);
        var sheen = reached * (finish is Finish.Gloss or Finish.Metal ? 0.5f * MathF.Pow(glint, 44) + 0.16f * MathF.Pow(glint, 9) : 0.2f * MathF.Pow(glint, 14));
        color = Vector3.Lerp(Vector3.Min(color, Vector3.One), new Vector3(1, 0.98f, 0.93f), sheen);
        if (!solid.IsGlass)
            return new Vector4(color * Vector3.Lerp(Vector3.One, Crease, occlusion), 1);

        var rim = 1 - MathF.Abs(facing);
        return new Vector4(color, 1) * MathF.Min(paint.A + 0.6f * rim * rim * rim + 0.8f * sheen, 1);
    }

    static float WoodGrain(Vector2 uv)
    {
        var across = uv.Y * 4.1f + 0.9f * MathF.Sin(uv.X * 0.37f + uv.Y * 0.8f);
        return 0.016f * MathF.Sin(across) + 0.014f * MathF.Sin(across * 0.43f + 1);
    }
}
