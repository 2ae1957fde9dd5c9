using Skarnel.Platform;
using static SDL.SDL3;

namespace Skarnel.Desktop;

sealed class DesktopLinks : ILinks
{
    const string StoreApp = "market://";

    public void Open(string address)
    {
        // A desktop has no store app, so its pages open on the web.
        if (address.StartsWith(StoreApp, StringComparison.OrdinalIgnoreCase))
            address = $"{Settings.Current.StoreHost.TrimEnd('/')}/store/apps/{address[StoreApp.Length..]}";

        Log.Info($"Open link: {address}");
        if (!SDL_OpenURL(address))
            Log.Error($"Can't open {address}: {SDL_GetError()}");
    }
}
