namespace Skarnel.Platform;

/// <summary>What the platform's own screens are made of. Its ads are plainer than the game on purpose: a player should tell the two apart.</summary>
[ProcessWide]
public static class PlatformKit
{
    /// <summary>Canvas orders, all in front of the game's.</summary>
    public const int BannerOrder = 10_000, FullScreenAdOrder = 10_100, UpdateOrder = 10_150, FormOrder = 10_200;

    /// <summary>Of the ribbon on a <see cref="Dialog"/>.</summary>
    public const float RibbonWidth = 1020;

    public static readonly Color Ink = Color.Hex(0x22313A);
    public static readonly Color Accent = Color.Hex(0x2F9E44);

    /// <summary>Dims the game and holds it still behind some content. Add it to <see cref="Stage.Overlay"/>, and destroy it when done.</summary>
    public static Canvas Modal(int order, params Node[] content) =>
        new Canvas(order) { new Cover(), new Box(Color.Black.WithAlpha(0.7f)).Fill().Shielding() }.Holding(content);

    /// <summary>A <see cref="Modal"/> that looks like the game's own popups: a cream panel under a ribbon.</summary>
    public static Canvas Dialog(int order, Ribbon ribbon, params Node[] content) => Modal(order, new Widget
    {
        new Panel().Holding(content).Wide(900).Padded(new Insets(60, 136, 60, 88)),
        ribbon.Floating().Anchored(Anchor.Top),
    }.Padded(new Insets(Top: 92)));

    /// <summary>A pill that is named after its text, and hugs it unless given a width.</summary>
    public static Button Button(string text, Color color, Action clicked) => new Button(text, clicked)
    {
        new Box(color.Darker(0.28f), 66).Fill(),
        new Box(color, 62).Fill(new Insets(Bottom: 10)),
        new Label(text, new TextStyle(50, Color.White, FontWeight.Black)),
        new PressDip(),
    }.Padded(new Insets(Left: 64, Right: 64, Bottom: 10)).Tall(132);

    /// <summary>Lets a button answer the press.</summary>
    internal sealed class PressDip : Component, IPressHandler
    {
        public void OnPointerDown() => Node.Scale = new Vector2(0.94f);

        public void OnPointerUp() => Node.Scale = Vector2.One;
    }
}
