using System.Text.Json;

namespace Vexlar;

/// <summary>One record's envelope. The record has an id of its own, so equal envelopes are the same one, also after a trip through the data pool.</summary>
sealed record DataWrapper(string data, long clientSendTime, string @event, string packageName, string platform) : LogWrapper
{
    const string Accepted = "Request processed successfully.";

    public static DataWrapper Of(BasicLog record) =>
        new(VJson.Write<object>(record), record.clientCreateDate, record.Event, VDeviceInfoRepo.PackageName, VDeviceInfoRepo.Platform);

    /// <summary>Null unless the entry has all five members, each of its type, with a record and its table named.</summary>
    public static DataWrapper? Whole(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty(nameof(clientSendTime), out var time) || time.ValueKind != JsonValueKind.Number)
            return null;

        try
        {
            return VJson.ReadOrNull<DataWrapper>(entry.GetRawText()) is { data.Length: > 0, @event.Length: > 0, packageName: not null, platform: not null } envelope
                ? envelope
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public override void Send()
    {
        if (Post("/event-log-v2", builtInReply: Accepted) is not Accepted and var reply)
            LogRejection(data, reply);
    }
}
