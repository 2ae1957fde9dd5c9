/*
 * Draws a house product as a banner, a rectangle or a poster, with shared text styles and a shared
 * ad mark. Banner and rectangle go through Framed, which turns their dp sizes into canvas units,
 * while a poster is sized in units directly and leaves its placing to the caller.
 */
namespace Skarnel.Platform;

/// <summary>A product in each of the shapes that an ad takes.</summary>
static class HouseAdLook
{
    /// <summary>
    /// With a reference width of 1080 and a screen 360 dp wide this is 3, so a banner of 320 by 50
    /// dp measures 960 by 150 units.
    /// </summary>
    public static float UnitsPerDp => Screen.Reference.X / Screen.WidthInDp;

    static Picture Sunburst => Picture.Svg("ads/sunburst");

    /// <summary>
    /// Only the two frame sizes are in dp; the sizes and offsets of the content are canvas units
    /// and don't scale with them.
    /// </summary>
    public static Widget Banner(HouseProduct product) => Framed(product, 320, 50,
        new Image(Sunburst).Sized(340).Anchored(Anchor.Left, -84),
        new Image(product.Picture).Sized(122).Anchored(Anchor.Left, 24, -2),
        new Label(product.Name, Heading(product, 44) with { Align = TextAlign.Left }).Sized(540, 58).Anchored(Anchor.Left, 176, 20),
        new Label(product.Slogan, Copy(30) with { Align = TextAlign.Left }).Sized(590, 42).Anchored(Anchor.Left, 178, -30),
        Mark(24).Anchored(Anchor.TopRight, -14, -14));

    public static Widget Rectangle(HouseProduct product) => Framed(product, RectangleAd.WidthDp, RectangleAd.HeightDp,
        new Image(Sunburst).Sized(860).At(0, 80),
        new Image(product.Picture).Sized(420).At(0, 82),
        new Label(product.Name, Heading(product, 68)).Sized(690, 92).At(0, -176),
        new Label(product.Slogan, Copy(38)).Sized(690, 56).At(0, -252),
        Mark(28).Anchored(Anchor.TopLeft, 22, -22));

    /// <summary>The product with its name and slogan below it.</summary>
    public static Widget Poster(HouseProduct product, float pictureSize, out Image sunburst, out Image picture) => new Column(14)
    {
        new Widget
        {
            // Handed out with the picture because the card that shows the poster animates both.
            new Image(Sunburst).Sized(1300).Floating().As(out sunburst),
            new Image(product.Picture).Sized(pictureSize).As(out picture),
        },
        new Label(product.Name, Heading(product, 104)).Sized(820, 140),
        new Label(product.Slogan, Copy(54) with { Weight = FontWeight.Black }).Sized(820, 76),
    };

    /// <summary>
    /// The plate grows with its text: size 40 gives 84 by 58.
    /// </summary>
    public static Widget Mark(float size) => new Widget("Ad mark")
    {
        new Box(Palette.Gold, size * 0.36f).Fill(),
        new Label("Ad", new TextStyle(size, Palette.DeepTeal, FontWeight.Black)),
    }.Sized(size * 2.1f, size * 1.45f);

    /// <summary>
    /// The inset of 4 leaves the darker box visible as a rim, and clipping cuts off a sunburst
    /// larger than the frame.
    /// </summary>
    static Widget Framed(HouseProduct product, float widthDp, float heightDp, params Node[] content) =>
        new Box(product.Color.Darker(0.45f)) { new Box(product.Color).Fill(4).Clipping().Holding(content) }
            .Sized(widthDp * UnitsPerDp, heightDp * UnitsPerDp).Shielding();

    /// <summary>
    /// Outline and drop are shares of the text size, so a heading of 44 gets 2.64 and 2.2, and one
    /// of 104 gets 6.24 and 5.2.
    /// </summary>
    static TextStyle Heading(HouseProduct product, float size) => new(size, Color.White, FontWeight.Black)
    {
        Outline = product.Color.Darker(0.5f),
        OutlineWidth = size * 0.06f,
        Drop = size * 0.05f,
    };

    static TextStyle Copy(float size) => new(size, Color.White);
}
