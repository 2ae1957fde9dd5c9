using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>For machines without OpenGL: Skia draws in memory, and the picture is copied to the window.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
