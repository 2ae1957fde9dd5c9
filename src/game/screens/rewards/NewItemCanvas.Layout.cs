/*
 * Lays out the card and binds nameTxt, which Spawn fills in, and popup, which PooledPopup scales
 * in and out.
 */
namespace Skarnel;

public sealed partial class NewItemCanvas
{
    protected override Node Layout() => new Popup("New item!", color: Palette.Purple)
    {
        new Widget { new LightRays(760), rewardIcon.Sized(440) }.Tall(520),
        new Label("", TextStyles.Strong).Sized(740, 80).As(out nameTxt),
        Buttons.Go("Decorate now", Icons.Sofa, DecorNowBtnClick),
        Buttons.Quiet("No thanks", NoThankBtnClick),
    }.Set(it => popup = it.Body);
}
