namespace Skarnel.Platform;

public interface IHttp
{
    /// <summary>Blocks until the reply is in, and returns its body. Safe on any thread.</summary>
    /// <exception cref="HttpRequestException">No reply came in time, or its status is not success.</exception>
    /// <exception cref="OperationCanceledException">At once, when <paramref name="cancel"/> fires.</exception>
    string Send(HttpCall call, CancellationToken cancel = default);
}

public sealed partial class Services
{
    public IHttp Http { get; set; } = new BuiltInHttp();
}
