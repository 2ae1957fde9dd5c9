/*
 * Draws one SVG into an otherwise empty window for a fixed number of frames and prints the cost
 * through Rig. Run shows a first frame before it reports the moment, then times each further Draw,
 * and reports allocation, frame times and memory. It ends by blocking on standard input, so the
 * process stays up until a line or the end of input arrives.
 */
using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Skarnel.Rig;

/// <summary>The floor under the game's figures: a window that shows one SVG, with nothing of the game running.</summary>
static class BareWindow
{
    const int Frames = 300;

    public static int Run()
    {
        using var window = NativeChatter.Muted(() => new GameWindow());
        using var svg = new SKSvg();
        var picture = svg.Load(Content.PathOf("art/ui/pictures/logo.svg"))!;
        // Turned into pixels once, so that no timed frame pays for replaying the SVG.
        using var image = SKImage.FromPicture(picture, picture.CullRect.Size.ToSizeI()).ToRasterImage();
        window.Show();
        SKRectI[] whole = [SKRectI.Create(window.SizeInPixels)];
        Draw(window, image, whole);
        Rig.ReportTime("shown");

        var (pacer, times) = (new FramePacer(), new double[Frames]);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            // Waits before the timestamp, so a frame's time covers only drawing and presenting.
            pacer.Wait(60);
            var began = Stopwatch.GetTimestamp();
            Draw(window, image, whole);
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        Rig.Report("bytes", GC.GetAllocatedBytesForCurrentThread() - allocated);
        Rig.ReportSpread("frame", times);
        // Must stay the last report: Bench takes this line to mean that the other figures are out.
        Rig.ReportMemory("memory");

        // Stands by, so that doing nothing can be measured too.
        Console.ReadLine();
        return 0;
    }

    static void Draw(GameWindow window, SKImage image, SKRectI[] whole)
    {
        var canvas = window.Surface.Begin(window.SizeInPixels, out _);
        canvas.Clear(SKColors.Teal);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        window.Surface.Present(whole);
    }
}
