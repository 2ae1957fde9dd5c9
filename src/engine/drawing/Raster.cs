using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>A picture at one size in pixels, made by whichever thread gets to it first. It may later move into an atlas page.</summary>
sealed class Raster(Picture picture, SKSizeI size)
{
    Lazy<SKImage> made = Made(picture, size);
    HeldImage? held;
    Task? work;
    AtlasPage? page;
    SKRect source = SKRect.Create(size.Width, size.Height);

    public Picture Picture => picture;

    public SKSizeI Size => size;

    /// <summary>What the raster holds alone; once packed, its page counts instead.</summary>
    public long Bytes => page is null ? 4L * size.Width * size.Height : 0;

    public long LastUsed { get; set; }

    /// <summary>A failure counts too: <see cref="ImageFor"/> then throws it on the main thread.</summary>
    public bool IsReady => made.IsValueCreated || work is { IsCompleted: true };

    /// <summary>Made, and alone in an image of its own or left in a page that has mostly emptied.</summary>
    public bool CanBePacked => page is null ? made.IsValueCreated : page.IsSparse;

    public SKRect Source => source;

    /// <summary>Blocks until the pixels exist, and gives them as <paramref name="canvas"/> draws them best. They are the <see cref="Source"/> part of it.</summary>
    public SKImage ImageFor(SKCanvas canvas) => Image(canvas);

    /// <summary>Blocks until the pixels exist. They are the <see cref="Source"/> part of it.</summary>
    public SKImage InMemory() => Image(null);

    /// <summary>Blocks until the pixels exist, wherever they are.</summary>
    public void Await() => _ = made.Value;

    public Task Begin() => work ??= Task.Factory.StartNew(() => made.Value, CancellationToken.None, TaskCreationOptions.None, RasterCache.Painters);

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
        if (held is not null)
            held.Dispose();
        else if (made.IsValueCreated)
            made.Value.Dispose();
        return freed;
    }

    static Lazy<SKImage> Made(Picture picture, SKSizeI size) => new(() => picture.Rasterise(size.Width, size.Height));

    SKImage Image(SKCanvas? canvas)
    {
        if (page is not null)
        {
            if ((canvas is null ? page.InMemory() : page.ImageFor(canvas)) is { } onPage)
                return onPage;

            // The page's pixels went with a graphics device that is no more: this raster is made again, alone.
            page.Drop(this);
            (page, source, made, work) = (null, SKRect.Create(size.Width, size.Height), Made(picture, size), null);
        }

        held ??= new HeldImage(made.Value);
        if ((canvas is null ? held.InMemory() : held.For(canvas)) is { } image)
            return image;

        held.Dispose();
        (held, made, work) = (null, Made(picture, size), null);
        return Image(canvas);
    }
}
