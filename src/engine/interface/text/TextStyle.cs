namespace Skarnel.Engine;

public enum FontWeight
{
    Medium,
    Bold,
    Black,
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>How a label's text looks. Lengths are in canvas units.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    public TextAlign Align { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour hangs below the letters, like a button's lip.</summary>
    public float Drop { get; init; }
}
