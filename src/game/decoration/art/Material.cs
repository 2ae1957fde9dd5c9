namespace Skarnel;

enum Finish
{
    Matte,
    Gloss,
    Metal,
    Wood,

    /// <summary>Gives its own light: it is never shaded and casts no shadow.</summary>
    Glow,
}

/// <summary>A colour and how it takes the light. A colour with alpha is glass.</summary>
sealed record Material(Color Color, Finish Finish = Finish.Matte)
{
    const string File = "decor/materials.json";

    /// <summary>
    /// Reads a slot of the palette (<c>a</c>, <c>b</c>, ...), a named material or <c>#rrggbb</c>,
    /// made a step lighter by each trailing <c>+</c> and darker by each <c>-</c>. Null when it is none of these.
    /// </summary>
    public static Material? Find(string text, IReadOnlyList<Material> palette)
    {
        if (text is [.. var rest, '+' or '-'])
            return Find(rest, palette)?.Stepped(lighter: text[^1] == '+');
        if (text is [>= 'a' and <= 'z'])
            return palette.ElementAtOrDefault(text[0] - 'a');

        return Color.TryParse(text, out var color) ? new Material(color) : Content.Json<IReadOnlyDictionary<string, Material>>(File).GetValueOrDefault(text);
    }

    // Red is darkened least, so that darker steps stay warm instead of going grey.
    Material Stepped(bool lighter) => this with { Color = lighter ? Color.Lighter(0.2f) : new Color(Color.R * 0.86f, Color.G * 0.83f, Color.B * 0.84f, Color.A) };
}
