using System.ComponentModel;
using System.Diagnostics;
using Skarnel.Platform;

namespace Skarnel.Desktop;

/// <summary>Shows a notification through the desktop's notifier, where there is one. The texts travel as arguments, never as script.</summary>
static class DesktopNotifier
{
    public static void Show(Notification notification)
    {
        try
        {
            using var notifier = OperatingSystem.IsMacOS()
                ? Process.Start("osascript", ["-e", "on run {heading, body}", "-e", "display notification body with title heading", "-e", "end run", "--", notification.Title, notification.Text])
                : Process.Start("notify-send", ["--app-name=Skarnel", "--", notification.Title, notification.Text]);
        }
        catch (Win32Exception)
        {
            Log.Info($"No notifier to show \"{notification.Title}\".");
        }
    }
}
