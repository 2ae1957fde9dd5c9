using Skarnel.Platform;
using static SDL.SDL3;

namespace Skarnel.Desktop;

sealed class DesktopLinks : ILinks
{
    public void Open(string address)
    {
        Log.Info($"Open link: {address}");
        if (!SDL_OpenURL(address))
            Log.Error($"Can't open {address}: {SDL_GetError()}");
    }
}
