namespace Skarnel.Platform;

/// <summary>The interface's kinds of text. Vary one with <c>with { Size = 40 }</c>.</summary>
[ProcessWide]
public static class TextStyles
{
    /// <summary>Large and outlined, for the backdrop or a dimmed screen.</summary>
    public static readonly TextStyle Heading = Outlined(84, Palette.Teal);

    /// <summary>Running text on the backdrop or a dimmed screen.</summary>
    public static readonly TextStyle Light = new(46, Palette.Cream);

    /// <summary>A heading or a figure on cream.</summary>
    public static readonly TextStyle Strong = new(60, Palette.Ink, FontWeight.Black);

    /// <summary>Running text on cream.</summary>
    public static readonly TextStyle Body = new(46, Palette.Ink);

    /// <summary>Small print on cream.</summary>
    public static readonly TextStyle Caption = new(36, Palette.SoftInk);

    /// <summary>An amount that is won; it reads on any ground.</summary>
    public static readonly TextStyle Amount = Outlined(64, Palette.Wood);

    /// <summary>Heavy white letters, outlined in a deep shade of the colour that they stand on.</summary>
    public static TextStyle Outlined(float size, Color ground) => new(size, Color.White, FontWeight.Black)
    {
        Outline = ground.Deepened(0.56f),
        OutlineWidth = 1.5f + size * 0.06f,
        Drop = size * 0.06f,
    };
}
