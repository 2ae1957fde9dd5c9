using System.Text.RegularExpressions;

namespace Vexlar;

/// <summary>Something that is posted to the ingestion service as its own JSON.</summary>
abstract record LogWrapper
{
    /// <summary>Blocks until the reply, and throws unless it is one that can be read.</summary>
    public abstract void Send();

    protected static void LogRejection(string? data, string? response) =>
        VLogger.Analytics.Error(WithoutTokens($"{data} has been sent failed with the response of: {response}"));

    protected string Post(string path, string builtInReply)
    {
        var reply = HttpRequest.Invoke(new HttpCall(HttpMethod.Post, Settings.Current.IngestionHost, path)
        {
            JsonBody = VJson.Write<object>(this),
            Timeout = TimeSpan.FromSeconds(60),
            BuiltInReply = builtInReply,
        });
        return string.Concat(reply.Where(letter => !char.IsControl(letter)));
    }

    // Players pass their logs on. A server may quote the record still inside its envelope, with its quotes escaped.
    static string WithoutTokens(string text) => Regex.Replace(text, """((?:firebaseToken|purchaseToken)\\*":\\*")[^"\\]+""", "$1***");
}
