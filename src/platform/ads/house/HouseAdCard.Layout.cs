namespace Skarnel.Platform;

public sealed partial class HouseAdCard
{
    const float BarWidth = 620, BarHeight = 28;

    Image sunburst = null!, picture = null!;
    Widget timer = null!, elapsed = null!, collect = null!;
    Label countdown = null!;

    Node Layout() => PlatformKit.Modal(PlatformKit.FullScreenAdOrder, Kind == FullScreenAd.AppOpen ? Postcard() : FullScreen());

    // Up for a second only, so it leaves the game in sight instead of flashing the whole screen.
    Widget Postcard() => CloseButton = new Button("Close ad", Close)
    {
        new Box(Color.White, 72)
        {
            new Box(product.Color, 58).Fill(14),
            new Widget { HouseAdLook.Poster(product, out sunburst, out picture) }.Fill(14).Clipping(),
            HouseAdLook.Mark(40).Anchored(Anchor.TopLeft, 52, -52),
        }.Sized(920, 1260).At(0, 40),
        new Label("Tap to continue", new TextStyle(46, Color.White)).At(0, -680),
    }.Fill();

    Widget FullScreen() => new Box(product.Color)
    {
        HouseAdLook.Poster(product, out sunburst, out picture).At(0, 110),
        (Kind == FullScreenAd.Rewarded ? RewardFooter() : PlatformKit.Button("Back to the game", product.Color.Darker(0.4f), Close)).At(0, -660),
        HouseAdLook.Mark(44).Anchored(Anchor.TopLeft, 48, -72),
        (CloseButton = new Button("Close ad", Close)
        {
            new Box(Color.Black.WithAlpha(0.4f), 56).Sized(112),
            new Box(Color.White, 6).Sized(58, 12).Turned(45),
            new Box(Color.White, 6).Sized(58, 12).Turned(-45),
            new PlatformKit.PressDip(),
        }).Sized(160).Anchored(Anchor.TopRight, -24, -24),
    }.Fill();

    Widget RewardFooter() => new()
    {
        (timer = new Column(22)
        {
            new Label("", new TextStyle(50, Color.White, FontWeight.Black)).As(out countdown),
            new Box(Color.Black.WithAlpha(0.35f), BarHeight / 2)
            {
                (elapsed = new Box(Color.White, BarHeight / 2)).Sized(BarHeight).Anchored(Anchor.Left),
            }.Sized(BarWidth, BarHeight),
        }),
        (collect = PlatformKit.Button("Collect reward", PlatformKit.Accent, Close)).Hidden(),
    };
}
