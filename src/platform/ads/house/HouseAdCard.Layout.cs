/*
 * Builds the widgets of a house ad card: a small postcard for an app-open ad, and a full screen
 * for the other kinds. Building also fills the fields that the rest of the class animates, so
 * Layout has to run before OnStart, as it does in Show.
 */
namespace Skarnel.Platform;

public sealed partial class HouseAdCard
{
    const float BarWidth = 620, BarHeight = 28;

    /// <summary>
    /// Both forms set the two images, but only RewardFooter sets the widgets below, so code for
    /// other kinds must not touch them.
    /// </summary>
    Image sunburst = null!, picture = null!;
    Widget timer = null!, elapsed = null!, collect = null!;
    Label countdown = null!;

    Node Layout() => new Canvas(OverlayOrder.FullScreenAd) { new Cover(), (Kind == FullScreenAd.AppOpen ? Postcard() : FullScreen()).Fill().Shielding() };

    // Up for a second only, so it leaves the game's logo in sight instead of flashing the whole screen.
    Widget Postcard() => CloseButton = new Button("Close ad", Close)
    {
        new Box(Palette.Dim.WithAlpha(0.3f)).Fill(),
        new Box(Color.White, 64)
        {
            new Box(product.Color, 52).Fill(12),
            new Widget { HouseAdLook.Poster(product, 640, out sunburst, out picture).At(0, 40) }.Fill(12).Clipping(),
            new Label("Tap to continue", new TextStyle(38, product.Color.Lighter(0.8f))).Anchored(Anchor.Bottom, 0, 48),
            HouseAdLook.Mark(40).Anchored(Anchor.TopLeft, 48, -48),
        }.Sized(940, 1040).At(0, -100),
    };

    /// <summary>
    /// The close button is there during a rewarded countdown too; closing early then reports that
    /// no reward was earned.
    /// </summary>
    Widget FullScreen() => new Box(product.Color)
    {
        HouseAdLook.Poster(product, 760, out sunburst, out picture).At(0, 180),
        new Label(product.Pitch, new TextStyle(42, product.Color.Lighter(0.85f), FontWeight.Medium)).Sized(720, 130).At(0, -400),
        (Kind == FullScreenAd.Rewarded ? RewardFooter() : Buttons.Go("Back to the game", Close)).At(0, -660),
        HouseAdLook.Mark(44).Anchored(Anchor.TopLeft, 48, -72),
        (CloseButton = Buttons.Close(Close)).Named("Close ad").Anchored(Anchor.TopRight, -48, -48),
    };

    /// <summary>
    /// The bar starts 28 wide, as wide as it is high, and CountDown stretches it to 620 before
    /// swapping the timer for the collect button.
    /// </summary>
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
        (collect = Buttons.Go("Collect reward", Close)).Hidden(),
    };
}
