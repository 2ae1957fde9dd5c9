using System.Text.Json;

namespace Pyxlor;

/// <summary>What travels to and from the studio's backend. Members are named as on the wire, and a record prints as its indented JSON.</summary>
public abstract record BackendRecord
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public sealed override string ToString() => JsonSerializer.Serialize(this, GetType(), Indented);
}

public sealed record BasePost(string package_name, string platform_name) : BackendRecord;

public record BaseResponse(int code) : BackendRecord;

public sealed record GameAdResponse(int code, GameAdData? data) : BaseResponse(code);

public sealed record GameAdData(string? ad_type, string? ad_game_id, string? ad_fullscreen_id, string? ad_reward_id, int version_code) : BackendRecord;
