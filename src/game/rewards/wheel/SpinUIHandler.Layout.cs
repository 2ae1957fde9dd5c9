/*
 * Builds the wheel's screen and fills the fields that the spinning code turns, shows and hides.
 * Only the face carries the prizes and turns with a spin; the pointer and the bulbs are its
 * siblings, each moved by code of its own. Both spin buttons call SpinBtn, which chooses between
 * the free spin and the ad.
 */
namespace Skarnel;

public sealed partial class SpinUIHandler
{
    readonly WheelLights lights = new();

    /// <summary>
    /// Follows the order of rewardSOs. SegmentOf indexes it by rewardId, so each reward's id has to
    /// equal its place in that list.
    /// </summary>
    SpinItem[] spinItems = null!;
    Image rotate = null!;
    Image pointer = null!;
    /// <summary>
    /// Shares its place on the screen with the ads button, and Tick shows one of the two at a time.
    /// </summary>
    ChunkyButton freeBtn = null!;
    ChunkyButton ads = null!;
    Row lastFree = null!;
    Label timer = null!;

    protected override Node Layout() => new Dimmer
    {
        // With no panel, the countdown needs a ground of its own.
        new Backdrop(),
        new Widget("Body")
        {
            Wheel().At(0, 70),
            new Ribbon("Lucky wheel", Palette.Purple, width: 940).Anchored(Anchor.Top),
            Buttons.Close(SkipBtn).Anchored(Anchor.TopRight, 0, 6),
            Buttons.Go("Free spin", SpinBtn).Wide(520).At(0, -630).As(out freeBtn),
            Buttons.ForAd("Spin", SpinBtn).Wide(520).At(0, -630).As(out ads),
            new Row(14)
            {
                new Image(Icons.Clock).Sized(48),
                new Label("Free spin in", TextStyles.Light),
                new Label("", new TextStyle(48, Palette.Gold, FontWeight.Black) { Align = TextAlign.Left }).Sized(210, 60).As(out timer),
            }.Anchored(Anchor.Bottom).As(out lastFree),
        }.Sized(1020, 1580).With(popupScale = new PopupScale()),
    }.Padded(new Insets(Top: SafeArea.TopBarHeight, Bottom: SafeArea.Banner.Y));

    static Image Part(string name) => new Image(Picture.Svg($"wheel/{name}")).Named(name).Floating();

    Widget Wheel() => new Widget("Wheel")
    {
        new LightRays(1700, Palette.Glow.WithAlpha(0.6f)),
        Part("stand").At(0, -440),
        Part("face").Holding(spinItems = [.. rewardSOs.Select(OnItsSegment)]).As(out rotate),
        Part("rim"),
        Part("bulbs").With(lights),
        Part("pointer").At(0, 452).As(out pointer),
    };

    /// <summary>Segments run clockwise from the top, so that turning anticlockwise brings the next one under the pointer.</summary>
    static SpinItem OnItsSegment(RewardSO reward)
    {
        // With eight segments of 45 degrees, reward 2 gets -90: the offset (0, 248) becomes (248,
        // 0), right of the hub, and the item turns by the same angle, which keeps its foot towards
        // the hub.
        var degrees = -reward.rewardId * DegreesPerSegment;
        return new SpinItem(reward).Turned(degrees).At(Vector2.Transform(new Vector2(0, 248), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))));
    }
}
