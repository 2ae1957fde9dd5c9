using System.Formats.Nrbf;
using System.Reflection;

namespace Skarnel;

/// <summary>
/// One object in the .NET Remoting binary format, [MS-NRBF]: a class whose public fields are bools, ints, ulongs, doubles,
/// strings or string-to-double maps. The caller names the class; no type that a file names is ever loaded.
/// </summary>
public static class BinaryRecord
{
    /// <summary>Accepts any library and namespace. Throws when the bytes are not a whole <typeparamref name="T"/>.</summary>
    public static T Read<T>(byte[] content) where T : class, new()
    {
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(content));
        if (record.TypeName.Name != typeof(T).Name)
            throw new InvalidDataException($"The file holds no {typeof(T).Name}.");

        var result = new T();
        foreach (var field in FieldsOf<T>())
        {
            var value = record.GetRawValue(field.Name);
            if (value is ClassRecord map)
                value = ReadMap(map, maxCount: content.Length);

            // A null keeps the field's default.
            if (value?.GetType() == field.FieldType)
                field.SetValue(result, value);
            else if (value is not null || field.FieldType.IsValueType)
                throw new InvalidDataException($"{field.Name} is not a {field.FieldType.Name}.");
        }

        return result;
    }

    public static byte[] Write<T>(T value) where T : class => BinaryRecordWriter.Write(
        typeof(T).Name, typeof(T).Assembly.FullName!, [.. FieldsOf<T>().Select(field => (field.Name, field.GetValue(value)))]);

    static IEnumerable<FieldInfo> FieldsOf<T>() =>
        typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(field => field.MetadataToken);

    static Dictionary<string, double> ReadMap(ClassRecord map, int maxCount)
    {
        if (!map.TypeNameMatches(typeof(Dictionary<string, double>)))
            throw new InvalidDataException("Expected a map from string to double.");
        if (!map.HasMember("KeyValuePairs"))
            return [];

        // A few bytes can claim to be a billion empty elements.
        if (map.GetArrayRecord("KeyValuePairs") is not SZArrayRecord<SerializationRecord> pairs || pairs.Length > maxCount)
            throw new InvalidDataException("The map's pairs are damaged.");

        return pairs.GetArray(allowNulls: false).Cast<ClassRecord>().ToDictionary(pair => pair.GetString("key")!, pair => pair.GetDouble("value"));
    }
}
