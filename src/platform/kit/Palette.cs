namespace Skarnel.Platform;

/// <summary>The interface's colours. Lips, outlines and highlights are derived from these, never picked.</summary>
public static class Palette
{
    /// <summary>Goes on.</summary>
    public static Color Green => Color.Hex(0x5CC72E);

    /// <summary>Offers an ad.</summary>
    public static Color Orange => Color.Hex(0xFF9A1F);

    /// <summary>Closes.</summary>
    public static Color Red => Color.Hex(0xF04E45);

    /// <summary>Every other button.</summary>
    public static Color Blue => Color.Hex(0x35A4F0);

    /// <summary>Special levels and decor.</summary>
    public static Color Purple => Color.Hex(0xA262F0);

    public static Color Gold => Color.Hex(0xFFCB2E);

    /// <summary>Light on a dark ground, where gold would turn olive.</summary>
    public static Color Glow => Color.Hex(0xFFF0B8);

    public static Color Grey => Color.Hex(0xA3A9AE);

    public static Color Teal => Color.Hex(0x147F86);

    public static Color DeepTeal => Color.Hex(0x08323D);

    public static Color Cream => Color.Hex(0xFFF5DE);

    /// <summary>A hollow in a cream panel.</summary>
    public static Color Sand => Color.Hex(0xF3DDB2);

    public static Color Wood => Color.Hex(0xDB9A52);

    /// <summary>Text on cream.</summary>
    public static Color Ink => Color.Hex(0x6B3F1D);

    public static Color SoftInk => Color.Hex(0x966C42);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static Color Dim => Color.Hex(0x031A21).WithAlpha(0.76f);

    /// <summary>A darker shade that keeps the colour's warmth, where mixing in black would muddy it.</summary>
    public static Color Deepened(this Color color, float amount)
    {
        var brightest = Math.Max(0.01f, Math.Max(color.R, Math.Max(color.G, color.B)));
        return new Color(Sink(color.R), Sink(color.G), Sink(color.B), color.A);

        float Sink(float channel) => channel * (1 - amount) * MathF.Pow(channel / brightest, amount);
    }
}
