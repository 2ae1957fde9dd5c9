namespace Skarnel;

/// <summary>Small marks that float on the top right corner of their parent.</summary>
public static class Badges
{
    public static Widget Count(out Label count) => OnCorner(Pill("Count", Palette.Red, 64, out count).Wide(72));

    public static Widget Ad() => OnCorner(new Image(Pictures.AdBadge).Sized(72).Named("Ad badge"));

    public static Widget New() => OnCorner(Tag("NEW", Palette.Red));

    /// <summary>Something is waiting.</summary>
    public static Widget Dot() => OnCorner(new Image(Surfaces.Disc(Palette.Red, 56))
    {
        new Label("!", TextStyles.Outlined(36, Palette.Red)).At(0, 2),
    }.Sized(56).Named("Notification"));

    /// <summary>Claimed or done.</summary>
    public static Widget Tick() => OnCorner(new Image(Pictures.Tick).Sized(64).Named("Tick"));

    /// <summary>A word on a glossy pill. Unlike the others it takes its place in the layout.</summary>
    public static Widget Tag(string text, Color color, float height = 56)
    {
        var pill = Pill(text, color, height, out var label);
        label.Text = text;
        return pill;
    }

    static Widget Pill(string name, Color color, float height, out Label label) => new Widget(name)
    {
        new Image(Surfaces.Glossy(color, height, height / 2)).Fill(),
        new Label("", TextStyles.Outlined(height * 0.56f, color)).As(out label),
    }.Padded(new Insets(Left: height * 0.36f, Right: height * 0.36f, Bottom: Surfaces.LipOf(height))).Tall(height);

    static Widget OnCorner(Widget badge) => badge.Floating().Anchored(Anchor.TopRight, 16, 16);
}
