namespace Skarnel;

/// <summary>A corner of a triangle. <paramref name="Uv"/> lays patterns over the surface, in model units.</summary>
readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);

/// <summary>The triangles of one shape around its own origin, three corners each. Normals, not winding, tell the outside.</summary>
sealed class Mesh
{
    /// <summary>Outlines that turn by less than this cosine's angle are shaded as one curve.</summary>
    const float SmoothTurn = 0.72f;

    public List<Vertex> Corners { get; } = [];

    /// <summary>A sheet has no inside and is seen from both sides.</summary>
    public bool IsSheet { get; init; }

    /// <summary>A box standing on the origin, with every edge rounded.</summary>
    public static Mesh Box(Vector3 size, float rounding)
    {
        var mesh = new Mesh();
        var half = size / 2;
        var round = Vector3.Min(new Vector3(MathF.Max(rounding, 0.01f)), half * 0.999f);
        var steps = rounding > 0.9f ? 3 : 1;
        var last = 2 * steps + 1;

        float Stop(int axis, int index) => index <= steps
            ? round[axis] * index / steps - half[axis]
            : half[axis] - round[axis] * (last - index) / steps;

        foreach (var (u, v, w) in (ReadOnlySpan<(int, int, int)>)[(0, 1, 2), (0, 2, 1), (1, 2, 0)])
        {
            for (var side = -1; side <= 1; side += 2)
            {
                mesh.Grid(last, last, (i, j) =>
                {
                    var onCube = new Vector3 { [u] = Stop(u, i), [v] = Stop(v, j), [w] = side * half[w] };
                    var core = Vector3.Clamp(onCube, round - half, half - round);
                    var normal = Vector3.Normalize((onCube - core) / round);
                    return new Vertex(core + normal * round + Vector3.UnitZ * half.Z, normal, new Vector2(onCube[u] + half[u], onCube[v] + half[v]));
                });
            }
        }

        return mesh;
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom outwards and up, round the z axis.</summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> profile, int? facets = null)
    {
        var mesh = new Mesh();
        var widest = profile.Max(point => point.X);
        var sides = facets ?? (widest < 0.9f ? 8 : widest < 2.5f ? 16 : widest < 6 ? 28 : 48);
        for (var edge = 0; edge + 1 < profile.Count; edge++)
        {
            Vector2[] normals = [Contour.NormalAt(profile, edge, -1, SmoothTurn), Contour.NormalAt(profile, edge, 1, SmoothTurn)];
            var level = profile[edge].Y == profile[edge + 1].Y;
            for (var side = 0; side < sides; side++)
            {
                mesh.Grid(1, 1, (i, j) =>
                {
                    var (point, normal) = (profile[edge + j], normals[j]);
                    var angle = MathF.Tau * (side + i + 0.5f) / sides;
                    var around = Heading(angle) * point.X;
                    var facing = Heading(facets is null ? angle : MathF.Tau * (side + 1) / sides);
                    return new Vertex(new Vector3(around, point.Y), new Vector3(facing * normal.X, normal.Y), level ? around : new Vector2(angle * widest, point.Y));
                });
            }
        }

        return mesh;
    }

    /// <summary>Raises an outline from z = 0, with a small chamfer that catches the light.</summary>
    public static Mesh Prism(List<Vector2> outline, float height, float chamfer)
    {
        var mesh = new Mesh();
        if (Contour.Area(outline) < 0)
            outline.Reverse();

        chamfer = MathF.Min(chamfer, height / 4);
        var count = outline.Count;
        List<Vector2> loop = [outline[^1], .. outline, outline[0], outline[1]];
        var inset = outline.Select((point, i) => point - Contour.NormalAt(loop, i + 1, -1, -0.99f) * chamfer).ToArray();
        foreach (var index in Contour.Triangulate(outline))
            mesh.Corners.Add(new Vertex(new Vector3(inset[index], height), Vector3.UnitZ, inset[index]));
        foreach (var corner in mesh.Corners.ToArray())
            mesh.Corners.Add(corner with { Position = corner.Position with { Z = 0 }, Normal = -Vector3.UnitZ });

        float[] levels = [0, chamfer, height - chamfer, height];
        for (var edge = 0; edge < count; edge++)
        {
            mesh.Grid(1, 3, (i, j) =>
            {
                var index = (edge + i) % count;
                var onCap = j is 0 or 3;
                var normal = onCap ? Vector3.UnitZ * (j == 0 ? -1 : 1) : new Vector3(Contour.NormalAt(loop, edge + 1, i * 2 - 1, SmoothTurn), 0);
                return new Vertex(new Vector3(onCap ? inset[index] : outline[index], levels[j]), normal, new Vector2(outline[index].X, levels[j]));
            });
        }

        return mesh;
    }

