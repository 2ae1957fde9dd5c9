/*
 * Holds a move as a pair of hole numbers, which its converter reads and writes as a two-element
 * JSON array.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarnel;

/// <summary>Takes the bolt in one hole to another. Written <c>[from, to]</c>.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Move(int From, int To)
{
    sealed class Converter : JsonConverter<Move>
    {
        /// <summary>
        /// The pattern takes exactly two numbers, so [3], [3, 4, 5] and a JSON null all end in the
        /// exception.
        /// </summary>
        public override Move Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<int[]>(ref reader, options) is [var from, var to]
                ? new Move(from, to)
                : throw new JsonException("expected a move, [from, to]");

        public override void Write(Utf8JsonWriter writer, Move value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.From, value.To }, options);
    }
}
