/*
 * Schedules a daily reminder through the platform's notification service. NotificationInitialize
 * loads the texts, clears what is on display, and then either stops at a launch it has not seen
 * before or goes on to Setup_Notifications. That registers the channel and replaces the scheduled
 * reminder. The texts are static state, so they have to be loaded before scheduling for the
 * configured ones to appear.
 */
namespace Pyxlor;

/// <summary>Keeps one reminder pending, for the next 10:30.</summary>
public static class NotificationHandler
{
    const string _Channel_Id = "notify_daily_reminder";
    const string _Icon_Small = "notify_icon_small";
    const string _Icon_Large = "notify_icon_large";
    const string _Channel_Title = "Daily Reminders";
    const string _Channel_Description = "Get daily updates to see anything you missed.";

    static readonly TimeSpan ReminderTime = new(10, 30, 0);
    /// <summary>
    /// Held in memory only, so a launch counts as handled until the process ends.
    /// </summary>
    static readonly List<string> Handled_Ids = [];
    static string m_Title = "We Miss You!";
    static string m_Desc = "Come Back! Come Back! Come Back!";

    static INotifications Notifications => Services.Current.Notifications;

    public static void NotificationInitialize()
    {
        Log.Info("NotificationManager: Start");
        var settings = GameUtils.LoadSDKSettings();
        (m_Title, m_Desc) = (settings.notificationTitle, settings.notificationDesc);
        Notifications.CancelDisplayed();

        if (Notifications.LaunchedBy is { } launcher)
        {
            Log.Info("notification_intent_data.Id: " + launcher.Id);
            Log.Info("notification_intent_data.Channel: " + launcher.Channel);
            Log.Info("notification_intent_data.Notification: " + launcher.Text);
            // The first call after a launch from a notification records its id and returns without
            // scheduling; a later call in the same process finds the id and carries on.
            if (!Handled_Ids.Contains($"{launcher.Id}"))
            {
                Handled_Ids.Add($"{launcher.Id}");
                return;
            }
        }

        Log.Info("notification_intent_data is null or already handled");
        // A missing preference reads as empty and counts as enabled; only "false", in any casing,
        // turns reminders off.
        if (Preferences.Get("notifications", "").Equals("false", StringComparison.OrdinalIgnoreCase))
            Log.Info("Notifications Disabled");
        else
            Setup_Notifications();
    }

    public static void Setup_Notifications()
    {
        Log.Info("NotificationsManager: Setup_Notifications");
        Initialize();
        Schedule_Daily_Reminder();
    }

    public static void Initialize()
    {
        Log.Info("NotificationManager: Initialize");
        Notifications.Register(new NotificationChannel(_Channel_Id, _Channel_Title, _Channel_Description));
    }

    public static void Schedule_Daily_Reminder()
    {
        Log.Info("NotificationManager: Schedule_Daily_Reminder");
        // Cancelling first keeps repeated calls from piling up reminders.
        Notifications.CancelScheduled();

        var now = Time.LocalNow;
        // At 09:00 this gives today at 10:30. At exactly 10:30 the comparison fails, so it gives
        // tomorrow at 10:30.
        var time = now.Date.AddDays(now.TimeOfDay < ReminderTime ? 0 : 1) + ReminderTime;
        Log.Info("Delivery Time: " + time);
        Notifications.Schedule(new Notification(_Channel_Id, m_Title, m_Desc, time) { SmallIcon = _Icon_Small, LargeIcon = _Icon_Large });
    }
}
