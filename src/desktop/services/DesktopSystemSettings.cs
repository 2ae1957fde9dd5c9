/*
 * Opens the system's network settings, through the link opener on Windows and macOS and by
 * starting a connection editor elsewhere. An action other than Wifi throws.
 */
using System.Diagnostics;
using Skarnel.Platform;

namespace Skarnel.Desktop;

sealed class DesktopSystemSettings(ILinks links) : ISystemSettings
{
    public void Open(string action)
    {
        if (action != ISystemSettings.Wifi)
            throw new NotSupportedException($"A desktop has no screen for {action}.");

        if (OperatingSystem.IsWindows())
            links.Open("ms-settings:network-wifi");
        else if (OperatingSystem.IsMacOS())
            links.Open("x-apple.systempreferences:com.apple.preference.network");
        else
            Process.Start("nm-connection-editor").Dispose();
    }
}
