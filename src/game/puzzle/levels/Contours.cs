/*
 * Turns a Skia path into closed polygons with few corners. Of walks the path's verbs, starts a
 * contour at each move and samples curves into points. Simplify then thins each contour, and Area
 * decides which of the results are large enough to keep.
 */
using SkiaSharp;

namespace Skarnel;

/// <summary>Closed polygons, given as their corners.</summary>
static class Contours
{
    // About half a canvas pixel: curves look round, and the physics gets no more corners than it needs.
    const float Tolerance = 0.005f;
    const float SmallestArea = 0.005f;
    const int StepsPerCurve = 16;

    /// <summary>Flattens a path, scaled by <paramref name="scale"/>. Slivers are dropped.</summary>
    public static List<Vector2[]> Of(SKPath path, float scale)
    {
        var contours = new List<List<Vector2>>();
        var raw = new SKPoint[4];
        using var verbs = path.CreateRawIterator();
        for (var verb = verbs.Next(raw); verb != SKPathVerb.Done; verb = verbs.Next(raw))
        {
            // Scaling comes before thinning, so Tolerance and SmallestArea are measured in scaled
            // units.
            var p = Array.ConvertAll(raw, point => new Vector2(point.X, point.Y) * scale);
            if (verb == SKPathVerb.Move)
                contours.Add([p[0]]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(p[1]);
            else if (verb != SKPathVerb.Close)
            {
                // A quadratic is a conic of weight 1: the divisor in OnConic is then 1.
                var weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1;
                for (var step = 1f; step <= StepsPerCurve; step++)
                    contours[^1].Add(verb == SKPathVerb.Cubic ? OnCubic(p, step / StepsPerCurve) : OnConic(p, weight, step / StepsPerCurve));
            }
        }

        // Area is signed, so without Abs every clockwise contour would be dropped.
        return [.. contours.Select(Simplify).Where(points => MathF.Abs(Area(points)) >= SmallestArea)];
    }

    /// <summary>Positive when the polygon runs anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> polygon)
    {
        // For corners (0,0), (1,0), (1,1), (0,1) the terms add up to 2, so the area is 1.
        var twice = 0f;
        for (int i = 0, last = polygon.Count - 1; i < polygon.Count; last = i++)
            twice += polygon[last].X * polygon[i].Y - polygon[i].X * polygon[last].Y;
        return twice / 2;
    }

    static Vector2 OnConic(Vector2[] p, float weight, float t)
    {
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (a * p[0] + b * p[1] + c * p[2]) / (a + b + c);
    }

    static Vector2 OnCubic(Vector2[] p, float t)
    {
        var s = 1 - t;
        return s * s * s * p[0] + 3 * s * s * t * p[1] + 3 * s * t * t * p[2] + t * t * t * p[3];
    }

    /// <summary>Douglas-Peucker, starting from the point farthest from the first, which is sure to be a true corner.</summary>
    static Vector2[] Simplify(List<Vector2> points)
    {
        var start = points.IndexOf(points.MaxBy(point => Vector2.DistanceSquared(point, points[0])));
        // The loop begins and ends at the same corner, so Keep can treat the closed outline as an
        // open line.
        Vector2[] loop = [.. points[start..], .. points[..(start + 1)]];
        var kept = new List<Vector2>();
        Keep(0, loop.Length - 1);
        return [.. kept];

        void Keep(int first, int last)
        {
            // Starting at Tolerance means that only a point farther off than that can split the
            // span.
            var (farthest, distance) = (-1, Tolerance);
            for (var i = first + 1; i < last; i++)
            {
                if (Polygon.ToSegment(loop[i], loop[first], loop[last]) is var away && away > distance)
                    (farthest, distance) = (i, away);
            }

            if (farthest < 0)
            {
                // Only the first end is added: the next span adds the last, and the loop's final
                // corner repeats its first.
                kept.Add(loop[first]);
                return;
            }

            Keep(first, farthest);
            Keep(farthest, last);
        }
    }
}
