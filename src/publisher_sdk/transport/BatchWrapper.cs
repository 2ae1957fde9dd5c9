namespace Vexlar;

/// <summary>Many envelopes in one post: the JSON text of an array of their JSON texts.</summary>
sealed record BatchWrapper(string data) : LogWrapper
{
    public static BatchWrapper Of(IEnumerable<DataWrapper> envelopes) => new(VJson.Write(envelopes.Select(VJson.Write)));

    public override void Send()
    {
        foreach (var error in VJson.Read<BatchProcessResponse>(Post("/batch/event-log-v2", builtInReply: "{}")).errors ?? [])
            LogRejection(error?.data, error?.exception);
    }

    sealed record BatchProcessResponse(int successCount, int failCount, MessageProcessErrorInfo?[]? errors);

    sealed record MessageProcessErrorInfo(string? exception, string? data);
}
