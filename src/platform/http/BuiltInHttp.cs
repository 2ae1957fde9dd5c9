using System.Text;

namespace Skarnel.Platform;

/// <summary>Real HTTP. A call without a host is answered in process and at once, and opens no socket.</summary>
sealed class BuiltInHttp : IHttp
{
    const int LongestReply = 8 << 20;

    [ProcessWide]
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LongestReply });

    public string Send(HttpCall call, CancellationToken cancel = default)
    {
        if (call.Host.Length == 0)
            return call.BuiltInReply;

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(call.Timeout);
        var token = limit.Token;
        try
        {
            // The client's first steps (a proxy look-up) can block and heed no token, so they get a task of their own.
            return Task.Run(() => Exchange(call, token), token).WaitAsync(token).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is not HttpRequestException)
        {
            cancel.ThrowIfCancellationRequested();
            throw new HttpRequestException(failure is OperationCanceledException ? $"No reply within {call.Timeout.TotalSeconds} s" : failure.Message, failure);
        }
    }

    static async Task<string> Exchange(HttpCall call, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(call.Method, call.Url);
        foreach (var (name, value) in call.Headers)
            request.Headers.Add(name, value);
        if (call.JsonBody.Length > 0)
            request.Content = new StringContent(call.JsonBody, Encoding.UTF8, "application/json");

        using var response = await Client.Value.SendAsync(request, cancel);
        return response.IsSuccessStatusCode
            ? await response.Content.ReadAsStringAsync(cancel)
            : throw new HttpRequestException(response.StatusCode.ToString(), null, response.StatusCode);
    }
}
