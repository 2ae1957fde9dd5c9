/*
 * Logs named events with typed values, as one JSON line each in the "firebase" analytics file. The
 * collection switch and the user id are held in memory only and apply to the events that follow.
 */
namespace Skarnel.Platform;

public interface IFirebaseAnalytics
{
    void SetCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void LogEvent(string name, params Parameter[] parameters);
}

/// <summary>A named value of an event: a string, a double or a 64-bit integer.</summary>
public readonly record struct Parameter
{
    public Parameter(string key, string value) => (Key, Value) = (key, value);

    public Parameter(string key, double value) => (Key, Value) = (key, value);

    /// <summary>
    /// An int argument lands here rather than at the double, since long converts to double
    /// implicitly and not the other way.
    /// </summary>
    public Parameter(string key, long value) => (Key, Value) = (key, value);

    public string Key { get; }

    public object Value { get; }
}

sealed class FiledFirebaseAnalytics : IFirebaseAnalytics
{
    bool collecting = true;
    /// <summary>
    /// Null until set, and then left out of the line.
    /// </summary>
    string? userId;

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetUserId(string userId) => this.userId = userId;

    public void LogEvent(string name, params Parameter[] parameters)
    {
        // Events logged while collection is off are dropped, not queued. ToDictionary throws on a
        // repeated key, so DistinctBy keeps the first: level 3 then level 4 files level 3.
        if (collecting)
            AnalyticsFile.Add("firebase", new { Event = name, userId, Parameters = parameters.DistinctBy(it => it.Key).ToDictionary(it => it.Key, it => it.Value) });
    }
}

public sealed partial class Services
{
    public IFirebaseAnalytics FirebaseAnalytics { get; set; } = new FiledFirebaseAnalytics();
}
