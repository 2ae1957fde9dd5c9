/*
 * Builds the offer with blank texts for OnTurnOn to fill. The title label belongs to the popup
 * itself, so it is fetched through Set once the popup exists.
 */
namespace Skarnel;

public sealed partial class GetFeatureUIHandler
{
    protected override Node Layout() => new Popup("", CloseBtnClick)
    {
        new Widget { new LightRays(560), new Image().Sized(320).As(out icon) }.Tall(360),
        new Label("", TextStyles.Body).Wide(720).As(out des),
        new Row
        {
            Buttons.ForAd("Free", GetFreeBtnClick).Wide(370),
            Buttons.Price("Buy", out priceTxt, BuyByCoin).Wide(370).As(out buyBtn),
        },
        new Label("", TextStyles.Caption).As(out goldTxt),
    }.Popping(out popupScale).AboveAd().Set(popup => title = popup.Title);
}
