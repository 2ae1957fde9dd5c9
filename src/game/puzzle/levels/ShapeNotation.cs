/*
 * Turns a plate's text into a Skia path, which PlateShape.Parse then breaks into contours. ToPath
 * splits the text at its operators, has Primitive build each piece, and folds the pieces into one
 * path. Primitive sorts a piece's words into points and numbers, then picks a builder by name and
 * by how many of each there are. World units become path units in At, Around, Stroke and Oval, so
 * the other helpers reckon in world units. Text that can't be read ends in a FormatException.
 */
using System.Globalization;
using SkiaSharp;

namespace Skarnel;

/// <summary>
/// Reads a shape such as <c>box -1,0 1,2 r0.3 - disc 0,1 0.5</c>: primitives joined, left to right, by <c>+</c> (add),
/// <c>-</c> (cut away) and <c>*</c> (keep the overlap). A primitive is a word, its points, its numbers, and optionally
/// <c>w</c> (the width of a stroke) or <c>r</c> (the radius of corners). docs/content.md lists the primitives.
/// </summary>
static class ShapeNotation
{
    /// <summary>Path units to the world unit; Skia's tolerances are tuned for pixels.</summary>
    public const float Scale = 100;

    const float UsualWidth = 0.7f;
    const float UsualRounding = 0.18f;

    /// <summary>
    /// The caller owns the path and must dispose of it. Operators have no precedence, so in "a - b
    /// + c" the last piece can fill what the second cut away.
    /// </summary>
    public static SKPath ToPath(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var shape = new SKPath();
        var operation = SKPathOp.Union;
        // Running one step past the last word flushes the final primitive. In "box -1,0 1,2 r0.3 -
        // disc 0,1 0.5" the operator is word 4, so the box is words 0 to 3 and the disc words 5 to
        // 7. Empty text, or an operator with nothing beside it, gives an empty range, which
        // Primitive rejects.
        for (int start = 0, end = 0; end <= words.Length; end++)
        {
            if (end < words.Length && words[end] is not ("+" or "-" or "*"))
                continue;

            // Disposes of the previous result at the end of each pass, once the new one has
            // replaced it.
            using var before = shape;
            using var primitive = Primitive(words[start..end]);
            shape = before.Op(primitive, operation) ?? throw new FormatException("the parts of the shape can't be combined");
            // The operator just reached applies to the next primitive. The first is added to an
            // empty path.
            operation = words.ElementAtOrDefault(end) switch { "-" => SKPathOp.Difference, "*" => SKPathOp.Intersect, _ => SKPathOp.Union };
            start = end + 1;
        }

        return shape;
    }

