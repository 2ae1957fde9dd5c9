using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Skarnel.Engine;

/// <summary>
/// A piece of art with no resolution of its own. It is rasterised once for each size at which it is shown,
/// off the main thread; a run that never draws never pays for it.
/// </summary>
[ProcessWide]
public sealed class Picture
{
    static readonly ConcurrentDictionary<string, Picture> Files = new();
    static readonly Lock SvgParser = new();

    readonly Lazy<Vector2> size;
    readonly Action<SKCanvas> paint;

    Picture(Lazy<Vector2> size, Action<SKCanvas> paint) => (this.size, this.paint) = (size, paint);

    /// <summary>The natural size, in the units of whoever shows it.</summary>
    public Vector2 Size => size.Value;

    /// <summary>The edges that keep their size when the picture is stretched; none unless it is <see cref="Sliced"/>.</summary>
    public Insets Border { get; private init; }

    /// <summary>
    /// The share of the pixels it covers that the picture is painted at, to be stretched back over them. Below 1 only for soft
    /// art such as a glow, which loses nothing by it.
    /// </summary>
    public float Detail { get; private init; } = 1;

    internal List<Raster> Rasters { get; } = [];

    /// <summary>The file <c>content/art/NAME.svg</c>.</summary>
    public static Picture Svg(string name) => Files.GetOrAdd($"art/{name}.svg", static file =>
    {
        var size = new Lazy<Vector2>(() => ReadSize(file));
        var drawing = new Lazy<SKSvg>(() => Parse(file));
        return new Picture(size, canvas => canvas.DrawPicture(drawing.Value.Picture));
    });

    /// <summary>Reads every file under <c>content/art</c>, and every one that has been named so far.</summary>
    /// <exception cref="ContentException">One is missing or broken.</exception>
    public static void CheckFiles()
    {
        foreach (var file in Content.List("art", "*.svg", SearchOption.AllDirectories).Union(Files.Keys))
        {
            ReadSize(file);
            Parse(file).Dispose();
        }
    }

    /// <summary>Art made by code. <paramref name="paint"/> covers (0, 0) to <paramref name="size"/>, y down, and may be called on any thread.</summary>
    public static Picture Drawn(Vector2 size, Action<SKCanvas> paint) => new(new Lazy<Vector2>(size), paint);

    /// <summary>A bitmap, one unit to the pixel.</summary>
    public static Picture Of(SKImage image) => Drawn(new Vector2(image.Width, image.Height),
        canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell)));

    /// <summary>A nine-slice version. Keep it in a field: each has rasters of its own.</summary>
    public Picture Sliced(Insets border) => new(size, paint) { Border = border, Detail = Detail };

    /// <summary>A version painted at a share of the pixels it covers, such as 0.5. Keep it in a field: each has rasters of its own.</summary>
    public Picture Soft(float detail) => new(size, paint) { Border = Border, Detail = detail };

    /// <summary>Paints the art over (0, 0) to <see cref="Size"/>, y down.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    static Vector2 ReadSize(string file)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(Content.Bytes(file)));
            reader.MoveToContent();
            var size = new Vector2(Length("width"), Length("height"));
            while (reader.Read())
            {
                // Only the rest of the file can tell whether it is well formed.
            }

            return size;

            float Length(string attribute) =>
                float.TryParse(reader.GetAttribute(attribute), CultureInfo.InvariantCulture, out var length) && length > 0
                    ? length
                    : throw new ContentException(file, attribute, "expected a positive number");
        }
        catch (XmlException broken)
        {
            throw new ContentException(file, null, broken.Message);
        }
    }

    static SKSvg Parse(string file)
    {
        // The parser keeps state in statics.
        lock (SvgParser)
        {
            var svg = new SKSvg();
            return svg.Load(new MemoryStream(Content.Bytes(file))) is null ? throw new ContentException(file, null, "it draws nothing") : svg;
        }
    }
}
