using SkiaSharp;

namespace Skarnel;

/// <summary>
/// A plate's shape in a frame of its own, turned so that the least rectangle holds it.
/// A long bar lying diagonally thus gets a thin picture, not one the size of the board.
/// </summary>
sealed class PlateOutline
{
    readonly Matrix3x2 toLocal;

    public PlateOutline(PlateShape shape, IEnumerable<Vector2> holes)
    {
        var outline = shape.Outline;
        var radians = Enumerable.Range(0, outline.Count)
            .Select(i => outline[(i + 1) % outline.Count] - outline[i])
            .Select(edge => MathF.Atan2(edge.Y, edge.X))
            .MinBy(angle => Bounds(outline, angle).Size is var size ? size.X * size.Y : 0);

        (var middle, Size) = Bounds(outline, radians);
        toLocal = Matrix3x2.CreateRotation(-radians) * Matrix3x2.CreateTranslation(-middle);
        Position = Vector2.Transform(middle, Matrix3x2.CreateRotation(radians));
        Rotation = float.RadiansToDegrees(radians);
        Paths = [.. shape.Cutouts.Prepend(outline).Select(path => path.Select(ToLocal).ToArray())];
        Holes = [.. holes.Select(ToLocal)];
    }

    /// <summary>Where the frame lies on the board at the start.</summary>
    public Vector2 Position { get; }

    public float Rotation { get; }

    public Vector2 Size { get; }

    /// <summary>The edge, then its openings. Bolt holes are not among them.</summary>
    public Vector2[][] Paths { get; }

    public Vector2[] Holes { get; }

    public Vector2 ToLocal(Vector2 boardPoint) => Vector2.Transform(boardPoint, toLocal);

    public Vector2 ToLocalDirection(Vector2 boardDirection) => Vector2.TransformNormal(boardDirection, toLocal);

    /// <summary>The metal, with its bolt holes cut.</summary>
    public SKPath ToPath()
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var points in Paths)
            path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], true);
        foreach (var hole in Holes)
            path.AddCircle(hole.X, hole.Y, BoardMetrics.CutRadius);
        return path.Detach();
    }

    static (Vector2 Middle, Vector2 Size) Bounds(IReadOnlyList<Vector2> points, float radians)
    {
        var turn = Matrix3x2.CreateRotation(-radians);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var turned = Vector2.Transform(point, turn);
            (min, max) = (Vector2.Min(min, turned), Vector2.Max(max, turned));
        }

        return ((min + max) / 2, max - min);
    }
}
