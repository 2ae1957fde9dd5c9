using System.Text.Json;

namespace Vexlar;

/// <summary>The configuration service's reply. It may leave out any member, or send null for it.</summary>
public sealed record ReceiveConfig
{
    public string? runningAbTesting { get; init; }

    public IReadOnlyDictionary<string, bool> CampaignMeta { get; init => field = value ?? field; } = new Dictionary<string, bool>();

    public IReadOnlyList<ReceiveConfigObject> configs { get; init => field = [.. (value ?? []).Where(item => item?.name is not null)]; } = [];
}

public sealed record ReceiveConfigObject(string name, JsonElement? Value, bool abTesting);

public sealed record ConfigObject(string name, object? Value);
