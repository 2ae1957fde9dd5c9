/*
 * Rewrites shapes as text: a kind, then points as x,y, plain numbers, and options that start with
 * a letter. Segments and Strips derive several shapes from one, while Transform hands each match
 * of Primitive to TransformPrimitive. Computed numbers pass through Write, so rounding adds up
 * over repeated transforms.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Skarnel.Workshop;

/// <summary>Works on a shape's notation rather than on its outline, so that level files stay short and readable.</summary>
static partial class ShapeText
{
    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    public static Vector2 Point(string word) =>
        word.Split(',') is [var x, var y] ? new Vector2(Number(x), Number(y)) : throw new FormatException($"\"{word}\" is not a point");

    public static IEnumerable<Vector2> Points(string shape) => shape.Split(' ').Where(word => word.Contains(',')).Select(Point);

    // Adding zero turns a negative zero into a plain one.
    public static string Write(float number) => (MathF.Round(number, 2) + 0f).ToString(CultureInfo.InvariantCulture);

    /// <summary>One bar for each straight length of a bar or a frame.</summary>
    public static IEnumerable<string> Segments(string shape)
    {
        var words = shape.Split(' ');
        var points = words.Where(word => word.Contains(',')).ToList();
        // A frame also joins its last point to its first, so three points give three bars;
        // otherwise they give two.
        var ends = words[0] == "frame" ? [.. points[1..], points[0]] : points[1..];
        return points.Zip(ends, (from, to) => string.Join(' ', ["bar", from, to, .. words[1..].Except(points)]));
    }

    /// <summary>The shape cut along upright or level lines, from the left or from the bottom.</summary>
    public static IEnumerable<string> Strips(string shape, bool upright, IEnumerable<float> cuts)
    {
        // An upright cut at 1 gives boxes from -5 to 0.96 and from 1.04 to 5. Cuts must ascend and
        // lie well within far.
        const float far = 5, halfGap = 0.04f;
        return cuts.Select(cut => cut + halfGap).Prepend(-far).Zip(cuts.Select(cut => cut - halfGap).Append(far), (from, to) => upright
            ? $"{shape} * box {Write(from)},{-far} {Write(to)},{far}"
            : $"{shape} * box {-far},{Write(from)} {far},{Write(to)}");
    }

    /// <summary>Moves, turns or mirrors a shape; <paramref name="transform"/> must not scale it.</summary>
    public static string Transform(string shape, Matrix3x2 transform) =>
        Primitive().Replace(shape, primitive => TransformPrimitive(primitive.Value.Split(' '), transform));

    static string TransformPrimitive(string[] words, Matrix3x2 transform)
    {
        var kind = words[0];
        var points = words.Where(word => word.Contains(',')).Select(Point).ToList();
        var options = words[1..].Where(word => char.IsLetter(word[0])).ToList();
        var numbers = words[1..].Where(word => !word.Contains(',') && !options.Contains(word)).Select(Number).ToList();

        switch (kind, numbers.Count)
        {
            // Two corners describe a box only while its sides are level and upright. At quarter
            // turns the product is 0 and it stays a box.
            case ("box", _) when MathF.Abs(transform.M11 * transform.M12) > 0.001f && points is [var a, var b]:
                (kind, points) = ("poly", [a, new(b.X, a.Y), b, new(a.X, b.Y)]);
                break;
            // A mirror swaps the ends: 0 to 90 flipped left to right starts at 90 and ends at 180.
            // Adding the sweep keeps the length where Heading wraps round.
            case ("arc", 3):
                var sweep = numbers[2] - numbers[1];
                numbers[1] = Heading(numbers[transform.GetDeterminant() < 0 ? 2 : 1]);
                numbers[2] = numbers[1] + sweep;
                break;
            // An oval looks the same after half a turn, so 180 becomes 0.
            case ("oval", >= 2):
                numbers = [numbers[0], numbers[1], Heading(numbers.ElementAtOrDefault(2)) % 180];
                break;
            // This angle counts from upright: 10 flipped left to right goes from 100 to 80, giving
            // -10.
            case ("star" or "gear", >= 3):
                numbers = [.. numbers[..3], Heading(90 + numbers.ElementAtOrDefault(3)) - 90];
                break;
        }

        var moved = points.Select(point => Vector2.Transform(point, transform)).Select(point => $"{Write(point.X)},{Write(point.Y)}");
        return string.Join(' ', [kind, .. moved, .. numbers.Select(Write), .. options]);

        // Transforms the angle as a direction, so mirrors count and shifts don't.
        float Heading(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var direction = Vector2.TransformNormal(new Vector2(cos, sin), transform);
            return MathF.Round(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)), 1);
        }
    }

    /// <summary>
    /// A match takes in numbers prefixed with w or r but ends before a *, which Transform thus
    /// leaves in place.
    /// </summary>
    [GeneratedRegex(@"[a-z]{3,}( [wr]?-?[\d.][-\d.,]*)+")]
    private static partial Regex Primitive();
}
