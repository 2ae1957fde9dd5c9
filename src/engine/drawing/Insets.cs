namespace Skarnel.Engine;

/// <summary>Distances from the four edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>From the outer rectangle's centre to the inner one's.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Bottom - Top) / 2;

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
