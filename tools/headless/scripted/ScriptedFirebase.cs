/*
 * Answers requests with the constructor's status and token through App.Post, while Push raises its
 * event directly within the caller's call.
 */
namespace Skarnel.Headless;

/// <summary>A Firebase whose dependency check ends as a test says.</summary>
public sealed class ScriptedFirebase(DependencyStatus status = DependencyStatus.Available, string token = "") : IFirebase
{
    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public void CheckDependencies(Action<DependencyStatus> done) => App.Post(() => done(status));

    /// <summary>
    /// Subscribers are looked up when the posted action runs, so one added before then still gets
    /// the token.
    /// </summary>
    public void EnableTokenRegistration() => App.Post(() => TokenReceived?.Invoke(token));

    public void FetchMessagingToken(Action<string> done) => App.Post(() => done(token));

    public void Push(string sender) => MessageReceived?.Invoke(sender);
}
