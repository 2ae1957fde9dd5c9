/*
 * Builds the preview's popup: a card with the photo, the tick and the failure note, then the two
 * buttons. The out arguments fill the handler's fields while the tree is built, so its other
 * methods can use them only after Layout has run.
 */
namespace Skarnel;

public sealed partial class PreviewImageCropperUIHandler
{
    protected override Node Layout() => new Popup("", CloseBtnClick, Palette.Purple)
    {
        new Card
        {
            // This is only the starting size; OnTurnOn refits the holder to the photo's
            // proportions.
            croppedImageHolder.Sized(LongerSide),
            new Image(Pictures.Tick).Sized(260).Named("Done").As<Widget>(out succObj),
            new Well(Palette.Red)
            {
                new Label("The photo couldn't be saved.\nCheck your pictures folder.", TextStyles.Outlined(38, Palette.Red)),
            }.Anchored(Anchor.Bottom, 0, 16).As<Widget>(out failObj),
        }.Padded(new Insets(28, 28, 28, 36)),
        new Row
        {
            Buttons.Plain("Share", Icons.Share, ShareBtnClick).Wide(370).As(out shareBtn),
            Buttons.Go("Save", Icons.Save, SaveBtnClick).Wide(370).As(out saveBtn),
        },
    }.Popping(out popupScale).AboveAd().Set(popup => roomName = popup.Title);
}
