namespace Skarnel.Platform;

/// <summary>A title on a ribbon: blue, or orange for a triumph, red for a setback and purple for something special.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string title, Color? color = null, float width = 900) : base(ClothOf(color))
    {
        var scale = width / 900;
        Size = new Vector2(900, 192) * scale;
        Title = Add(new Label(title, TextStyles.Outlined(74 * scale, color ?? Palette.Blue)).Sized(590 * scale, 104 * scale).At(0, 26 * scale));
    }

    public Label Title { get; }

    static Picture ClothOf(Color? color) =>
        color == Palette.Orange ? Pictures.RibbonGold
        : color == Palette.Red ? Pictures.RibbonRed
        : color == Palette.Purple ? Pictures.RibbonPurple
        : Pictures.Ribbon;
}
