namespace Skarnel;

/// <summary>A glossy bar in a dark groove, green unless given a colour. Children that are added lie on top of it.</summary>
public sealed class ProgressBar : Widget
{
    const float Rim = 6;

    readonly Image fill;

    public ProgressBar(float width, float height = 52, Color? color = null)
    {
        Size = new Vector2(width, height);
        var inner = height - 2 * Rim;
        Add(new Box(Palette.DeepTeal, height / 2).Fill());
        fill = Add(new Image(Surfaces.Glossy(color ?? Palette.Green, inner, inner / 2)) { FillAmount = 0 }.Fill(Rim));
    }

    /// <summary>The share that is filled, from 0 to 1.</summary>
    public float Value { get => fill.FillAmount; set => fill.FillAmount = value; }
}
