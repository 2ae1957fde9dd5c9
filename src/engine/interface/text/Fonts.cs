/*
 * Loads each embedded typeface on first use and shares it between all the fonts made from it.
 */
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>The typefaces that travel inside the engine; no system font is ever used.</summary>
[ProcessWide]
public static class Fonts
{
    /// <summary>
    /// Create indexes this by the enum's number, so the weights must count up from 0 without gaps.
    /// </summary>
    static readonly Lazy<SKTypeface>[] Faces = [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight)))];

    public static SKFont Create(FontWeight weight, float size) =>
        new(Faces[(int)weight].Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
