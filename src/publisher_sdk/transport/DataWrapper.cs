namespace Vexlar;

/// <summary>One record's envelope. The record has an id of its own, so equal envelopes are the same one, also after a trip through the data pool.</summary>
sealed record DataWrapper(string data, long clientSendTime, string @event, string packageName, string platform) : LogWrapper
{
    const string Accepted = "Request processed successfully.";

    public static DataWrapper Of(BasicLog record) =>
        new(VJson.Write<object>(record), record.clientCreateDate, record.Event, VDeviceInfoRepo.PackageName, VDeviceInfoRepo.Platform);

    public override void Send()
    {
        if (Post("/event-log-v2", builtInReply: Accepted) is not Accepted and var reply)
            LogRejection(data, reply);
    }
}
