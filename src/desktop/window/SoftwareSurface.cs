/*
 * Skia and SDL share one block of pixels: Begin wraps an SDL surface's memory in a Skia canvas,
 * and Present blits from that same memory to the window's own surface. Begin must come before
 * Present, since it makes the pixels. A new size or an Expose call sets a flag that turns the next
 * Present into a full copy.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>For machines without OpenGL: Skia draws in memory, which keeps each frame, and what changed is copied to the window.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;
    bool exposed = true;

    public bool KeepsPixels => true;

    public SKCanvas Begin(SKSizeI size, out bool intact)
    {
        intact = surface is not null && pixels->w == size.Width && pixels->h == size.Height;
        if (!intact)
        {
            // Does nothing harmful on the first call, when both are still null.
            Dispose();
            // On a little-endian machine XRGB8888 lies in memory as B, G, R, X, which matches
            // Skia's Bgra8888, so no conversion is needed.
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
            exposed = true;
        }

        return surface!.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        // Fetched for each frame because a resize of the window invalidates the earlier one.
        var shown = SDL_GetWindowSurface(window);
        if (exposed)
        {
            SDL_BlitSurface(pixels, null, shown, null);
            SDL_UpdateWindowSurface(window);
            exposed = false;
            return;
        }

        if (changed.Count == 0)
            return;

        Span<SDL_Rect> rects = stackalloc SDL_Rect[changed.Count];
        fixed (SDL_Rect* first = rects)
        {
            for (var index = 0; index < changed.Count; index++)
            {
                var rect = changed[index];
                // Both surfaces count from the top left, so left 10, top 20, right 30, bottom 50
                // becomes x 10, y 20, w 20, h 30 in each.
                var place = first[index] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
                SDL_BlitSurface(pixels, &first[index], shown, &place);
            }

            SDL_UpdateWindowSurfaceRects(window, first, changed.Count);
        }
    }

    public void Expose() => exposed = true;

    public void Dispose()
    {
        // Skia goes first, as its surface draws into memory that the SDL surface owns.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
