/*
 * Builds the tab's panel: its title, a three-column grid for the cards, and the sold-out row that
 * EmtyText shows or hides.
 */
namespace Skarnel;

public sealed partial class DecorTab
{
    /// <summary>
    /// Three cards of 296 and two gaps of 16 take 920 of it, and the panel's side padding has to
    /// fit in the rest.
    /// </summary>
    public const float Width = 1020;

    readonly Label tabName;
    readonly Grid content;
    readonly Widget empty;

    /// <summary>Builds an empty tab on a node of its own.</summary>
    public DecorTab() => Section = new Panel(spacing: 20)
    {
        new Label("", TextStyles.Strong).Sized(800, 76).As(out tabName),
        new Grid(3, BuildingCard.Size, spacing: 16).As(out content),
        new Row(20)
        {
            new Image(Pictures.Tick).Sized(72),
            new Label("Sold out. You have them all!", TextStyles.Body),
        }.As<Widget>(out empty),
    }.Wide(Width).Padded(new Insets(40, 48, 40, 64)).With(this);

    public Widget Section { get; }
}
