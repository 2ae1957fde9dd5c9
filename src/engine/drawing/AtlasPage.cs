using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>
/// Many small rasters side by side in one image. A graphics driver pays for every change of texture, and a room of a
/// hundred items would change it at every item; drawn from a few pages, they go in a few batches.
/// </summary>
sealed class AtlasPage
{
    const int LongestRow = 1024;

    /// <summary>Larger rasters stay alone: they are few, and would leave pages half empty.</summary>
    const int LargestSide = 256;

    /// <summary>Edge pixels repeated around each raster, so that smoothing at its edge finds what it would at an image's edge.</summary>
    const int Gutter = 1;

    readonly long filled;
    readonly HeldImage image;
    long held;

    AtlasPage(SKImage image, long filled) => (this.image, Bytes, this.filled, held) = (new HeldImage(image), 4L * image.Width * image.Height, filled, filled);

    public long Bytes { get; }

    /// <summary>Less than half of what it was filled with is still in use: that would be better packed afresh.</summary>
    public bool IsSparse => 2 * held < filled;

    /// <summary>Null if the pixels went with a graphics device that is no more.</summary>
    public SKImage? ImageFor(SKCanvas canvas) => image.For(canvas);

    public SKImage? InMemory() => image.InMemory();

    public static bool Fits(Raster raster) => Math.Max(raster.Size.Width, raster.Size.Height) <= LargestSide;

    /// <summary>Copies the rasters into as few pages as hold them, tallest first, in rows. Returns the bytes that this adds.</summary>
    public static long Pack(List<Raster> rasters)
    {
        var added = 0L;
        rasters.Sort(static (a, b) => b.Size.Height.CompareTo(a.Size.Height));
        for (var first = 0; first < rasters.Count;)
        {
            var (places, size) = Lay(rasters, first);
            var page = Fill(rasters.GetRange(first, places.Count), places, size);
            added += page.Bytes;
            for (var i = 0; i < places.Count; i++)
                added -= rasters[first + i].MoveTo(page, places[i]);
            first += places.Count;
        }

        return added;
    }

    /// <summary>Returns the bytes freed: the whole page's once the last of its rasters has gone.</summary>
    public long Drop(Raster raster)
    {
        held -= AreaOf(raster);
        if (held > 0)
            return 0;

        image.Dispose();
        return Bytes;
    }

    static long AreaOf(Raster raster) => (long)(raster.Size.Width + 2 * Gutter) * (raster.Size.Height + 2 * Gutter);

    /// <summary>Where the rasters from <paramref name="first"/> on go, for as many as one page holds, and the page's size.</summary>
    static (List<SKRectI> Places, SKSizeI Size) Lay(List<Raster> rasters, int first)
    {
        var (places, x, y, row, widest) = (new List<SKRectI>(), 0, 0, 0, 0);
        for (var i = first; i < rasters.Count; i++)
        {
            var (width, height) = (rasters[i].Size.Width + 2 * Gutter, rasters[i].Size.Height + 2 * Gutter);
            if (x + width > LongestRow)
                (x, y, row) = (0, y + row, 0);
            if (y + height > LongestRow)
                break;

            places.Add(SKRectI.Create(x + Gutter, y + Gutter, rasters[i].Size.Width, rasters[i].Size.Height));
            (x, row, widest) = (x + width, Math.Max(row, height), Math.Max(widest, x + width));
        }

        return (places, new SKSizeI(widest, y + row));
    }

    static AtlasPage Fill(List<Raster> rasters, List<SKRectI> places, SKSizeI size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < rasters.Count; i++)
        {
            var (raster, place, from) = (rasters[i], places[i], SKRectI.Truncate(rasters[i].Source));
            raster.InMemory().ReadPixels(bitmap.Info.WithSize(place.Width, place.Height), bitmap.GetPixels() + 4 * (place.Top * size.Width + place.Left),
                4 * size.Width, from.Left, from.Top);
            Extrude(pixels, size.Width, place);
        }

        bitmap.SetImmutable();
        using (bitmap)
            return new AtlasPage(SKImage.FromBitmap(bitmap), rasters.Sum(AreaOf));
    }

    static void Extrude(Span<uint> pixels, int width, SKRectI place)
    {
        for (var y = place.Top; y < place.Bottom; y++)
        {
            pixels[y * width + place.Left - 1] = pixels[y * width + place.Left];
            pixels[y * width + place.Right] = pixels[y * width + place.Right - 1];
        }

        var rowLength = place.Width + 2;
        pixels.Slice(place.Top * width + place.Left - 1, rowLength).CopyTo(pixels.Slice((place.Top - 1) * width + place.Left - 1, rowLength));
        pixels.Slice((place.Bottom - 1) * width + place.Left - 1, rowLength).CopyTo(pixels.Slice(place.Bottom * width + place.Left - 1, rowLength));
    }
}
