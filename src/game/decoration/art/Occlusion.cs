using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnel;

/// <summary>
/// How deep in a crease each pixel lies, 0 to 1. This is what seats a cushion on a sofa and a wall on a floor.
/// Like a <see cref="DepthBuffer"/>, it keeps its pixels outside the managed heap.
/// </summary>
sealed unsafe class Occlusion : IDisposable
{
    const int Taps = 8;
    const int Tile = 3;

    readonly int width;
    readonly int height;
    float* raw;

    /// <param name="reach">How far a surface darkens its neighbours, in pixels.</param>
    public Occlusion(Facet[] facets, Matrix4x4 view, SKSizeI size, float reach, ParallelOptions threads)
    {
        (width, height) = (size.Width, size.Height);
        raw = (float*)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(float));
        using var seen = new DepthBuffer(width, height);
        for (var i = 0; i < facets.Length; i++)
        {
            if (!facets[i].Solid.IsGlass)
                facets[i].Draw(seen, view, i);
        }

        // Each pixel of a 3x3 tile looks at a different ninth of one spiral, and reading averages the tile.
        var spiral = new (int X, int Y)[Taps * Tile * Tile];
        for (var i = 0; i < spiral.Length; i++)
        {
            var tap = Mesh.Heading(i * 2.39996f) * (1 + reach * i / spiral.Length);
            spiral[i] = ((int)MathF.Round(tap.X), (int)MathF.Round(tap.Y));
        }

        Parallel.For(0, height, threads, y =>
        {
            var owners = seen.Owner;
            for (var x = 0; x < width; x++)
            {
                var index = y * width + x;
                if (owners[index] >= 0)
                    raw[index] = Look(x, y, facets[owners[index]].At(new Vector2(x + 0.5f, y + 0.5f), view).Normal);
            }
        });

        float Look(int x, int y, Vector3 modelNormal)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(modelNormal, view));
            normal *= MathF.CopySign(1, normal.Z);
            var (depth, hidden) = (seen.DepthAt(x, y), 0f);
            for (var tap = y % Tile * Tile + x % Tile; tap < spiral.Length; tap += Tile * Tile)
            {
                var (dx, dy) = spiral[tap];
                var step = new Vector3(dx, dy, seen.DepthAt(x + dx, y + dy) - depth);
                var distance = step.Length();
                hidden += MathF.Max(Vector3.Dot(step, normal) / distance - 0.12f, 0) * MathF.Max(1 - distance / (2.5f * reach + 2), 0);
            }

            return hidden;
        }
    }

    public float At(int x, int y)
    {
        var sum = 0f;
        for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
        {
            for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, width - 1); column++)
                sum += raw[row * width + column];
        }

        return MathF.Min(1.9f * sum / (Taps * Tile * Tile), 0.8f);
    }

    public void Dispose()
    {
        NativeMemory.Free(raw);
        raw = null;
    }
}
