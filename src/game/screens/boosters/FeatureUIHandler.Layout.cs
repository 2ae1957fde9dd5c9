/*
 * Builds the booster panel and hands its parts to the fields of the other half of the class; the
 * picture and hint start blank because OnTurnOn fills them from the booster it is given.
 */
namespace Skarnel;

public sealed partial class FeatureUIHandler
{
    protected override Node Layout() => new Card(Palette.Cream)
    {
        new Image().Sized(150).Anchored(Anchor.Left, 14).As(out icon),
        new Label("", TextStyles.Strong with { Size = 46, Align = TextAlign.Left }).Sized(440, 140).Anchored(Anchor.Left, 190).As(out hint),
        new Row(16)
        {
            Buttons.Round("Confirm", Icons.Check, ConfirmBtnClick, Palette.Green, size: 112).As(out confirmBtn),
            Buttons.Stop("Cancel", Icons.Close, CancelBtnClick, height: 112),
        }.Anchored(Anchor.Right, -14),
    }.Sized(1000, 208).At(0, FeatureController.Y).Shielding();
}
