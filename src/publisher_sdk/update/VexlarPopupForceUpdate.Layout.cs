/*
 * Builds the popup's canvas and, through its out arguments, fills the label and group fields that
 * UpdateUI and ShowButtons write to, so Open must call it first.
 */
namespace Vexlar;

public sealed partial class VexlarPopupForceUpdate
{
    /// <summary>
    /// Both button groups are built and ShowButtons picks one, hence two update labels.
    /// </summary>
    Canvas Layout() => TitledPanel.OverGame(
        OverlayOrder.Update,
        Settings.Current.ProductName,
        new Widget
        {
            new Image(Pictures.Rays).Tinted(Palette.Gold).Sized(420).Floating(),
            new Image(Pictures.Gift).Sized(270),
        }.Tall(340),
        new Label("A new version is available!", TextStyles.Strong).Sized(740, 160).As(out textTitle),
        new Row { Buttons.Go("Update", Icons.Update, ButtonUpdate).Captioned(out textUpdate).Wide(600) }.As(out groupOk),
        new Column(20)
        {
            Buttons.Go("Update", Icons.Update, ButtonUpdate).Captioned(out textUpdate1).Wide(600),
            Buttons.Stop("Cancel", null, ButtonCancel, height: 120).Captioned(out textCancel).Wide(420),
        }.As(out groupOkCancel));
}
