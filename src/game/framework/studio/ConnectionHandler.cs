namespace Pyxlor;

public static class ConnectionHandler
{
    public const int ProbeTimeoutMs = 10_000;

    /// <summary>Whether a request to the probe endpoint succeeds in time. Blocks, and is safe on any thread.</summary>
    /// <exception cref="OperationCanceledException"><paramref name="cancel"/> fired.</exception>
    public static bool CheckForInternetConnection(int timeoutMs, string? url = null, CancellationToken cancel = default)
    {
        var probe = new HttpCall(HttpMethod.Get, url ?? EndpointFor(Services.Current.Device.Values.Locale))
        {
            Headers = [("Connection", "close")],
            Timeout = TimeSpan.FromMilliseconds(timeoutMs),
        };

        try
        {
            Services.Current.Http.Send(probe, cancel);
            return true;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    static string EndpointFor(string locale) => locale switch
    {
        ['f', 'a', ..] => Settings.Current.ProbeEndpointFa,
        ['z', 'h', ..] => Settings.Current.ProbeEndpointZh,
        _ => Settings.Current.ProbeEndpoint,
    };
}
