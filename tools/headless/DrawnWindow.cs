using SkiaSharp;

namespace Skarnel.Headless;

/// <summary>
/// A window's pixels, drawn after every frame as a real window draws them, keeping what hasn't changed. A test compares
/// them with the same moment drawn afresh, which keeps nothing. A window that <c>keeps</c> its pixels is drawn only where
/// they changed, and what it shows is mended only in the rectangles that the drawing says changed.
/// </summary>
public sealed class DrawnWindow : IDisposable
{
    readonly Play play;
    readonly bool keeps;
    readonly SKBitmap pixels;
    readonly SKCanvas canvas;
    readonly SKBitmap shown;
    readonly SKCanvas screen;
    int drawn;

    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Antialiasing that meets the edge of a clip comes out a shade different.</summary>
    const int Rounding = 4;

    public DrawnWindow(Play play, bool keeps = false)
    {
        (this.play, this.keeps) = (play, keeps);
        pixels = new SKBitmap((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(pixels);
        shown = new SKBitmap(pixels.Info);
        screen = new SKCanvas(shown);
        play.FrameEnded += Draw;
        Draw();
    }

    /// <summary>Checks every so many frames as they are drawn; none if 0.</summary>
    public int CheckEvery { get; set; }

    /// <summary>How many frames have been checked and passed.</summary>
    public int Checked { get; private set; }

    /// <summary>The pixels that the last frame said had changed.</summary>
    public long LastShown { get; private set; }

    /// <summary>
    /// Fails if any pixel differs from a fresh drawing by more than a rounding, and says where. A frame that waited for no
    /// picture can't be held to one that waits for all of them, so one that lacked any is passed over.
    /// </summary>
    public void Check(string when)
    {
        if (Renderer.KeptFrameIsMissingPictures)
            return;

        using var shot = Renderer.WindowShot();
        using var fresh = new SKBitmap(pixels.Info);
        shot.ReadPixels(fresh.Info, fresh.GetPixels(), fresh.RowBytes, 0, 0);
        var kept = shown.GetPixelSpan();
        var drawn = fresh.GetPixelSpan();
        var (worst, at) = (0, -1);
        for (var index = 0; index < kept.Length; index++)
        {
            var difference = Math.Abs(kept[index] - drawn[index]);
            if (difference > worst)
                (worst, at) = (difference, index / 4);
        }

        if (worst > Rounding)
            throw new PlayException($"{when}, the window shows a pixel at ({at % pixels.Width}, {at / pixels.Width}) that is {worst} off in a channel.");
        Checked++;
    }

    public void Dispose()
    {
        play.FrameEnded -= Draw;
        screen.Dispose();
        shown.Dispose();
        canvas.Dispose();
        pixels.Dispose();
    }

    void Draw()
    {
        LastShown = 0;
        foreach (var rect in App.Draw(canvas, keeps, intact: drawn > 0))
        {
            screen.Save();
            screen.ClipRect(rect);
            screen.DrawBitmap(pixels, 0, 0, SKSamplingOptions.Default, Copy);
            screen.Restore();
            LastShown += (long)rect.Width * rect.Height;
        }

        drawn++;
        if (CheckEvery > 0 && drawn % CheckEvery == 0)
            Check($"At {Time.Now:0.00} s");
    }
}
