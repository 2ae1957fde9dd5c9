using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>
/// Shows rectangles of an X window's back buffer without swapping it, so that the back buffer keeps every frame drawn on it.
/// Only for a driver that rasterises on the processor: there, a swap costs a pass over every pixel of the window, and a
/// window that shows one changed rectangle needn't pay for the rest. A hardware driver swaps, in step with the display.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const uint GlRenderer = 0x1F01;
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    readonly nint display;
    readonly nuint drawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    SubBufferCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>Null unless the window's current context is GLX on a software rasteriser that offers the copy.</summary>
    public static SubBufferCopy? TryCreate(SDL_Window* window)
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        if (renderer is null || !SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
            return null;

        // The names are looked up only where GLX is what made the context; any other would hand out an address for any name.
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (currentDisplay is null || currentDrawable is null || extensions is null)
            return null;

        var (display, drawable) = (currentDisplay(), currentDrawable());
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0 || Marshal.PtrToStringUTF8(extensions(display, screen)) is not { } names
            || !names.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
            return null;

        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy is null ? null : new SubBufferCopy(display, drawable, copy);
    }

    /// <summary>Shows a rectangle of the back buffer, in pixels from the window's top left.</summary>
    public void Show(SKRectI rect, int windowHeight)
    {
        if (!rect.IsEmpty)
            copy(display, drawable, rect.Left, windowHeight - rect.Bottom, rect.Width, rect.Height);
    }
}
