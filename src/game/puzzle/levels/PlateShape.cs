using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarnel;

/// <summary>
/// A plate's metal, before its bolt holes are cut: one piece, in board coordinates. It is written in the notation of
/// <see cref="ShapeNotation"/>. Its polygons have no repeated or collinear points, and don't repeat their first point.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class PlateShape
{
    PlateShape(string text, Vector2[] outline, Vector2[][] cutouts)
    {
        Text = text;
        Outline = outline;
        Cutouts = cutouts;
        Min = outline.Aggregate(Vector2.Min);
        Max = outline.Aggregate(Vector2.Max);

        var (moment, inertia) = (Vector2.Zero, 0f);
        foreach (var (a, b) in Edges)
        {
            var triangle = Vector2.Cross(a, b) / 2;
            Area += triangle;
            moment += triangle * (a + b) / 3;
            inertia += triangle * (a.LengthSquared() + Vector2.Dot(a, b) + b.LengthSquared()) / 6;
        }

        Centre = moment / Area;
        Inertia = inertia - Area * Centre.LengthSquared();
    }

    public string Text { get; }

    /// <summary>Anticlockwise.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>Openings inside the outline, such as the middle of a ring. Clockwise.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Cutouts { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>Of the metal, before its bolt holes are cut, as are <see cref="Centre"/> and <see cref="Inertia"/>.</summary>
    public float Area { get; }

    /// <summary>Where the plate balances.</summary>
    public Vector2 Centre { get; }

    /// <summary>The second moment of the area about <see cref="Centre"/>.</summary>
    public float Inertia { get; }

    /// <summary>Every edge of the outline and the cutouts, each running with the metal on its left.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Edges =>
        Cutouts.Prepend(Outline).SelectMany(path => path.Zip([.. path.Skip(1), path[0]]));

    /// <exception cref="FormatException">The text is malformed, or doesn't describe a single piece.</exception>
    public static PlateShape Parse(string text)
    {
        using var path = ShapeNotation.ToPath(text);
        var contours = Contours.Of(path, 1 / ShapeNotation.Scale).OrderByDescending(points => MathF.Abs(Contours.Area(points))).ToArray();
        if (contours is not [var outline, .. var cutouts] || !cutouts.All(cutout => Polygon.Encloses(outline, cutout[0])))
            throw new FormatException("a plate must be a single piece");

        foreach (var contour in contours)
        {
            if (Contours.Area(contour) > 0 != (contour == outline))
                Array.Reverse(contour);
        }

        return new PlateShape(text, outline, cutouts);
    }

    public bool Contains(Vector2 point) => Polygon.Encloses(Outline, point) && !Cutouts.Any(cutout => Polygon.Encloses(cutout, point));

    /// <summary>The distance to the nearest edge, negative inside the metal.</summary>
    public float DistanceTo(Vector2 point)
    {
        var distance = Polygon.Distance(Outline, point);
        foreach (var cutout in Cutouts)
            distance = MathF.Min(distance, Polygon.Distance(cutout, point));
        return Contains(point) ? -distance : distance;
    }

    sealed class Converter : JsonConverter<PlateShape>
    {
        public override PlateShape Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return Parse(reader.GetString() ?? "");
            }
            catch (FormatException malformed)
            {
                throw new JsonException(malformed.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, PlateShape value, JsonSerializerOptions options) => writer.WriteStringValue(value.Text);
    }
}
