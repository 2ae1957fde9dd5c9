using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vexlar;

/// <summary>The JSON of the data file and of the publisher's services.</summary>
[ProcessWide]
static class VJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,

        // JSON travels inside JSON here, three deep, and none of it is ever put into a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new DateConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PrefixKeys } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>, or is null.</exception>
    public static T Read<T>(string json) => ReadOrNull<T>(json) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    public static T? ReadOrNull<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    static void PrefixKeys(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.AttributeProvider?.GetCustomAttributes(typeof(WarehouseKeyAttribute), inherit: false) is [WarehouseKeyAttribute key])
                member.Name = key.Prefix + member.Name;
        }
    }

    sealed class DateConverter : JsonConverter<DateTimeOffset>
    {
        const string Format = "yyyy-MM-dd HH:mm:sszzz";

        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTimeOffset.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var date) ? date : throw new JsonException("Expected a date.");

        public override void Write(Utf8JsonWriter writer, DateTimeOffset date, JsonSerializerOptions options) =>
            writer.WriteStringValue(date.ToString(Format, CultureInfo.InvariantCulture));
    }
}
