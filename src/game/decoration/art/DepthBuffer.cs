using System.Runtime.InteropServices;

namespace Skarnel;

/// <summary>
/// Which triangle is nearest at each sample of a grid, and how near. A greater depth is nearer.
/// The samples lie outside the managed heap and go when it is disposed: a painting outlives many collections,
/// so buffers of the collector's would be promoted and would linger long after it.
/// </summary>
sealed unsafe class DepthBuffer : IDisposable
{
    public const float Far = -1e9f;

    float* depth;
    int* owner;

    public DepthBuffer(int width, int height)
    {
        (Width, Height) = (width, height);
        depth = (float*)NativeMemory.Alloc((nuint)Count, sizeof(float));
        owner = (int*)NativeMemory.Alloc((nuint)Count, sizeof(int));
        Clear();
    }

    public int Width { get; }

    public int Height { get; }

    public Span<float> Depth => new(depth, Count);

    /// <summary>-1 where nothing was drawn.</summary>
    public Span<int> Owner => new(owner, Count);

    int Count => Width * Height;

    public void Clear()
    {
        Depth.Fill(Far);
        Owner.Fill(-1);
    }

    public float DepthAt(int x, int y) => (uint)x < Width && (uint)y < Height ? depth[y * Width + x] : Far;

    public void Draw(Vector3 a, Vector3 b, Vector3 c, int owner)
    {
        if (b.Y < a.Y)
            (a, b) = (b, a);
        if (c.Y < a.Y)
            (a, c) = (c, a);
        if (c.Y < b.Y)
            (b, c) = (c, b);

        var lastRow = Math.Min(FirstSample(c.Y), Height);
        for (var y = Math.Max(FirstSample(a.Y), 0); y < lastRow; y++)
        {
            var row = y + 0.5f;
            var (left, right) = (Crossing(a, c, row), row < b.Y ? Crossing(a, b, row) : Crossing(b, c, row));
            if (right.X < left.X)
                (left, right) = (right, left);

            var slope = (right.Z - left.Z) / (right.X - left.X);
            var lastColumn = Math.Min(FirstSample(right.X), Width);
            for (var x = Math.Max(FirstSample(left.X), 0); x < lastColumn; x++)
            {
                var sample = left.Z + (x + 0.5f - left.X) * slope;
                var index = y * Width + x;
                if (sample >= depth[index])
                    (depth[index], this.owner[index]) = (sample, owner);
            }
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(depth);
        NativeMemory.Free(owner);
        depth = null;
        owner = null;
    }

    static int FirstSample(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    static Vector3 Crossing(Vector3 top, Vector3 bottom, float row) => top + (bottom - top) * ((row - top.Y) / (bottom.Y - top.Y));
}
