namespace Skarnel;

/// <summary>The shapes that a model line can name. Each reads its numbers and gives a mesh, how to stand it up, and where.</summary>
static class ModelShapes
{
    public readonly record struct Shape(Mesh Mesh, Matrix4x4 Pose, Vector3 Anchor);

    /// <summary>Turns what lies flat to face the front: its height becomes depth.</summary>
    static Matrix4x4 Upright => new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    static Matrix4x4 Sideways => new(0, 1, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0, 0, 0, 0, 1);

    /// <summary>Null when the line names no shape.</summary>
    public static Shape? Make(ModelLine line) => line.Word switch
    {
        "box" => At(line, 6, n => Mesh.Box(new Vector3(n[3], n[4], n[5]), line.Number("r", 0.3f))),
        "cyl" => At(line, 5, _ => Cylinder(line)),
        "disc" => At(line, 5, _ => Cylinder(line)) with { Pose = Upright },
        "ring" => At(line, 5, n => Torus(n[3], n[4])),
        "hoop" => At(line, 5, n => Torus(n[3], n[4])) with { Pose = Upright },
        "ball" => Ball(line),
        "leaf" => Leaf(line),
        "lathe" => new(Mesh.Lathe(Points(line, 3, closed: false), Facets(line)), Matrix4x4.Identity, line.Anchor),
        "slab" => Prism(line, Matrix4x4.Identity, Vector3.UnitZ),
        "prism" => Prism(line, Upright, Vector3.UnitY),
        "side" => Prism(line, Sideways, Vector3.UnitX),
        "rod" => Rod(line),
        _ => null,
    };

    static Shape At(ModelLine line, int count, Func<float[], Mesh> make)
    {
        line.Require(line.Numbers.Length == count, $"expected {count} numbers");
        line.Require(line.Word == "leaf" || line.Numbers.Skip(3).All(size => size > 0), "sizes must be above 0");
        return new Shape(make(line.Numbers), Matrix4x4.Identity, line.Anchor);
    }

    static int? Facets(ModelLine line) => line.Has("sides") ? (int)line.Number("sides", 0) : null;

    static Mesh Cylinder(ModelLine line)
    {
        var (radius, height) = (line.Numbers[3], line.Numbers[4]);
        var top = MathF.Max(line.Number("top", radius), 0.05f);
        var round = MathF.Min(line.Number("r", 0.25f), 0.49f * MathF.Min(height, top));
        var foot = MathF.Min(round, radius * 0.49f);
        return Mesh.Lathe(
            [Vector2.Zero, .. Arc(new Vector2(radius - foot, foot), foot, -90, 0, 3), .. Arc(new Vector2(top - round, height - round), round, 0, 90, 3), new(0, height)],
            Facets(line));
    }

    static Mesh Torus(float radius, float thickness) => Mesh.Lathe([.. Arc(new Vector2(radius, 0), thickness, -135, 225, 10)]);

    static Shape Ball(ModelLine line)
    {
        var n = line.Numbers;
        var radius = n.Skip(3).DefaultIfEmpty().Max();
        var shape = At(line, n.Length > 4 ? 6 : 4, _ => Mesh.Lathe([.. Arc(Vector2.Zero, radius, -90, 90, radius < 0.9f ? 6 : 12)], Facets(line)));
        return n.Length == 4 ? shape : shape with { Pose = Matrix4x4.CreateScale(new Vector3(n.AsSpan(3)) / radius) };
    }

    static Shape Leaf(ModelLine line)
    {
        var shape = At(line, 7, n => Mesh.Leaf(n[3], n[4], float.DegreesToRadians(n[6]), float.DegreesToRadians(line.Number("bend", 50))));
        return shape with { Pose = Matrix4x4.CreateRotationZ(-float.DegreesToRadians(line.Numbers[5])) };
    }

    static Shape Prism(ModelLine line, Matrix4x4 pose, Vector3 axis)
    {
        var outline = Points(line, 2, closed: true);
        return new Shape(Mesh.Prism(outline, line.Numbers[1], line.Number("r", 0.2f)), pose, axis * line.Numbers[0]);
    }

    static Shape Rod(ModelLine line)
    {
        line.Require(line.Numbers.Length >= 7 && line.Numbers.Length % 3 == 1, "expected a radius and two or more points, x y z");
        var path = Path(line, line.Numbers[1..].Chunk(3).Select(point => new Vector3(point)), closed: false);
        return new Shape(Mesh.Rod(path, line.Numbers[0], line.Number("tip", line.Numbers[0])), Matrix4x4.Identity, Vector3.Zero);
    }

    static List<Vector2> Points(ModelLine line, int skip, bool closed)
    {
        var count = line.Numbers.Length - skip;
        line.Require(count >= (closed ? 6 : 4) && count % 2 == 0, $"expected {skip} numbers and then pairs");
        var points = line.Numbers[skip..].Chunk(2).Select(pair => new Vector3(pair[0], pair[1], 0));
        return Path(line, points, closed).ConvertAll(point => point.AsVector2());
    }

    static List<Vector3> Path(ModelLine line, IEnumerable<Vector3> points, bool closed)
    {
        List<Vector3> path = [.. points];
        line.Require(path.Zip(path.Skip(1)).All(step => step.First != step.Second), "a point is repeated");
        return line.Has("smooth") ? Contour.Smooth(path, closed) : path;
    }

    static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => centre + radius * Mesh.Heading(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps))));
}
