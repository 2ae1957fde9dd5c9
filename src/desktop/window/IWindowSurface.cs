using SkiaSharp;

namespace Skarnel.Desktop;

/// <summary>How pictures get into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>Whether what is drawn on the canvas stays there for the next frame.</summary>
    bool KeepsPixels { get; }

    /// <summary>The canvas for one frame, of this size in pixels, and whether it still shows the last frame drawn on it.</summary>
    SKCanvas Begin(SKSizeI size, out bool intact);

    /// <summary>Shows the frame where it <paramref name="changed"/>, in pixels from the top left; a surface that doesn't keep its pixels shows all of it.</summary>
    void Present(IReadOnlyList<SKRectI> changed);

    /// <summary>The window was uncovered: the next frame shows all of it.</summary>
    void Expose();
}
