/*
 * Builds the button's look in the constructor, whose expression makes a ChunkyButton and attaches
 * this component to it, so the tree is reached through Node. The icon and the lock's text stay
 * blank until SetSource fills them in.
 */
namespace Skarnel;

public sealed partial class FeatureButton
{
    const float Size = 172;

    /// <summary>Builds a blank button on a node of its own.</summary>
    public FeatureButton() => new ChunkyButton("Booster", OnClick)
    {
        Face(Palette.Gold.Lighter(0.45f)),
        new Image().Sized(Size * 0.8f).At(0, 7).As(out icon),
        stock,
        new Widget("Lock")
        {
            Face(Palette.Teal),
            new Image(Pictures.Padlock).Sized(88).At(0, 28),
            new Label("", TextStyles.Outlined(36, Palette.Teal)).At(0, -42).As(out lockStateDescript),
        }.Fill().As(out lockState),
    }.Sized(Size).With(this);

    static Image Face(Color color) => new Image(Surfaces.Glossy(color, Size, Size * 0.28f)).Fill();
}
