/*
 * Builds the offer hidden and binds the parts that SetSource and ShowButtons animate. Claim and
 * Free share one holder: Free stays hidden unless a tutorial is present, in which case Claim is
 * left at scale zero.
 */
namespace Skarnel;

public sealed partial class PreviewBuildingReward
{
    public Widget Layout() => new Popup("A gift for you", color: Palette.Purple)
    {
        new Widget
        {
            new Image(Pictures.Rays).Sized(760).Tinted(Palette.Gold).Floating().As(out lightVfx),
            new Image().As(out icon),
        }.Tall(520),
        new Label("", TextStyles.Strong).Sized(740, 80).As(out buildingName),
        new Widget
        {
            Buttons.ForAd("Claim", ClaimBtnClick).Wide(480).As(out claimBtn),
            Buttons.Go("Free", ClaimFreeBtnClick).Wide(480).Hidden().As(out claimFreeBtn),
        },
        Buttons.Quiet("No thanks", NothankBtnClick).As(out nothankBtn),
    }.Set(it => popup = it.Body).Hidden().With(this);
}
