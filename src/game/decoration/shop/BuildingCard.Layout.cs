/*
 * Builds the shop card's node tree in the constructor and keeps the pieces that change in fields,
 * for SetSource and the gold updates to fill. The single button holds two full-size faces, a price
 * and an ad offer, and ButtonVisualHandle shows one at a time.
 */
namespace Skarnel;

public sealed partial class BuildingCard
{
    const float ButtonHeight = 88;

    static readonly TextStyle NameStyle = TextStyles.Body with { Size = 34 };
    static readonly TextStyle AffordablePrice = TextStyles.Outlined(44, Palette.Green);
    static readonly TextStyle UnaffordablePrice = TextStyles.Outlined(44, Palette.Grey) with { Color = Palette.Grey.Lighter(0.6f) };

    readonly Image icon, btnGrayscale;
    readonly Label itemName, price;
    readonly Widget priceTag, claimByAds;

    /// <summary>Builds a blank card on a node of its own.</summary>
    public BuildingCard() => new Card
    {
        new Well { new Image().Sized(212).As(out icon) }.Padded(0).FillWidth().Tall(224).Anchored(Anchor.Top),
        new Label("", NameStyle).Sized(Size.X - 32, 48).Anchored(Anchor.Top, 0, -230).As(out itemName),
        new ChunkyButton("Buy", OnClick)
        {
            new Widget("Price")
            {
                // Green stays active underneath. Apart from the text's style, showing the grey
                // plate over it is all that marks a price as out of reach.
                Enamel(Palette.Green),
                Enamel(Palette.Grey).As(out btnGrayscale),
                Face(Pictures.Coin, new Label("", AffordablePrice).As(out price)),
            }.Fill().As(out priceTag),
            new Widget("Ad") { Enamel(Palette.Orange), Face(Icons.Ad, new Label("Free", TextStyles.Outlined(44, Palette.Orange))) }.Fill().As(out claimByAds),
        }.Sized(Size.X - 48, ButtonHeight).Anchored(Anchor.Bottom),
    }.Named("Shop card").Sized(Size.X, Size.Y).With(this);

    public static Vector2 Size => new(296, 412);

    static Image Enamel(Color color) => new Image(Surfaces.Glossy(color, ButtonHeight, 28)).Fill();

    /// <summary>
    /// Raised by half the lip's height, to centre the content on the part of the button above the
    /// lip.
    /// </summary>
    static Row Face(Picture picture, Label text) => new Row(10) { new Image(picture).Sized(54), text }.At(0, Surfaces.LipOf(ButtonHeight) / 2);
}
