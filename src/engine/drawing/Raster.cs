using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>A picture at one size in pixels, made by whichever thread gets to it first.</summary>
sealed class Raster(Picture picture, SKSizeI size)
{
    readonly Lazy<SKImage> image = new(() => picture.Rasterise(size.Width, size.Height));
    Task? work;

    public Picture Picture => picture;

    public SKSizeI Size => size;

    public long Bytes => 4L * size.Width * size.Height;

    public long LastUsed { get; set; }

    /// <summary>A failure counts too: <see cref="Image"/> then throws it on the main thread.</summary>
    public bool IsReady => image.IsValueCreated || work is { IsCompleted: true };

    /// <summary>Blocks until the pixels exist.</summary>
    public SKImage Image => image.Value;

    public Task Begin() => work ??= Task.Run(() => image.Value);

    public void Release()
    {
        if (image.IsValueCreated)
            image.Value.Dispose();
    }
}
