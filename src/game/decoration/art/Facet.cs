namespace Skarnel;

/// <summary>A triangle of a solid, in model space.</summary>
readonly record struct Facet(Vertex A, Vertex B, Vertex C, Solid Solid)
{
    /// <summary>The triangles that face the viewer. Nothing else is ever seen, and they outline the shadows well enough.</summary>
    public static Facet[] Visible(IEnumerable<Solid> solids)
    {
        // Counting first is cheaper than growing a list of tens of thousands of these.
        var facets = new Facet[solids.Sum(solid => FacingViewer(solid).Count())];
        var next = 0;
        foreach (var solid in solids)
        {
            var (corners, turn) = (solid.Mesh.Corners, Matrix4x4.Transpose(Inverse(solid)));
            Vertex Placed(Vertex corner) =>
                new(Vector3.Transform(corner.Position, solid.Transform), Vector3.Normalize(Vector3.TransformNormal(corner.Normal, turn)), corner.Uv);

            foreach (var first in FacingViewer(solid))
                facets[next++] = new Facet(Placed(corners[first]), Placed(corners[first + 1]), Placed(corners[first + 2]), solid);
        }

        return facets;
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

    /// <summary>The index of each such triangle's first corner.</summary>
    static IEnumerable<int> FacingViewer(Solid solid)
    {
        var (corners, viewer) = (solid.Mesh.Corners, Vector3.TransformNormal(Isometry.ToViewer, Inverse(solid)));
        bool Faces(int corner) => Vector3.Dot(corners[corner].Normal, viewer) > 0;

        for (var first = 0; first < corners.Count; first += 3)
        {
            if (solid.Mesh.IsSheet || Faces(first) || Faces(first + 1) || Faces(first + 2))
                yield return first;
        }
    }

    static Matrix4x4 Inverse(Solid solid) => Matrix4x4.Invert(solid.Transform, out var inverse) ? inverse : Matrix4x4.Identity;
}
