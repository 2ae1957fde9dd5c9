namespace Skarnel.Platform;

/// <param name="Id">What notifications name it by.</param>
/// <param name="Name">As the player sees it.</param>
/// <param name="Description">As the player sees it.</param>
/// <param name="Importance">From 0, never shown, to 5; 3 is the default.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = 3);

public sealed record Notification(string Channel, string Title, string Text, DateTime FireTime)
{
    public int Id { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}

/// <summary>Local notifications, each shown once at a local time.</summary>
public interface INotifications
{
    /// <summary>The notification whose press started the game, if one did.</summary>
    Notification? LaunchedBy { get; }

    IReadOnlyList<Notification> Scheduled { get; }

    void Register(NotificationChannel channel);

    /// <summary>Its channel must have been registered.</summary>
    void Schedule(Notification notification);

    void CancelScheduled();

    void CancelDisplayed();
}

public sealed partial class Services
{
    public INotifications Notifications { get; set; } = new StoredNotifications(notification => Log.Info($"Notification: {notification.Title}"));
}
