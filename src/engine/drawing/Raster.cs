using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>A picture at one size in pixels, made by whichever thread gets to it first. It may later move into an atlas page.</summary>
sealed class Raster(Picture picture, SKSizeI size)
{
    readonly Lazy<SKImage> image = new(() => picture.Rasterise(size.Width, size.Height));
    Task? work;
    AtlasPage? page;
    SKRect source = SKRect.Create(size.Width, size.Height);

    public Picture Picture => picture;

    public SKSizeI Size => size;

    /// <summary>What the raster holds alone; once packed, its page counts instead.</summary>
    public long Bytes => page is null ? 4L * size.Width * size.Height : 0;

    public long LastUsed { get; set; }

    /// <summary>A failure counts too: <see cref="Image"/> then throws it on the main thread.</summary>
    public bool IsReady => image.IsValueCreated || work is { IsCompleted: true };

    /// <summary>Made, and alone in an image of its own or left in a page that has mostly emptied.</summary>
    public bool CanBePacked => page is null ? image.IsValueCreated : page.IsSparse;

    /// <summary>Blocks until the pixels exist. They are the <see cref="Source"/> part of it.</summary>
    public SKImage Image => page?.Image ?? image.Value;

    public SKRect Source => source;

    public Task Begin() => work ??= Task.Run(() => image.Value);

    /// <summary>Lets go of where the pixels were, now that they have been copied to <paramref name="at"/> in a page. Returns the bytes freed.</summary>
    public long MoveTo(AtlasPage to, SKRectI at)
    {
        var freed = Release();
        (page, source) = (to, at);
        return freed;
    }

    /// <summary>Returns the bytes freed.</summary>
    public long Release()
    {
        if (page is not null)
            return page.Drop(this);

        var freed = Bytes;
        if (image.IsValueCreated)
            image.Value.Dispose();
        return freed;
    }
}
