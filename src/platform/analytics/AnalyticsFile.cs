using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Skarnel.Platform;

/// <summary>Where the built-in analytics services keep what they are told: <c>analytics/SERVICE.jsonl</c>, one object a line.</summary>
static class AnalyticsFile
{
    [ProcessWide]
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static void Add(string service, object entry)
    {
        var line = (JsonObject)JsonSerializer.SerializeToNode(entry, Format)!;
        line.Insert(0, "time", Time.UtcNow);
        Storage.AppendLine($"analytics/{service}.jsonl", line.ToJsonString(Format));
    }
}
