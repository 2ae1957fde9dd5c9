using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skarnel.Platform;

namespace Skarnel.Desktop;

/// <summary>Reads the <see cref="Settings"/> as strictly as content: a misspelt key is an error, not a default.</summary>
static class SettingsFiles
{
    /// <summary>Far more than every setting at its longest.</summary>
    const int MaxBytes = 1 << 20;

    static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>Each file overrides the ones before it key by key, also inside nested objects. The first may be missing.</summary>
    public static Settings Load(string besideProgram, string? overrides)
    {
        var merged = new JsonObject();
        var settings = new DiskFileSystem().Exists(besideProgram) ? Apply(besideProgram, merged) : new Settings();
        return overrides is null ? settings : Apply(overrides, merged);
    }

    static Settings Apply(string path, JsonObject merged)
    {
        try
        {
            Merge(JsonNode.Parse(Read(path), documentOptions: Syntax) as JsonObject ?? throw new JsonException("expected a JSON object"), merged);
        }
        catch (JsonException broken)
        {
            throw new StartupException($"{path}: {ProblemOf(broken)} (line {(broken.LineNumber ?? 0) + 1})");
        }

        try
        {
            return merged.Deserialize<Settings>(Content.JsonOptions)!;
        }
        catch (JsonException broken)
        {
            var problem = broken.Message.Contains("could not be mapped") ? "there is no such setting" : ProblemOf(broken);
            throw new StartupException($"{path}: {broken.Path?.TrimStart('$', '.')}: {problem}");
        }
    }

    // A pipe would hold the start up until something wrote to it, and a device might never end.
    static string Read(string path)
    {
        var disk = new DiskFileSystem();
        try
        {
            return disk.KindOf(path) switch
            {
                EntryKind.None => throw new StartupException($"{path}: the file is missing"),
                EntryKind.Other => throw new StartupException($"{path}: that is not a file"),
                _ => Encoding.UTF8.GetString(disk.Read(path, MaxBytes)).TrimStart('\uFEFF'),
            };
        }
        catch (InvalidDataException)
        {
            throw new StartupException($"{path}: the file is too large to hold settings");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: the file can't be read");
        }
    }

    static void Merge(JsonObject from, JsonObject into)
    {
        foreach (var (key, value) in from)
        {
            if (value is JsonObject inner && into[key] is JsonObject existing)
                Merge(inner, existing);
            else
                into[key] = value?.DeepClone();
        }
    }

    static string ProblemOf(JsonException broken) => broken.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
}
