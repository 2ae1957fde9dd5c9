using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>
/// Many small rasters side by side in one image. A graphics driver pays for every change of texture, and a room of a
/// hundred items would change it at every item; drawn from a few pages, they go in a few batches.
/// </summary>
sealed class AtlasPage
{
    const int Width = 1024;

    /// <summary>Larger rasters stay alone: they are few, and would leave pages half empty.</summary>
    const int LargestSide = 256;

    /// <summary>Edge pixels repeated around each raster, so that smoothing at its edge finds what it would at an image's edge.</summary>
    const int Gutter = 1;

    readonly long area;
    long held;

    AtlasPage(SKImage image) => (Image, area) = (image, (long)image.Width * image.Height);

    public SKImage Image { get; }

    /// <summary>Less than half of it is still in use: what is would be better packed afresh.</summary>
    public bool IsSparse => 2 * held < area;

    public static bool Fits(Raster raster) => Math.Max(raster.Size.Width, raster.Size.Height) <= LargestSide;

    /// <summary>Copies the rasters into as few pages as hold them, tallest first, in rows.</summary>
    public static void Pack(List<Raster> rasters)
    {
        rasters.Sort(static (a, b) => b.Size.Height.CompareTo(a.Size.Height));
        for (var first = 0; first < rasters.Count;)
        {
            var (places, height) = Lay(rasters, first);
            var page = Fill(rasters.GetRange(first, places.Count), places, height);
            for (var i = 0; i < places.Count; i++)
                rasters[first + i].MoveTo(page, places[i]);
            first += places.Count;
        }
    }

    public void Hold(Raster raster) => held += AreaOf(raster);

    public void Drop(Raster raster)
    {
        held -= AreaOf(raster);
        if (held == 0)
            Image.Dispose();
    }

    static long AreaOf(Raster raster) => (long)(raster.Size.Width + 2 * Gutter) * (raster.Size.Height + 2 * Gutter);

    /// <summary>Where the rasters from <paramref name="first"/> on go, for as many as one page holds.</summary>
    static (List<SKRectI> Places, int Height) Lay(List<Raster> rasters, int first)
    {
        var (places, x, y, row) = (new List<SKRectI>(), 0, 0, 0);
        for (var i = first; i < rasters.Count; i++)
        {
            var (width, height) = (rasters[i].Size.Width + 2 * Gutter, rasters[i].Size.Height + 2 * Gutter);
            if (x + width > Width)
                (x, y, row) = (0, y + row, 0);
            if (y + height > Width)
                break;

            places.Add(SKRectI.Create(x + Gutter, y + Gutter, rasters[i].Size.Width, rasters[i].Size.Height));
            (x, row) = (x + width, Math.Max(row, height));
        }

        return (places, y + row);
    }

    static AtlasPage Fill(List<Raster> rasters, List<SKRectI> places, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < rasters.Count; i++)
        {
            var place = places[i];
            var (raster, from) = (rasters[i], SKRectI.Truncate(rasters[i].Source));
            raster.Image.ReadPixels(bitmap.Info.WithSize(place.Width, place.Height), bitmap.GetPixels() + 4 * (place.Top * Width + place.Left), 4 * Width, from.Left, from.Top);
            Extrude(pixels, place);
        }

        bitmap.SetImmutable();
        using (bitmap)
            return new AtlasPage(SKImage.FromBitmap(bitmap));
    }

    static void Extrude(Span<uint> pixels, SKRectI place)
    {
        for (var y = place.Top; y < place.Bottom; y++)
        {
            pixels[y * Width + place.Left - 1] = pixels[y * Width + place.Left];
            pixels[y * Width + place.Right] = pixels[y * Width + place.Right - 1];
        }

        var rowLength = place.Width + 2;
        pixels.Slice(place.Top * Width + place.Left - 1, rowLength).CopyTo(pixels.Slice((place.Top - 1) * Width + place.Left - 1, rowLength));
        pixels.Slice((place.Bottom - 1) * Width + place.Left - 1, rowLength).CopyTo(pixels.Slice(place.Bottom * Width + place.Left - 1, rowLength));
    }
}
