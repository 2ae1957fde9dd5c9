/*
 * Lays out the announcement over a dimmer, binding amountTxt for Spawn and the column as popup for
 * scaling. The button fills the dimmer, so a tap anywhere continues.
 */
namespace Skarnel;

public sealed partial class PreviewRewardCanvas
{
    protected override Node Layout() => new Dimmer
    {
        new Column(40)
        {
            new Ribbon("You got it!", Palette.Orange),
            new Widget { new LightRays(1200, Palette.Glow), rewardIcon }.Sized(iconDefaultSize),
            new Label("", TextStyles.Amount with { Size = 110 }).As(out amountTxt),
            new Label("Tap to continue", TextStyles.Light),
        }.As<Widget>(out popup),
        new Button("Continue", TapToContinue).Fill(),
    };
}
