using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnel;

/// <summary>
/// Shades facets into an image. Skia has no depth test, and with one a model's solids can be written
/// in any order and may cut through each other.
/// </summary>
sealed unsafe class SolidRenderer : IDisposable
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Samples = 3;

    /// <summary>Rows of pixels sampled at a time, so that a whole room needs little memory. A band skips the facets above and below it.</summary>
    const int BandHeight = 48;

    /// <summary>Small pictures come by the dozen and already keep every core busy; only a large one is worth sharing out.</summary>
    const int PixelsPerThread = 100_000;

    const int MostThreads = 4;

    /// <summary>Frees the pixels that <see cref="Render"/> hands to its image, with the image.</summary>
    static readonly SKImageRasterReleaseDelegate FreePixels = (pixels, _) => NativeMemory.Free((void*)pixels);

    readonly Facet[] facets;
    readonly Predicate<Solid> shown;
    readonly Matrix4x4 view;
    readonly SKSizeI size;
    readonly float pixel;
    readonly Sunlight sun;
    readonly Occlusion occlusion;
    SKColor* pixels;
    readonly ParallelOptions threads;

    SolidRenderer(Facet[] facets, Predicate<Solid> shown, Matrix4x4 view, SKSizeI size, float creaseReach)
    {
        (this.facets, this.shown, this.view, this.size) = (facets, shown, view, size);
        pixel = 1 / Vector3.TransformNormal(Vector3.UnitZ, view).Length();
        threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(size.Width * size.Height / PixelsPerThread, 1, MostThreads) };
        sun = new Sunlight(facets.Where(facet => facet.Solid.CastsShadow && shown(facet.Solid)));
        try
        {
            occlusion = new Occlusion(facets, view, size, creaseReach / pixel, threads);
        }
        catch
        {
            sun.Dispose();
            throw;
        }

        // Last, so that nothing can fail between this and the caller's using.
        pixels = (SKColor*)NativeMemory.Alloc((nuint)(size.Width * size.Height), (nuint)sizeof(SKColor));
    }

    /// <param name="shown">Other solids still hide what is behind them and catch shadows, but leave no colour.</param>
    /// <param name="view">From model space to pixels, with depth at the same scale.</param>
    /// <param name="creaseReach">How far creases darken, in model units.</param>
    public static SKImage Render(Facet[] facets, Predicate<Solid> shown, Matrix4x4 view, SKSizeI size, float creaseReach)
    {
        using var renderer = new SolidRenderer(facets, shown, view, size, creaseReach);
        return renderer.Render();
    }

    public void Dispose()
    {
        sun.Dispose();
        occlusion.Dispose();
        NativeMemory.Free(pixels);
        pixels = null;
    }

    SKImage Render()
    {
        var rows = Array.ConvertAll(facets, facet =>
        {
            var (a, b, c) = (Vector3.Transform(facet.A.Position, view).Y, Vector3.Transform(facet.B.Position, view).Y, Vector3.Transform(facet.C.Position, view).Y);
            return (Top: MathF.Min(a, MathF.Min(b, c)), Bottom: MathF.Max(a, MathF.Max(b, c)));
        });

        Parallel.For(0, (size.Height + BandHeight - 1) / BandHeight, threads,
            () => new Band(NewBuffer(), null), (index, _, band) => Fill(band, index * BandHeight, rows), band =>
            {
                band.Solids.Dispose();
                band.Glass?.Dispose();
            });

        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixmap = new SKPixmap(format, (nint)pixels);
        var image = SKImage.FromPixels(pixmap, FreePixels) ?? throw new InvalidOperationException($"Skia took no image of {size}.");
        pixels = null;
        return image;
    }

    DepthBuffer NewBuffer() => new(size.Width * Samples, BandHeight * Samples);

    /// <summary>Samples one band. The band's thread keeps its buffers for the next; a sheet of glass is made only when glass first crosses a band.</summary>
    Band Fill(Band band, int top, (float Top, float Bottom)[] rows)
    {
        // A margin of a pixel, so that no facet that touches the band's samples is skipped.
        bool Crosses(int facet) => rows[facet].Bottom >= top - 1 && rows[facet].Top <= top + BandHeight + 1;

        var hasGlass = false;
        for (var i = 0; i < facets.Length && !hasGlass; i++)
            hasGlass = facets[i].Solid.IsGlass && Crosses(i);

        var here = new Band(band.Solids, hasGlass ? band.Glass ?? NewBuffer() : null);
        var bandView = view * Matrix4x4.CreateTranslation(0, -top, 0) * Matrix4x4.CreateScale(Samples);
        here.Solids.Clear();
        here.Glass?.Clear();
        for (var i = 0; i < facets.Length; i++)
        {
            if (Crosses(i))
                facets[i].Draw(facets[i].Solid.IsGlass ? here.Glass! : here.Solids, bandView, i);
        }

        for (var y = top; y < Math.Min(top + BandHeight, size.Height); y++)
        {
            for (var x = 0; x < size.Width; x++)
            {
                var color = Vector4.Clamp(Resolve(here, bandView, x, y), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
                pixels[y * size.Width + x] = new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
            }
        }

        return band with { Glass = here.Glass ?? band.Glass };
    }

    /// <summary>Averages a pixel's samples, shading again only where a sample meets another facet than the last.</summary>
    Vector4 Resolve(Band band, in Matrix4x4 bandView, int x, int y)
    {
        var (solids, glass) = band;
        Span<int> owners = solids.Owner, glassOwners = glass is null ? default : glass.Owner;
        Span<float> depths = solids.Depth, glassDepths = glass is null ? default : glass.Depth;
        var (sum, color, last) = (Vector4.Zero, Vector4.Zero, (Solid: -1, Glass: -1));
        float? crease = null;
        var firstRow = y % BandHeight * Samples;
        for (var row = firstRow; row < firstRow + Samples; row++)
        {
            for (var column = x * Samples; column < (x + 1) * Samples; column++)
            {
                var index = row * solids.Width + column;
                var seen = (Solid: owners[index], Glass: glass is not null && glassDepths[index] > depths[index] ? glassOwners[index] : -1);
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
