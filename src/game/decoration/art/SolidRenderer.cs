using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnel;

/// <summary>
/// Shades facets into an image. Skia has no depth test, and with one a model's solids can be written
/// in any order and may cut through each other.
/// </summary>
sealed class SolidRenderer
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Samples = 3;

    /// <summary>Rows of pixels sampled at a time, so that a whole room needs little memory.</summary>
    const int BandHeight = 48;

    /// <summary>Small pictures come by the dozen and already keep every core busy; only a large one is worth sharing out.</summary>
    const int PixelsPerThread = 100_000;

    const int MostThreads = 4;

    readonly Facet[] facets;
    readonly Predicate<Solid> shown;
    readonly Matrix4x4 view;
    readonly SKSizeI size;
    readonly float pixel;
    readonly Sunlight sun;
    readonly Occlusion occlusion;
    readonly SKColor[] pixels;
    readonly ParallelOptions threads;

    SolidRenderer(Facet[] facets, Predicate<Solid> shown, Matrix4x4 view, SKSizeI size, float creaseReach)
    {
        (this.facets, this.shown, this.view, this.size) = (facets, shown, view, size);
        pixels = new SKColor[size.Width * size.Height];
        pixel = 1 / Vector3.TransformNormal(Vector3.UnitZ, view).Length();
        threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(pixels.Length / PixelsPerThread, 1, MostThreads) };
        sun = new Sunlight(facets.Where(facet => facet.Solid.CastsShadow && shown(facet.Solid)));
        occlusion = new Occlusion(facets, view, size, creaseReach / pixel, threads);
    }

    /// <param name="shown">Other solids still hide what is behind them and catch shadows, but leave no colour.</param>
    /// <param name="view">From model space to pixels, with depth at the same scale.</param>
    /// <param name="creaseReach">How far creases darken, in model units.</param>
    public static SKImage Render(Facet[] facets, Predicate<Solid> shown, Matrix4x4 view, SKSizeI size, float creaseReach) =>
        new SolidRenderer(facets, shown, view, size, creaseReach).Render();

    SKImage Render()
    {
        DepthBuffer NewBuffer() => new(size.Width * Samples, BandHeight * Samples);

        var hasGlass = Array.Exists(facets, facet => facet.Solid.IsGlass);
        Parallel.For(0, (size.Height + BandHeight - 1) / BandHeight, threads,
            () => new Band(NewBuffer(), hasGlass ? NewBuffer() : null), (index, _, band) => Fill(band, index * BandHeight), _ => { });

        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    Band Fill(Band band, int top)
    {
        var bandView = view * Matrix4x4.CreateTranslation(0, -top, 0) * Matrix4x4.CreateScale(Samples);
        band.Solids.Clear();
        band.Glass?.Clear();
        for (var i = 0; i < facets.Length; i++)
            facets[i].Draw(facets[i].Solid.IsGlass ? band.Glass! : band.Solids, bandView, i);

        for (var y = top; y < Math.Min(top + BandHeight, size.Height); y++)
        {
            for (var x = 0; x < size.Width; x++)
            {
                var color = Vector4.Clamp(Resolve(band, bandView, x, y), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
                pixels[y * size.Width + x] = new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
            }
        }

        return band;
    }

    /// <summary>Averages a pixel's samples, shading again only where a sample meets another facet than the last.</summary>
    Vector4 Resolve(Band band, in Matrix4x4 bandView, int x, int y)
    {
        var (solids, glass) = band;
        var (sum, color, last) = (Vector4.Zero, Vector4.Zero, (Solid: -1, Glass: -1));
        float? crease = null;
        var firstRow = y % BandHeight * Samples;
        for (var row = firstRow; row < firstRow + Samples; row++)
        {
            for (var column = x * Samples; column < (x + 1) * Samples; column++)
            {
                var index = row * solids.Width + column;
                var seen = (Solid: solids.Owner[index], Glass: glass is not null && glass.Depth[index] > solids.Depth[index] ? glass.Owner[index] : -1);
                if (seen != last)
                {
                    var point = new Vector2(column + 0.5f, row + 0.5f);
                    var front = Shade(seen.Glass, point, bandView, 0);
                    color = front + Shade(seen.Solid, point, bandView, crease ??= occlusion.At(x, y)) * (1 - front.W);
                    last = seen;
                }

                sum += color;
            }
        }

        return sum / (Samples * Samples);
    }

    Vector4 Shade(int facet, Vector2 point, in Matrix4x4 bandView, float crease)
    {
        if (facet < 0)
            return Vector4.Zero;

        var (solid, surface) = (facets[facet].Solid, facets[facet].At(point, bandView));
        return shown(solid) ? sun.Shine(solid, surface, crease, pixel) : new Vector4(0.2f, 0.1f, 0.2f, 1) * (0.2f * sun.Shadow(surface));
    }

    /// <summary>One thread's samples. Only the nearest sheet of glass is kept.</summary>
    readonly record struct Band(DepthBuffer Solids, DepthBuffer? Glass);
}
