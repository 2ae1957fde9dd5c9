namespace Skarnel;

public abstract partial class ClaimPopup
{
    Popup popup = null!;
    Image rewardIcon = null!;
    Label amountTxt = null!;
    Widget claimx2Btn = null!;
    Widget nothankBtn = null!;

    /// <param name="title">On the ribbon.</param>
    /// <param name="frames">What shines behind the prize.</param>
    protected Popup ClaimLayout(string title, params Widget[] frames) => new Popup(title, color: Palette.Orange)
    {
        new Widget().Tall(500).Holding(
        [
            .. frames,
            new Image().Sized(400).At(0, 40).As(out rewardIcon),
            new Label("", TextStyles.Outlined(116, Palette.Wood)).At(0, -190).As(out amountTxt),
        ]),

        // The holders are animated, since a button's own scale answers the press.
        new Widget { Buttons.ForAd("Claim x2", Claimx2Click).Wide(540) }.Tall(180).As(out claimx2Btn),
        new Widget { Buttons.Go("Claim", ClaimBtnClick, height: 116).Named("Claim x1").Wide(360) }.As(out nothankBtn),
    }.Radiant().PoppingWhenShown().As(out popup);
}
