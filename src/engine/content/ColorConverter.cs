/*
 * Converts colours to and from JSON strings, leaving the parsing to Color and turning what it
 * refuses into a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarnel.Engine;

/// <summary>A colour is written <c>"#rrggbb"</c> or <c>"#rrggbbaa"</c>.</summary>
sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException("expected a colour, \"#rrggbb\"");

    /// <summary>
    /// Alpha is written only below 1: red at 0.5 becomes #FF000080, opaque red #FF0000.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.A < 1 ? $"#{value.ToHex()}{value.ToSkia().Alpha:X2}" : $"#{value.ToHex()}");
}
