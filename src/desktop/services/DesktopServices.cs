/*
 * Builds the services that Launcher passes to Game.Start. The window has to be open by then, as
 * describing the device looks for its GL context.
 */
using Skarnel.Platform;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>What a desktop does better than the built-in defaults.</summary>
static class DesktopServices
{
    /// <summary>SDL must be running.</summary>
    public static Services Create() => new()
    {
        Links = new DesktopLinks(),
        ShareSheet = new FolderShareSheet(CopyToClipboard),
        Haptics = new GamepadRumble(),
        Device = new AnonymousDevice(DesktopDevice.Describe()),
        Reachability = new DesktopReachability(),
        Notifications = new StoredNotifications(DesktopNotifier.Show),
        SystemSettings = new DesktopSystemSettings(new DesktopLinks()),
    };

    /// <summary>
    /// A failed copy is only logged, so the share sheet doesn't hear of it.
    /// </summary>
    static void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Error($"Can't copy to the clipboard: {SDL_GetError()}");
    }
}
