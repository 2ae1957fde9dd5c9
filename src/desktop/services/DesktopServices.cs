using Skarnel.Platform;

namespace Skarnel.Desktop;

/// <summary>What a desktop does better than the built-in defaults.</summary>
static class DesktopServices
{
    /// <summary>SDL must be running.</summary>
    public static Services Create() => new()
    {
        Links = new DesktopLinks(),
        Haptics = new GamepadRumble(),
        Device = new AnonymousDevice(DesktopDevice.Describe()),
        Reachability = new DesktopReachability(),
        Notifications = new StoredNotifications(DesktopNotifier.Show),
        SystemSettings = new DesktopSystemSettings(new DesktopLinks()),
    };
}
