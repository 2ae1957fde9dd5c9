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
    const int Band = 64;

    readonly Facet[] facets;
    readonly Predicate<Solid> shown;
    readonly float pixel;
    readonly Sunlight sun;
    readonly Occlusion occlusion;
    readonly DepthBuffer solids;
    readonly DepthBuffer? glass;
    Matrix4x4 bandView;

    SolidRenderer(Facet[] facets, Predicate<Solid> shown, Matrix4x4 view, SKSizeI size, float creaseReach)
    {
        (this.facets, this.shown) = (facets, shown);
        pixel = 1 / Vector3.TransformNormal(Vector3.UnitZ, view).Length();
        sun = new Sunlight(Array.FindAll(facets, facet => facet.Solid.CastsShadow && shown(facet.Solid)));
        occlusion = new Occlusion(facets, view, size.Width, size.Height, creaseReach / pixel);
        solids = new DepthBuffer(size.Width * Samples, Band * Samples);
        glass = Array.Exists(facets, facet => facet.Solid.IsGlass) ? new DepthBuffer(solids.Width, solids.Height) : null;
    }

    /// <param name="shown">Other solids still hide what is behind them and catch shadows, but leave no colour.</param>
    /// <param name="view">From model space to pixels, with depth at the same scale.</param>
    /// <param name="creaseReach">How far creases darken, in model units.</param>
    public static SKImage Render(Facet[] facets, Predicate<Solid> shown, Matrix4x4 view, SKSizeI size, float creaseReach)
    {
        var renderer = new SolidRenderer(facets, shown, view, size, creaseReach);
        var pixels = new SKColor[size.Width * size.Height];
        for (var top = 0; top < size.Height; top += Band)
        {
            renderer.Sample(view * Matrix4x4.CreateTranslation(0, -top, 0) * Matrix4x4.CreateScale(Samples));
            for (var y = top; y < Math.Min(top + Band, size.Height); y++)
            {
                for (var x = 0; x < size.Width; x++)
                {
                    var color = Vector4.Clamp(renderer.Resolve(x, y), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
                    pixels[y * size.Width + x] = new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
                }
            }
        }

        return SKImage.FromPixelCopy(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    void Sample(Matrix4x4 view)
    {
        bandView = view;
        solids.Clear();
        glass?.Clear();
        for (var i = 0; i < facets.Length; i++)
            facets[i].Draw(facets[i].Solid.IsGlass ? glass! : solids, view, i);
    }

    /// <summary>Averages a pixel's samples, shading again only where a sample meets another facet than the last.</summary>
    Vector4 Resolve(int x, int y)
    {
        var (sum, color, last) = (Vector4.Zero, Vector4.Zero, (Solid: -1, Glass: -1));
        var crease = -1f;
        for (var row = y % Band * Samples; row < (y % Band + 1) * Samples; row++)
        {
            for (var column = x * Samples; column < (x + 1) * Samples; column++)
            {
                var index = row * solids.Width + column;
                var seen = (Solid: solids.Owner[index], Glass: glass is not null && glass.Depth[index] > solids.Depth[index] ? glass.Owner[index] : -1);
                if (seen != last)
                {
                    if (crease < 0)
                        crease = occlusion.At(x, y);

                    var point = new Vector2(column + 0.5f, row + 0.5f);
                    var front = Shade(seen.Glass, point, 0);
                    (color, last) = (front + Shade(seen.Solid, point, crease) * (1 - front.W), seen);
                }

                sum += color;
            }
        }

        return sum / (Samples * Samples);
    }

    Vector4 Shade(int facet, Vector2 point, float crease)
    {
        if (facet < 0)
            return Vector4.Zero;

        var (solid, surface) = (facets[facet].Solid, facets[facet].At(point, bandView));
        return shown(solid) ? sun.Shine(solid, surface, crease, pixel) : new Vector4(0.2f, 0.1f, 0.2f, 1) * (0.2f * sun.Shadow(surface));
    }
}
