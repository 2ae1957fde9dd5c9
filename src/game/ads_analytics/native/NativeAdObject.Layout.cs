namespace Skarnel;

public sealed partial class NativeAdObject
{
    const float Height = 236;

    Image adIcon = null!, adChoice = null!;
    Label adHeadline = null!, adBodyText = null!, callToAction = null!;
    Widget callToActionButton = null!;
    UIStarController starController = null!;

    /// <summary>Lies in front of the ad, unseen, and takes its presses while it is blocked.</summary>
    Widget bg = null!;

    /// <summary>Builds a panel, at least 800 units wide. In a column it leaves no gap while it has no ad.</summary>
    /// <param name="width">In canvas units.</param>
    /// <param name="blank">For the <see cref="TouchBlankInScrollviewWithNative"/> of a scroll view that holds the panel.</param>
    public static Widget Panel(float width, out Widget blank)
    {
        var panel = new NativeAdObject();
        return panel.Layout(width).Holding(blank = new Widget("Blank").Fill()).Named("Native ad").With(panel);
    }

    Widget Layout(float width) => new Card
    {
        new Well { new Image().Sized(168).As(out adIcon) }.Padded(0).Sized(188).Anchored(Anchor.Left, 4),
        Badges.Tag("Ad", Palette.Orange, 48).Anchored(Anchor.TopLeft, -8, 8),
        new Label("", TextStyles.Strong with { Size = 46, Align = TextAlign.Left }).Sized(width - 330, 60).Anchored(Anchor.TopLeft, 216, -2).As(out adHeadline),
        new Label("", TextStyles.Caption with { Size = 32, Align = TextAlign.Left }).Sized(width - 270, 46).Anchored(Anchor.TopLeft, 216, -62).As(out adBodyText),
        UIStarController.Bar(out starController).Anchored(Anchor.BottomLeft, 214, 14),
        new Image().Sized(44).Anchored(Anchor.TopRight, -4, -4).As(out adChoice),
        (callToActionButton = new Widget("Call to action")
        {
            new Image(Surfaces.Glossy(Palette.Blue, 80, 26)).Fill(),
            new Label("", TextStyles.Outlined(34, Palette.Blue)).Sized(220, 56).At(0, 4).As(out callToAction),
        }).Sized(250, 80).Anchored(Anchor.BottomRight, -4),
        new Widget("Block").Fill().As(out bg),
    }.Sized(width, Height).Set(card => card.TakesPresses = true);
}
