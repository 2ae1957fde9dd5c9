using System.Text.Json;
using System.Text.Json.Nodes;
using Skarnel.Platform;

namespace Skarnel.Desktop;

/// <summary>Reads the <see cref="Settings"/> as strictly as content: a misspelt key is an error, not a default.</summary>
static class SettingsFiles
{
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
        var settings = File.Exists(besideProgram) ? Apply(besideProgram, merged) : new Settings();
        return overrides is null ? settings : Apply(overrides, merged);
    }

    static Settings Apply(string path, JsonObject merged)
    {
        try
        {
            Merge(JsonNode.Parse(File.ReadAllText(path), documentOptions: Syntax) as JsonObject ?? throw new JsonException("expected a JSON object"), merged);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: {(Path.Exists(path) ? "the file can't be read" : "the file is missing")}");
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
