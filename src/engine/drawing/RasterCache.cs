using System.Diagnostics;
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>Keeps pictures' rasters within a memory budget, and frames from waiting for them. Main thread only.</summary>
[ProcessWide]
static class RasterCache
{
    const int LongestSide = 4096;

    /// <summary>Sizes are rounded up to this many steps an octave, so that a window being resized reuses most rasters.</summary>
    const int StepsPerOctave = 6;

    /// <summary>
    /// Paints at most two pictures at once. A scene's arrival asks for all of its pictures together, and each painting
    /// holds buffers of its own while it lasts: on every core at once, a room's arrival raised the peak memory by 16 MB
    /// more, and four at once by 8 MB more than two. A large picture shares its own painting out.
    /// </summary>
    public static readonly TaskScheduler Painters = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler;

    static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(6);
    static readonly List<Raster> All = [];
    static readonly Queue<Raster> Unhurried = [];
    static Task leisure = Task.CompletedTask;
    static TimeSpan patience;
    static long frame;
    static long bytes;

    /// <summary>A dozen screenfuls: enough for any scene with its closed screens, whatever the size of the window.</summary>
    static long Budget => Math.Clamp(12 * 4 * (long)(Screen.Size.X * Screen.Size.Y), 16 << 20, 128 << 20);

    public static void BeginFrame()
    {
        frame++;
        patience = PatiencePerFrame;
        if (bytes > Budget && frame % 60 == 0)
            Trim();

        // Begun by frames, so that a minimised game rests.
        while (leisure.IsCompleted && Unhurried.TryDequeue(out var next))
        {
            if (!next.IsReady && next.Picture.Rasters.Contains(next))
                leisure = next.Begin();
        }
    }

    public static Raster Find(Picture picture, Vector2 pixelsPerUnit)
    {
        var size = new SKSizeI(Pixels(picture.Size.X, pixelsPerUnit.X), Pixels(picture.Size.Y, pixelsPerUnit.Y));
        var raster = Existing(picture, size);
        if (raster is null)
        {
            raster = new Raster(picture, size);
            picture.Rasters.Add(raster);
            All.Add(raster);
            bytes += raster.Bytes;
        }

        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>The raster if it can be had in time, else the same picture at another size, else nothing for now.</summary>
    public static Raster? WithoutStalling(Raster raster)
    {
        if (!raster.IsReady)
        {
            var began = Stopwatch.GetTimestamp();
            Task.WaitAny([raster.Begin()], patience > TimeSpan.Zero ? patience : TimeSpan.Zero);
            patience -= Stopwatch.GetElapsedTime(began);
        }

        return raster.IsReady ? raster : raster.Picture.Rasters.FindLast(static other => other.IsReady);
    }

    /// <summary>Queues a raster that nobody is waiting for yet. Such rasters are made one at a time.</summary>
    public static void AtLeisure(Raster raster)
    {
        if (!raster.IsReady)
            Unhurried.Enqueue(raster);
    }

    /// <summary>
    /// Waits for the rasters that this frame has asked for, and moves the small ones into atlas pages. For a moment when
    /// nobody is watching, such as the arrival of a scene: it takes a while.
    /// </summary>
    public static void Pack()
    {
        foreach (var raster in All)
        {
            if (raster.LastUsed == frame)
                Task.WaitAny(raster.Begin());
        }

        var loose = All.FindAll(static raster => raster.LastUsed == frame && raster.CanBePacked && AtlasPage.Fits(raster));
        if (loose.Count > 1)
            bytes += AtlasPage.Pack(loose);
    }

    /// <summary>For when the scene that might have shown them has gone.</summary>
    public static void DropUnhurried() => Unhurried.Clear();

    public static void Trim()
    {
        All.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        while (bytes > Budget && All[^1] is var oldest && oldest.LastUsed < frame - 1)
        {
            All.RemoveAt(All.Count - 1);
            oldest.Picture.Rasters.Remove(oldest);
            bytes -= oldest.Release();
        }
    }

    static Raster? Existing(Picture picture, SKSizeI size)
    {
        foreach (var raster in picture.Rasters)
        {
            if (raster.Size == size)
                return raster;
        }

        return null;
    }

    static int Pixels(float length, float pixelsPerUnit)
    {
        var step = MathF.Ceiling(MathF.Log2(pixelsPerUnit) * StepsPerOctave - 0.05f);
        return (int)Math.Clamp(MathF.Round(length * MathF.Pow(2, step / StepsPerOctave)), 1, LongestSide);
    }
}
