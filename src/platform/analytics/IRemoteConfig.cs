using System.Globalization;

namespace Skarnel.Platform;

public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
    Canceled,
}

public readonly record struct FetchResult(FetchStatus Status, DateTimeOffset ThrottledUntil = default);

/// <summary>Firebase Remote Config. Answers come on the main thread, never from within the call.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Asks for fresh values, whatever is cached. They count only once they are activated.</summary>
    void Fetch(Action<FetchResult> done);

    void Activate(Action done);

    /// <summary>The activated value as invariant text, else the default, else the empty text.</summary>
    string GetValue(string key);
}

sealed class RemoteConfigFromSettings : IRemoteConfig
{
    readonly Dictionary<string, object> values = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done) => Take(defaults, done);

    public void Fetch(Action<FetchResult> done) => App.Post(() => done(new FetchResult(FetchStatus.Success)));

    public void Activate(Action done) => Take(Settings.Current.RemoteValues, done);

    public string GetValue(string key) => Convert.ToString(values.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    void Take(IReadOnlyDictionary<string, object> newer, Action done)
    {
        foreach (var (key, value) in newer)
            values[key] = value;

        App.Post(done);
    }
}

public sealed partial record Settings
{
    /// <summary>What a Remote Config fetch brings: texts, numbers and booleans by key.</summary>
    public IReadOnlyDictionary<string, object> RemoteValues { get; init; } = new Dictionary<string, object>();
}

public sealed partial class Services
{
    public IRemoteConfig RemoteConfig { get; set; } = new RemoteConfigFromSettings();
}
