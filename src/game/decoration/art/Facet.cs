namespace Skarnel;

/// <summary>A triangle of a solid, in model space.</summary>
readonly record struct Facet(Vertex A, Vertex B, Vertex C, Solid Solid)
{
    /// <summary>The triangles that face the viewer. Nothing else is ever seen, and they outline the shadows well enough.</summary>
    public static Facet[] Visible(IEnumerable<Solid> solids)
    {
        List<Facet> facets = [];
        foreach (var solid in solids)
        {
            Matrix4x4.Invert(solid.Transform, out var inverse);
            var turn = Matrix4x4.Transpose(inverse);
            Vertex Placed(Vertex corner) =>
                new(Vector3.Transform(corner.Position, solid.Transform), Vector3.Normalize(Vector3.TransformNormal(corner.Normal, turn)), corner.Uv);

            var corners = solid.Mesh.Corners;
            for (var i = 0; i < corners.Count; i += 3)
            {
                var facet = new Facet(Placed(corners[i]), Placed(corners[i + 1]), Placed(corners[i + 2]), solid);
                if (solid.Mesh.IsSheet || FacesViewer(facet.A) || FacesViewer(facet.B) || FacesViewer(facet.C))
                    facets.Add(facet);
            }
        }

        return [.. facets];
    }

    /// <summary>The box round some facets as <paramref name="view"/> shows them.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<Facet> facets, Matrix4x4 view)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var facet in facets)
        {
            foreach (var position in (ReadOnlySpan<Vector3>)[facet.A.Position, facet.B.Position, facet.C.Position])
            {
                var seen = Vector3.Transform(position, view);
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        return min.X <= max.X ? (min, max) : default;
    }

    public void Draw(DepthBuffer buffer, in Matrix4x4 view, int owner) =>
        buffer.Draw(Vector3.Transform(A.Position, view), Vector3.Transform(B.Position, view), Vector3.Transform(C.Position, view), owner);

    /// <summary>The surface at the point where <paramref name="view"/> shows it.</summary>
    public Vertex At(Vector2 point, in Matrix4x4 view)
    {
        var origin = Vector3.Transform(A.Position, view).AsVector2();
        var (toB, toC) = (Vector3.Transform(B.Position, view).AsVector2() - origin, Vector3.Transform(C.Position, view).AsVector2() - origin);
        var area = Contour.Cross(toB, toC);
        if (MathF.Abs(area) < 1e-6f)
            return A;

        var (b, c) = (Contour.Cross(point - origin, toC) / area, Contour.Cross(toB, point - origin) / area);
        var a = 1 - b - c;
        return new Vertex(A.Position * a + B.Position * b + C.Position * c, Vector3.Normalize(A.Normal * a + B.Normal * b + C.Normal * c), A.Uv * a + B.Uv * b + C.Uv * c);
    }

    static bool FacesViewer(Vertex corner) => Vector3.Dot(corner.Normal, Isometry.ToViewer) > 0;
}
