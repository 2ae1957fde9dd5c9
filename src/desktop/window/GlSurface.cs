using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>Skia drawing straight into a window's OpenGL framebuffer.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia, SubBufferCopy? copier) : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long TextureLifeMilliseconds = 500;

    /// <summary>
    /// Frames that the window must keep one size before its back buffer is kept rather than swapped. The driver sizes the
    /// back buffer afresh only at a swap, and a copy from beyond its edge is an error that ends the program.
    /// </summary>
    const int SettleFrames = 30;

    SKSurface? surface;
    SKSizeI surfaceSize;
    int framesAtSize;
    bool exposed = true;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Null when the driver offers nothing that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia, SubBufferCopy.TryCreate(window));
    }

    public bool KeepsPixels => copier is not null && framesAtSize > SettleFrames;

    public SKCanvas Begin(SKSizeI size, out bool intact)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (surfaceSize, framesAtSize) = (size, 0);
        }

        // The first frame that keeps the back buffer follows the swap that sized it, and starts from nothing.
        framesAtSize++;
        intact = KeepsPixels && framesAtSize > SettleFrames + 1;
        return surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        skia.Flush();
        if (!KeepsPixels || copier is null)
        {
            SDL_GL_SwapWindow(window);
        }
        else if (exposed || framesAtSize == SettleFrames + 1)
        {
            copier.Show(SKRectI.Create(surfaceSize), surfaceSize.Height);
            exposed = false;
        }
        else if (changed.Count > 0)
        {
            // Each copy waits for the display server, which costs more than the pixels between the rectangles.
            var around = changed[0];
            for (var index = 1; index < changed.Count; index++)
                around.Union(changed[index]);
            copier.Show(around, surfaceSize.Height);
        }

        // Left alone, Skia hoards the textures of every level played, up to 256 MB.
        skia.PurgeUnusedResources(TextureLifeMilliseconds);
    }

    public void Expose() => exposed = true;

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
