using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarnel.Engine;

/// <summary>The read-only files under <c>content/</c>. Names are relative to it and use forward slashes.</summary>
[ProcessWide]
public static class Content
{
    static readonly ConcurrentDictionary<(string Path, Type Type), object> Parsed = new();

    /// <summary>Strict on purpose: a misspelt, missing or null field is an error, not a default.</summary>
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new Vector2Converter(), new ColorConverter() },
    };

    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The matching files in a folder, in ordinal order.</summary>
    public static string[] List(string folder, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly)
    {
        if (!Directory.Exists(PathOf(folder)))
            throw new ContentException(folder, null, "the folder is missing");

        return [.. Directory.EnumerateFiles(PathOf(folder), pattern, depth)
            .Select(path => Path.GetRelativePath(Root, path).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)];
    }

    public static byte[] Bytes(string file) => Read(file, File.ReadAllBytes);

    public static Stream Open(string file) => Read(file, File.OpenRead);

    static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, null, Exists(file) ? "the file can't be read" : "the file is missing");
        }
    }

    /// <summary>
    /// Parses a file and runs <paramref name="check"/> on it, once per process.
    /// Every caller gets the same object, so <typeparamref name="T"/> must be immutable.
    /// </summary>
    public static T Json<T>(string file, Action<T, ContentCheck>? check = null) where T : class
    {
        var key = (PathOf(file), typeof(T));
        if (Parsed.TryGetValue(key, out var known))
            return (T)known;

        var value = Parse<T>(file);
        check?.Invoke(value, new ContentCheck(file));
        return (T)Parsed.GetOrAdd(key, value);
    }

    static T Parse<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Bytes(file), JsonOptions) ?? throw new JsonException("the file holds nothing");
        }
        catch (JsonException broken)
        {
            var field = broken.Path?.TrimStart('$', '.');
            var problem = broken.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0].ReplaceLineEndings(" ");
            throw new ContentException(file, string.IsNullOrEmpty(field) ? null : field, $"{problem} (line {broken.LineNumber + 1})");
        }
    }
}
