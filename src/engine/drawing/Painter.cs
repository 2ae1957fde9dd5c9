using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>What a node draws with. Rectangles are in the node's own coordinates; its groups' alpha and greyscale are applied.</summary>
[ProcessWide]
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Dictionary<(SKColor Tint, byte Grey), SKColorFilter> Filters = [];

    readonly SKPaint paint = new();
    readonly int[] columns = new int[2];
    readonly int[] rows = new int[2];
    SKMatrix matrix;

    internal Painter()
    {
    }

    internal enum Mode
    {
        /// <summary>Draw what is ready.</summary>
        Live,

        /// <summary>Wait for every picture.</summary>
        Complete,

        /// <summary>Draw nothing; start on the pictures at once.</summary>
        Prepare,

        /// <summary>Draw nothing; get to the pictures in good time.</summary>
        PrepareLater,
    }

    /// <summary>For shapes of a node's own. Its origin is the node's, but y runs down.</summary>
    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>At scale 1. Animated scales are left out on purpose, so that a pop rasterises nothing anew.</summary>
    public float PixelsPerUnit { get; internal set; }

    internal Mode Pass { get; set; }

    internal Shade Shade { get; set; }

    internal bool IsPreparing => Pass >= Mode.Prepare;

    /// <summary>Set when a picture was left out or shown at another size for want of its raster, so that it is drawn again soon.</summary>
    internal bool StoodIn { get; set; }

    /// <summary>A paint for <see cref="Canvas"/>, valid until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        Prepare(Color.White);
        paint.Color = color.WithAlpha(color.A * Shade.Alpha).ToSkia();
        paint.IsAntialias = true;
        return paint;
    }

    /// <summary>False if the picture ought to show but is still being rasterised.</summary>
    public bool Draw(Picture picture, Rect area, Color tint)
    {
        if (area.Size is not { X: > 0, Y: > 0 } || (!IsPreparing && (tint.A <= 0 || Canvas.QuickReject(area.ToSkia()))))
            return true;

        var sliced = picture.Border != default;
        var raster = RasterCache.Find(picture, RasterScale(picture, area.Size, PixelsPerUnit));
        if (Fetch(raster) is not { } ready)
            return IsPreparing;

        Prepare(tint);
        if (sliced)
            DrawSliced(picture, ready, area.ToSkia());
        else
            Canvas.DrawImage(ready.ImageFor(Canvas), ready.Source, area.ToSkia(), Smooth, paint);
        return true;
    }

    /// <summary>Has a picture painted at leisure, as <see cref="Draw"/> would ask for it over an area of this size at this scale.</summary>
    internal static void PrepareAtLeisure(Picture picture, Vector2 size, float pixelsPerUnit)
    {
        if (size is { X: > 0, Y: > 0 })
            RasterCache.AtLeisure(RasterCache.Find(picture, RasterScale(picture, size, pixelsPerUnit)));
    }

    /// <summary>A sliced picture's corners are drawn a pixel to a unit, whatever the area.</summary>
    static Vector2 RasterScale(Picture picture, Vector2 size, float pixelsPerUnit) =>
        pixelsPerUnit * picture.Detail * (picture.Border != default ? Vector2.One : size / picture.Size);

    /// <summary>Draws a bitmap made at <see cref="PixelsPerUnit"/>, on whole pixels whenever the node is neither turned nor scaled.</summary>
    internal void DrawCrisp(SKImage image, Vector2 topLeft, float alpha)
    {
        var area = SKRect.Create(topLeft.X, -topLeft.Y, image.Width / PixelsPerUnit, image.Height / PixelsPerUnit);
        if (matrix.SkewX == 0 && Math.Abs(matrix.ScaleX / PixelsPerUnit - 1) < 0.001f)
        {
            var corner = matrix.MapPoint(area.Location);
            area.Offset((MathF.Round(corner.X) - corner.X) / PixelsPerUnit, (MathF.Round(corner.Y) - corner.Y) / PixelsPerUnit);
        }

        Prepare(Color.White.WithAlpha(alpha));
        Canvas.DrawImage(image, area, Smooth, paint);
    }

    /// <summary>Takes a node's y-up matrix to the target's pixels.</summary>
    internal void MoveTo(in Matrix3x2 toPixels)
    {
        matrix = new SKMatrix(toPixels.M11, -toPixels.M21, toPixels.M31, toPixels.M12, -toPixels.M22, toPixels.M32, 0, 0, 1);
        Canvas.SetMatrix(in matrix);
    }

    Raster? Fetch(Raster raster)
    {
        switch (Pass)
        {
            case Mode.Live:
                var ready = RasterCache.WithoutStalling(raster);
                StoodIn |= ready != raster;
                return ready;
            case Mode.Complete:
                raster.Await();
                return raster;
            case Mode.Prepare:
                raster.Begin();
                return null;
            default:
                RasterCache.AtLeisure(raster);
                return null;
        }
    }

    void DrawSliced(Picture picture, Raster raster, SKRect area)
    {
        var (width, height) = (raster.Size.Width, raster.Size.Height);
        var (x, y, border, source) = (width / picture.Size.X, height / picture.Size.Y, picture.Border, SKRectI.Truncate(raster.Source));
        var left = (int)(border.Left * x);
        var top = (int)(border.Top * y);

        // Skia would draw the whole image for borders that leave no middle, which from a page is every picture on it.
        if (left >= width || top >= height)
        {
            Canvas.DrawImage(raster.ImageFor(Canvas), raster.Source, area, Smooth, paint);
            return;
        }

        (columns[0], columns[1]) = (source.Left + left, source.Left + Math.Max(left + 1, width - (int)(border.Right * x)));
        (rows[0], rows[1]) = (source.Top + top, source.Top + Math.Max(top + 1, height - (int)(border.Bottom * y)));

        // The corners are drawn a pixel to a unit, so draw in the raster's pixels.
        Canvas.Save();
        Canvas.Scale(1 / x, 1 / y);
        Canvas.DrawImageLattice(raster.ImageFor(Canvas), new SKLattice { XDivs = columns, YDivs = rows, Bounds = source },
            new SKRect(area.Left * x, area.Top * y, area.Right * x, area.Bottom * y), SKFilterMode.Linear, paint);
        Canvas.Restore();
    }

    void Prepare(Color tint)
    {
        paint.IsAntialias = false;
        paint.Color = Color.White.WithAlpha(tint.A * Shade.Alpha).ToSkia();
        paint.ColorFilter = Filter(tint.WithAlpha(1).ToSkia(), (byte)(Math.Clamp(Shade.Greyscale, 0, 1) * 255));
    }

    static SKColorFilter? Filter(SKColor tint, byte grey)
    {
        if (tint == SKColors.White && grey == 0)
            return null;

        if (Filters.TryGetValue((tint, grey), out var filter))
            return filter;

        if (Filters.Count > 1024)
            Filters.Clear();

        ReadOnlySpan<float> luma = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> scale = [tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f];
        var mix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                mix[row * 5 + column] = float.Lerp(row == column ? 1 : 0, luma[column], grey / 255f) * scale[column];
        }

        mix[18] = 1;
        return Filters[(tint, grey)] = SKColorFilter.CreateColorMatrix(mix);
    }
}