    static SKPath Primitive(string[] words)
    {
        var (points, numbers) = (new List<Vector2>(), new List<float>());
        var (width, rounding) = (UsualWidth, UsualRounding);
        foreach (var word in words.Skip(1))
        {
            if (word.Split(',') is [var x, var y])
                points.Add(new Vector2(Number(x), Number(y)));
            else if (word[0] == 'w')
                width = Number(word[1..]);
            else if (word[0] == 'r')
                rounding = Number(word[1..]);
            else
                numbers.Add(Number(word));
        }

        // The counts must match as well as the name; a missing turn counts as 0. A gear of 8 teeth
        // has 32 corners, 11.25 degrees apart. Starting at 90 - 45 / 8 = 84.375 puts its first two
        // outer corners at 84.375 and 95.625, so that tooth points straight up.
        return (words.FirstOrDefault(), points, numbers) switch
        {
            ("bar", { Count: >= 2 }, []) => Stroke(Polyline(points, closed: false), width),
            ("frame", { Count: >= 3 }, []) => Stroke(Polyline(points, closed: true), width),
            ("curve", { Count: >= 3 }, []) => Stroke(Spline(points, closed: false), width),
            ("arc", [var centre], [var radius, var from, var to]) => Stroke(Arc(centre, radius, from, to), width),
            ("ring", [var centre], [var radius]) => Stroke(Oval(centre, radius, radius, 0), width),
            ("disc", [var centre], [var radius]) => Oval(centre, radius, radius, 0),
            ("oval", [var centre], [var across, var up, .. { Count: <= 1 } turn]) => Oval(centre, across, up, turn.FirstOrDefault()),
            ("box", [var a, var b], []) => Rounded([a, new(b.X, a.Y), b, new(a.X, b.Y)], rounding),
            ("poly", { Count: >= 3 }, []) => Rounded(points, rounding),
            ("blob", { Count: >= 3 }, []) => Spline(points, closed: true),
            ("star", [var centre], [var outer, var inner, >= 2 and <= 32 and var tips, .. { Count: <= 1 } turn]) =>
                Rounded(Radial(centre, [outer, inner], (int)tips, 90 + turn.FirstOrDefault()), rounding),
            ("gear", [var centre], [var outer, var inner, >= 2 and <= 32 and var teeth, .. { Count: <= 1 } turn]) =>
                Rounded(Radial(centre, [outer, outer, inner, inner], (int)teeth, 90 - 45 / teeth + turn.FirstOrDefault()), rounding),
            _ => throw new FormatException($"\"{string.Join(' ', words)}\" is not a shape"),
        };
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine. Infinity and NaN
    /// can parse, so they are refused separately.
    /// </summary>
    static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number");

    static SKPoint At(Vector2 point) => new(point.X * Scale, point.Y * Scale);

    static SKRect Around(Vector2 centre, float across, float up) =>
        new((centre.X - across) * Scale, (centre.Y - up) * Scale, (centre.X + across) * Scale, (centre.Y + up) * Scale);

    /// <summary>
    /// Takes over the line and disposes of it. The round caps carry an open line half a width past
    /// each end, 0.35 at the usual width.
    /// </summary>
    static SKPath Stroke(SKPath line, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width * Scale, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using (line)
            return pen.GetFillPath(line) ?? throw new FormatException("a stroke needs a width");
    }

    static SKPath Polyline(List<Vector2> points, bool closed)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(At)], closed);
        return path.Detach();
    }

    static SKPath Arc(Vector2 centre, float radius, float from, float to)
    {
        using var path = new SKPathBuilder();
        // Skia takes a start and a sweep, not an end. With y up, angles run anticlockwise from the
        // right, so 0 to 90 goes from the right to the top.
        path.AddArc(Around(centre, radius, radius), from, to - from);
        return path.Detach();
    }

    static SKPath Oval(Vector2 centre, float across, float up, float turn)
    {
        using var path = new SKPathBuilder();
        path.AddOval(Around(centre, across, up));
        var oval = path.Detach();
        oval.Transform(SKMatrix.CreateRotationDegrees(turn, centre.X * Scale, centre.Y * Scale));
        return oval;
    }

    /// <summary>A Catmull-Rom curve through the points. Giving a point twice makes a corner.</summary>
    static SKPath Spline(List<Vector2> points, bool closed)
    {
        // Supplies neighbours beyond the ends: a closed curve of 4 points wraps -1 to 3 and 5 to
        // 1, while an open one repeats its end points.
        Vector2 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        using var path = new SKPathBuilder();
        path.MoveTo(At(points[0]));
        for (var i = 0; i < (closed ? points.Count : points.Count - 1); i++)
        {
            var (from, to) = (Point(i), Point(i + 1));
            // Each control point lies a sixth of the way along the chord between its point's
            // neighbours: for x = 0, 3, 6, 9 the middle stretch has controls at 4 and 5. A doubled
            // point makes a stretch of no length, which is skipped.
            if (from != to)
                path.CubicTo(At(from + (to - Point(i - 1)) / 6), At(to - (Point(i + 2) - from) / 6), At(to));
        }

        if (closed)
            path.Close();
        return path.Detach();
    }

    /// <summary>Each corner is cut back by the radius, or by half an edge if that is less, and bridged with a curve.</summary>
    static SKPath Rounded(List<Vector2> corners, float radius)
    {
        // The cap of half an edge stops the cuts at its two ends from crossing: with radius 0.18,
        // an edge of 0.2 is cut by 0.1 at each end. The floor on the distance avoids dividing by
        // zero when corners coincide.
        Vector2 Towards(Vector2 corner, Vector2 other) => Vector2.Lerp(corner, other, MathF.Min(0.5f, radius / MathF.Max(Vector2.Distance(corner, other), 1e-4f)));

        using var path = new SKPathBuilder();
        // Starts just past the last corner, where that corner's curve will end, so the loop closes
        // without a gap.
        path.MoveTo(At(Towards(corners[^1], corners[0])));
        foreach (var (i, corner) in corners.Index())
        {
            path.LineTo(At(Towards(corner, corners[(i + corners.Count - 1) % corners.Count])));
            // This weight, the cosine of 45 degrees, makes a right-angled corner with equal cuts
            // an exact quarter circle.
            path.ConicTo(At(corner), At(Towards(corner, corners[(i + 1) % corners.Count])), MathF.Sqrt(0.5f));
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Spaces the corners evenly round the centre and cycles through the radii. A star of 5 tips
    /// has 10 corners, 36 degrees apart: outer at 90, inner at 126, and so on.
    /// </summary>
    static List<Vector2> Radial(Vector2 centre, float[] radii, int repeats, float firstAngle) =>
    [
        .. Enumerable.Range(0, radii.Length * repeats).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(firstAngle + 360f * i / (radii.Length * repeats)));
            return centre + radii[i % radii.Length] * new Vector2(cos, sin);
        }),
    ];
}
