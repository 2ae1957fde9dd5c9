namespace Skarnel.Platform;

/// <summary>One request to a server.</summary>
/// <param name="Method">The verb.</param>
/// <param name="Host">A base address from the settings, such as <c>http://127.0.0.1:8099</c>; empty when there is no server.</param>
/// <param name="Path">What follows the base address.</param>
public sealed record HttpCall(HttpMethod Method, string Host, string Path = "")
{
    public string Url => Path.Length == 0 ? Host : Host.TrimEnd('/') + Path;

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Unless empty, sent as UTF-8 "application/json".</summary>
    public string JsonBody { get; init; } = "";

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(100);

    /// <summary>The answer when there is no server.</summary>
    public string BuiltInReply { get; init; } = "";
}
