/*
 * Converts points to and from JSON arrays of exactly two finite numbers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarnel.Engine;

/// <summary>A point is written <c>[x, y]</c>.</summary>
sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // The order of the reads matters, as each moves the reader on by one token. A third number
        // fails the test for the array's end, where the reader must stand on return.
        if (reader.TokenType == JsonTokenType.StartArray && Next(ref reader, out var x) && Next(ref reader, out var y)
            && reader.Read() && reader.TokenType == JsonTokenType.EndArray)
        {
            return new Vector2(x, y);
        }

        throw new JsonException("expected a point, [x, y]");
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteEndArray();
    }

    /// <summary>
    /// The finite test refuses a number too large for a float, such as 1e99, which parses as
    /// infinity.
    /// </summary>
    static bool Next(ref Utf8JsonReader reader, out float number)
    {
        number = 0;
        return reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out number) && float.IsFinite(number);
    }
}
