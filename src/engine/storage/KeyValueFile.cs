/*
 * Keeps each value as JSON text and parses it only when Get asks for it. Set and Delete change
 * memory and mark the file as changed; SaveChanges then hands the whole file to Storage, which
 * stages it for writing. Parse accepts a copy only if its checksum matches the raw bytes of
 * "values", so SaveChanges must build those bytes exactly as they will stand in the file.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Skarnel.Engine;

/// <summary>Typed values by key in one JSON file, with a checksum, because a flipped bit often leaves valid JSON.</summary>
sealed class KeyValueFile(string name, SaveOrder order, int limit)
{
    [ProcessWide]
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    readonly Dictionary<string, Entry> entries = Storage.Load(name, Parse, limit) ?? [];
    bool changed;

    public bool Has(string key) => entries.ContainsKey(key);

    public T Get<T>(string key, T fallback)
    {
        if (!entries.TryGetValue(key, out var entry))
            return fallback;
        // A key read as another type than the remembered one misses here and is parsed again.
        if (entry.Parsed is T known)
            return known;

        try
        {
            // A stored JSON null gives the fallback too.
            var value = JsonSerializer.Deserialize<T>(entry.Json, Options) ?? fallback;
            // Anything that a caller could change must be a fresh copy each time.
            if (value is string || !RuntimeHelpers.IsReferenceOrContainsReferences<T>())
                entry.Parsed = value;
            return value;
        }
        catch (JsonException)
        {
            Log.Warning($"\"{key}\" in {name} is not a {typeof(T).Name}");
            return fallback;
        }
    }

    public void Set<T>(string key, T value)
    {
        var json = JsonSerializer.Serialize(value, Options);
        if (entries.GetValueOrDefault(key)?.Json == json)
            return;

        // A new entry also drops the value remembered from the old text.
        entries[key] = new Entry(json);
        changed = true;
    }

    public void Delete(string key) => changed |= entries.Remove(key);

    public void SaveChanges()
    {
        if (!changed)
            return;

        // Cleared although nothing is on the disk yet: the queue holds the content and retries it.
        changed = false;
        var values = new StringBuilder("{");
        foreach (var (key, entry) in entries)
            values.Append(values.Length == 1 ? "\n\"" : ",\n\"").Append(JsonEncodedText.Encode(key).Value).Append("\": ").Append(entry.Json);

        var content = Encoding.UTF8.GetBytes(values.Append("\n}").ToString());
        Storage.Save(name, [.. Encoding.UTF8.GetBytes($"{{\"checksum\": {Checksum(content)}, \"values\": "), .. content, .. "}"u8], order);
    }

    static Dictionary<string, Entry> Parse(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        var values = document.RootElement.GetProperty("values");
        if (document.RootElement.GetProperty("checksum").GetUInt32() != Checksum(JsonMarshal.GetRawUtf8Value(values)))
            throw new InvalidDataException("The checksum doesn't match.");

        // A repeated key throws here, which rejects the copy. The raw text is a string of its own,
        // so it outlives the document.
        return values.EnumerateObject().ToDictionary(member => member.Name, member => new Entry(member.Value.GetRawText()));
    }

    static uint Checksum(ReadOnlySpan<byte> content)
    {
        var crc = uint.MaxValue;
        foreach (var next in content)
            crc = BitOperations.Crc32C(crc, next);
        return ~crc;
    }

    sealed class Entry(string json)
    {
        public string Json => json;

        public object? Parsed { get; set; }
    }
}
