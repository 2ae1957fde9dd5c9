/*
 * Builds the free coins popup and fills the fields that the rest of the class works with once
 * Layout has run. The coin animation sits beside the popup, not in it, so hiding the body and
 * fading the popup leaves the coins in view.
 */
namespace Skarnel;

public sealed partial class RewardUIHandler
{
    Popup popup = null!;
    PopupScale popupScale = null!;
    Image coinIcon = null!;

    protected override Node Layout() => new Widget
    {
        new Popup("Free coins", CloseBtnClick, Palette.Orange)
        {
            new Widget
            {
                new LightRays(680),
                new Image(Pictures.CoinPile).Sized(380).At(0, 40).As(out coinIcon),
                new Label($"+{Gold}", TextStyles.Outlined(116, Palette.Wood)).At(0, -160),
            }.Tall(440),
            new Label("Watch a short ad and they are yours.", TextStyles.Body).Wide(780),
            Buttons.ForAd("Get coins", OnClick).Wide(560),
        }.AboveAd().Popping(out popupScale).As(out popup),
        new Node("Coins") { coinAnimHandler },
    }.Fill();
}
