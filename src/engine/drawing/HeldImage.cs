using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>
/// An image that moves onto the graphics device that it is drawn on, and lets go of its pixels in memory once the device
/// holds them. Left to itself, Skia would upload a copy and keep ours too; with software GL the driver's copy is memory of
/// the process as well, so every picture was held twice. A canvas without a device gets the pixels back from the device.
/// Main thread only.
/// </summary>
sealed class HeldImage(SKImage inMemory) : IDisposable
{
    SKImage? inMemory = inMemory;
    SKImage? texture;
    GRContext? device;

    /// <summary>The image to draw on <paramref name="canvas"/>; null if its pixels went with a device that has been abandoned.</summary>
    public SKImage? For(SKCanvas canvas) => canvas.Context is GRContext { IsAbandoned: false } gpu ? OnDevice(gpu) : InMemory();

    /// <summary>The pixels in memory, read back from the device if they were moved there; null if that device has been abandoned.</summary>
    public SKImage? InMemory()
    {
        if (inMemory is null && texture is not null && device is { IsAbandoned: false })
            inMemory = texture.ToRasterImage(ensurePixelData: true);
        return inMemory;
    }

    public void Dispose()
    {
        inMemory?.Dispose();
        texture?.Dispose();
        (inMemory, texture, device) = (null, null, null);
    }

    SKImage? OnDevice(GRContext gpu)
    {
        if (texture is not null && device == gpu)
        {
            // Pixels read back for a canvas without a device are only wanted again if one asks again.
            inMemory?.Dispose();
            inMemory = null;
            return texture;
        }

        if (InMemory() is not { } pixels)
            return null;

        texture?.Dispose();
        (texture, device) = (pixels.ToTextureImage(gpu, mipmapped: false), gpu);
        if (texture is null)
            return pixels;

        pixels.Dispose();
        inMemory = null;
        return texture;
    }
}
