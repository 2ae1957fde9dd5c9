namespace Skarnel.Platform;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableOther,
}

/// <summary>Firebase's start, and its Cloud Messaging. Answers and events come on the main thread, never from within the call.</summary>
public interface IFirebase
{
    event Action<string>? TokenReceived;

    /// <summary>Carries the sender.</summary>
    event Action<string>? MessageReceived;

    /// <summary>Anyone may ask, any number of times.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void EnableTokenRegistration();

    void FetchMessagingToken(Action<string> done);
}

/// <summary>Always available. Nothing can push a message to it, so its token is empty.</summary>
sealed class LocalFirebase : IFirebase
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public void CheckDependencies(Action<DependencyStatus> done) => App.Post(() => done(DependencyStatus.Available));

    public void EnableTokenRegistration() { }

    public void FetchMessagingToken(Action<string> done) => App.Post(() => done(""));
}

public sealed partial class Services
{
    public IFirebase Firebase { get; set; } = new LocalFirebase();
}
