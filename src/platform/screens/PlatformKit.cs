namespace Skarnel.Platform;

/// <summary>How the platform's own screens lie over the game.</summary>
public static class PlatformKit
{
    /// <summary>Canvas orders, all in front of the game's.</summary>
    public const int BannerOrder = 10_000, FullScreenAdOrder = 10_100, UpdateOrder = 10_150, FormOrder = 10_200;

    /// <summary>Of the ribbon on a <see cref="Dialog"/>.</summary>
    public const float RibbonWidth = 1020;

    /// <summary>Dims the game and holds it still behind some content. Add it to <see cref="Stage.Overlay"/>, and destroy it when done.</summary>
    public static Canvas Modal(int order, params Node[] content) =>
        new Canvas(order) { new Cover(), new Box(Color.Black.WithAlpha(0.7f)).Fill().Shielding() }.Holding(content);

    /// <summary>A <see cref="Modal"/> that looks like the game's own popups: a cream panel under a ribbon.</summary>
    public static Canvas Dialog(int order, Ribbon ribbon, params Node[] content) => Modal(order, new Widget
    {
        new Panel().Holding(content).Wide(900).Padded(new Insets(60, 136, 60, 88)),
        ribbon.Floating().Anchored(Anchor.Top),
    }.Padded(new Insets(Top: 92)));
}