    /// <summary>A round rod along a path, tapering from one radius to another, with rounded ends.</summary>
    public static Mesh Rod(IReadOnlyList<Vector3> path, float radius, float tip)
    {
        var rings = new List<(Vector3 Centre, Vector3 Along, Vector3 Across, float Radius, float Lean, float Distance)>();
        var across = Vector3.Normalize(new Vector3(0.53f, 0.31f, 0.79f));
        var distance = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Count - 1)]);
            var along = Vector3.Normalize(Direction(path[i] - before) + Direction(after - path[i]));
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            distance += Vector3.Distance(before, path[i]);
            ReadOnlySpan<float> leans = i == 0 ? [-1, -0.87f, -0.5f, 0] : i == path.Count - 1 ? [0, 0.5f, 0.87f, 1] : [0];
            foreach (var lean in leans)
                rings.Add((path[i], along, across, float.Lerp(radius, tip, i / (path.Count - 1f)), lean, distance));
        }

        var mesh = new Mesh();
        var sides = MathF.Max(radius, tip) < 0.7f ? 6 : 14;
        mesh.Grid(sides, rings.Count - 1, (i, j) =>
        {
            var ring = rings[j];
            var turn = Heading(MathF.Tau * i / sides) * MathF.Sqrt(1 - ring.Lean * ring.Lean);
            var normal = ring.Across * turn.X + Vector3.Cross(ring.Along, ring.Across) * turn.Y + ring.Along * ring.Lean;
            return new Vertex(ring.Centre + normal * ring.Radius, normal, new Vector2(MathF.Tau * radius * i / sides, ring.Distance + ring.Lean * ring.Radius));
        });
        return mesh;
    }

    /// <summary>A leaf that sets off along y at <paramref name="pitch"/> and droops by <paramref name="bend"/>, folded at its midrib.</summary>
    public static Mesh Leaf(float length, float width, float pitch, float bend)
    {
        const int Steps = 9;
        const float Fold = 0.3f;
        var mesh = new Mesh { IsSheet = true };
        Vector2 Slope(float step) => Heading(pitch - bend * step / Steps);
        var rib = new Vector3[Steps + 1];
        for (var step = 1; step <= Steps; step++)
            rib[step] = rib[step - 1] + new Vector3(0, Slope(step - 0.5f).X, Slope(step - 0.5f).Y) * length / Steps;

        for (var side = -1; side <= 1; side += 2)
        {
            mesh.Grid(1, Steps, (i, j) =>
            {
                var up = new Vector3(0, -Slope(j).Y, Slope(j).X);
                var reach = i * width / 2 * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * MathF.Pow((float)j / Steps, 0.8f))), 0.75f);
                var normal = Vector3.Normalize(up - Vector3.UnitX * side * (i == 0 ? 2 * Fold : 0));
                return new Vertex(rib[j] + (Vector3.UnitX * side + up * Fold) * reach, normal, new Vector2(reach, length * j / Steps - reach));
            });
        }

        return mesh;
    }

    public static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    static Vector3 Direction(Vector3 step) => step == Vector3.Zero ? step : Vector3.Normalize(step);

    void Grid(int columns, int rows, Func<int, int, Vertex> cornerAt)
    {
        Span<Vertex> previous = stackalloc Vertex[columns + 1];
        Span<Vertex> current = stackalloc Vertex[columns + 1];
        for (var j = 0; j <= rows; j++)
        {
            for (var i = 0; i <= columns; i++)
            {
                current[i] = cornerAt(i, j);
                if (i > 0 && j > 0)
                    Corners.AddRange(previous[i - 1], previous[i], current[i], previous[i - 1], current[i], current[i - 1]);
            }

            current.CopyTo(previous);
        }
    }
}
