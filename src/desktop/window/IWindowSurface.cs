using SkiaSharp;

namespace Skarnel.Desktop;

/// <summary>How pictures get into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for one frame, of this size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
