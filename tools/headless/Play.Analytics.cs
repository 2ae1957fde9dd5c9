namespace Skarnel.Headless;

/// <summary>An event as Firebase got it.</summary>
public sealed record SentEvent(string Name, IReadOnlyList<Parameter> Parameters)
{
    public object this[string key] => Parameters.Single(parameter => parameter.Key == key).Value;

    /// <summary>Such as <c>level_start level=3</c>.</summary>
    public override string ToString() => string.Join(' ', [Name, .. Parameters.Select(it => FormattableString.Invariant($"{it.Key}={it.Value}"))]);
}

// What this launch has told the analytics services. A test may clear the lists.
public sealed partial class Play
{
    public List<SentEvent> Events { get; } = [];

    /// <summary>Their tokens, as in <see cref="Settings.Adjust"/>.</summary>
    public List<string> AdjustEvents { get; } = [];

    public List<AdRevenue> AdRevenues { get; } = [];

    public IEnumerable<SentEvent> EventsNamed(string name) => Events.Where(sent => sent.Name == name);

    /// <summary>Whether an event was sent, given by its name alone or as <see cref="SentEvent.ToString"/> writes it.</summary>
    public bool Sent(string what) => Events.Exists(sent => sent.Name == what || sent.ToString() == what);

    void TapAnalytics(Services services)
    {
        Events.Clear();
        AdjustEvents.Clear();
        AdRevenues.Clear();
        var tap = new AnalyticsTap(this, services.FirebaseAnalytics, services.Adjust);
        (services.FirebaseAnalytics, services.Adjust) = (tap, tap);
    }

    sealed class AnalyticsTap(Play play, IFirebaseAnalytics firebase, IAdjust adjust) : IFirebaseAnalytics, IAdjust
    {
        public void SetCollectionEnabled(bool enabled) => firebase.SetCollectionEnabled(enabled);

        public void SetUserId(string userId) => firebase.SetUserId(userId);

        public void LogEvent(string name, params Parameter[] parameters)
        {
            play.Events.Add(new SentEvent(name, parameters));
            firebase.LogEvent(name, parameters);
        }

        public void TrackEvent(string token)
        {
            play.AdjustEvents.Add(token);
            adjust.TrackEvent(token);
        }

        public void TrackAdRevenue(AdRevenue revenue)
        {
            play.AdRevenues.Add(revenue);
            adjust.TrackAdRevenue(revenue);
        }
    }
}
