/*
 * Holds a colour as floats and converts it to and from hex digits and Skia's byte channels. Bytes
 * are divided by 255 on the way in, and Byte multiplies and rounds on the way out, so digits
 * survive the round trip.
 */
using System.Globalization;
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // With the length fixed first, six or eight digits always fit a uint.
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var digits))
        {
            return false;
        }

        // For #ff000080 the shift leaves ff0000, and the low byte gives an alpha of 128/255.
        color = text.Length == 7 ? Hex(digits) : Hex(digits >> 8).WithAlpha((digits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so blending leaves the transparency as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Six upper-case digits, <c>RRGGBB</c>.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Clamped before the cast, so a channel of 1.2 gives 255.
    /// </summary>
    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
