namespace Vexlar;

/// <summary>The SDK's way to its servers.</summary>
static class HttpRequest
{
    /// <summary>Blocks until the reply, so it is not for the main thread. A quit breaks it off.</summary>
    /// <exception cref="HttpRequestException">There was no good reply, or an empty one.</exception>
    public static string Invoke(HttpCall call) =>
        Services.Current.Http.Send(call, VThreads.Quitting) is { Length: > 0 } reply ? reply : throw new HttpRequestException($"Empty reply to {call.Path}");
}
