/*
 * Walks an outline's edges, including the closing one from last corner to first, for inside tests
 * and distances.
 */
namespace Skarnel.Engine;

/// <summary>Geometry of closed polygons, given as their corners.</summary>
public static class Polygon
{
    public static bool Encloses(IReadOnlyList<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, last = polygon.Count - 1; i < polygon.Count; last = i++)
        {
            var (a, b) = (polygon[last], polygon[i]);
            // Each edge that a ray to the right crosses flips the answer. A level edge fails the
            // first test, so the division never meets a zero height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>To the nearest edge, from inside or outside.</summary>
    public static float Distance(IReadOnlyList<Vector2> polygon, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (int i = 0, last = polygon.Count - 1; i < polygon.Count; last = i++)
            nearest = MathF.Min(nearest, ToSegment(point, polygon[last], polygon[i]));
        return nearest;
    }

    public static float ToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        // Equal ends would give 0 / 0; the clamp keeps the nearest point between the ends.
        var along = a == b ? 0 : Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(a, b, along));
    }
}
