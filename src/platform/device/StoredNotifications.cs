namespace Skarnel.Platform;

/// <summary>A schedule kept in the preferences. What falls due while the game is open, even minimised, goes to <paramref name="show"/>, on any thread.</summary>
public sealed class StoredNotifications(Action<Notification> show) : INotifications
{
    const string Key = "scheduled_notifications";

    readonly HashSet<string> channels = [];
    readonly List<ITimer> alarms = [];

    public Notification? LaunchedBy { get; init; }

    public IReadOnlyList<Notification> Scheduled => [.. Preferences.Get<Notification[]>(Key, []).Where(it => it.FireTime > Time.LocalNow)];

    public void Register(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        if (!channels.Contains(notification.Channel))
            throw new ArgumentException($"The channel \"{notification.Channel}\" is not registered.", nameof(notification));

        Preferences.Set<Notification[]>(Key, [.. Scheduled, notification]);
        var wait = TimeSpan.FromTicks(Math.Max(0, (notification.FireTime - Time.LocalNow).Ticks));
        alarms.Add(App.Host.Clock.CreateTimer(_ => show(notification), null, wait, Timeout.InfiniteTimeSpan));
    }

    public void CancelScheduled()
    {
        alarms.ForEach(alarm => alarm.Dispose());
        alarms.Clear();
        Preferences.Set<Notification[]>(Key, []);
    }

    public void CancelDisplayed()
    {
        // A desktop's notifier takes its bubbles down by itself.
    }
}
