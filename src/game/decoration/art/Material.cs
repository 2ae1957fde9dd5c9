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

    // Mixing in plain white or black would make wood chalky or grey, so the steps mostly scale the colour.
    Material Stepped(bool lighter)
    {
        var color = new Vector3(Color.R, Color.G, Color.B);
        color = lighter ? Vector3.Lerp(Vector3.Min(color * 1.1f, Vector3.One), Vector3.One, 0.1f) : color * new Vector3(0.86f, 0.83f, 0.84f);
        return this with { Color = new Color(color.X, color.Y, color.Z, Color.A) };
    }
}
