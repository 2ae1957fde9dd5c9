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
    }

    public string Text { get; }

    /// <summary>Anticlockwise.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>Openings inside the outline, such as the middle of a ring. Clockwise.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Cutouts { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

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
