namespace Skarnel;

/// <summary>Geometry of the point lists that lathes, prisms and rods are drawn from.</summary>
static class Contour
{
    /// <summary>Twice the enclosed area; positive when the points run anticlockwise.</summary>
    public static float Area(List<Vector2> points) => points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum();

    /// <summary>
    /// The outward normal at the start (-1) or end (1) of an edge. It is shared with the neighbouring edge
    /// when the cosine of the turn between them is above <paramref name="smoothTurn"/>.
    /// </summary>
    public static Vector2 NormalAt(IReadOnlyList<Vector2> points, int edge, int end, float smoothTurn)
    {
        var own = Normal(points[edge + 1] - points[edge]);
        var neighbour = edge + end;
        if (neighbour < 0 || neighbour + 1 >= points.Count)
            return own;

        var (ownStep, otherStep) = (points[edge + 1] - points[edge], points[neighbour + 1] - points[neighbour]);
        if (Vector2.Dot(own, Normal(otherStep)) <= smoothTurn)
            return own;

        // Weighing by length keeps a long flat side flat beside its short bevel.
        return Normal(smoothTurn > 0 ? ownStep + otherStep : Vector2.Normalize(ownStep) + Vector2.Normalize(otherStep));
    }

    /// <summary>Rounds a path by cutting its corners three times. An open path keeps its ends.</summary>
    public static List<Vector3> Smooth(List<Vector3> points, bool closed)
    {
        for (var pass = 0; pass < (points.Count > 24 ? 2 : 3); pass++)
        {
            List<Vector3> cut = [];
            for (var i = 0; i < points.Count - (closed ? 0 : 1); i++)
            {
                var next = points[(i + 1) % points.Count];
                cut.AddRange(Vector3.Lerp(points[i], next, 0.25f), Vector3.Lerp(points[i], next, 0.75f));
            }

            if (!closed)
                (cut[0], cut[^1]) = (points[0], points[^1]);
            points = cut;
        }

        return points;
    }

    /// <summary>Clips ears off an anticlockwise outline and returns their corners' indices.</summary>
    public static List<int> Triangulate(List<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)], triangles = [];
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var isEar = Cross(points[b] - points[a], points[c] - points[b]) >= 0
                && !left.Exists(other => Inside(points[other], points[a], points[b], points[c]));

            // An outline that crosses itself may have no ear at all; clipping anyway still ends.
            if (isEar || ++misses > left.Count)
            {
                triangles.AddRange(a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
        }

        return triangles;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Normal(Vector2 step) => Vector2.Normalize(new Vector2(step.Y, -step.X));

    static bool Inside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        point != a && point != b && point != c
        && Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;
}
