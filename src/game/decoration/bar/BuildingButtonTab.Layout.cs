namespace Skarnel;

public sealed partial class BuildingButtonTab
{
    const float PillHeight = 58;

    public BuildingButtonTab(Node parent)
    {
        var card = new ChunkyButton("Item", OnClick)
        {
            new Card().Fill(),
            new Image().As(out icon).Sized(164).Anchored(Anchor.Top, 0, -10).With(grayScale),
            new Label("", TextStyles.Caption with { Size = 27, Color = Palette.Ink }).As(out nameTxt).Sized(166, 38).Anchored(Anchor.Bottom, 0, 17),
            new Widget("Price")
            {
                Pill(Palette.Green, Pictures.Coin, "", out priceTxt),
                Pill(Palette.Orange, Icons.Ad, "Free", out _).As(out unlockByAds),
            }.As(out priceMask).Anchored(Anchor.Bottom, 0, 6),
            Badges.New().As(out newMask).At(4, 12),
        }.Sized(Size.X, Size.Y);

        // In this order, or one press would buy an item and then try to place a second copy.
        card.Clicked += OnClickBuy;
        parent.Add(card.With(this));
    }

    public static Vector2 Size => new(194, 228);

    /// <summary>Keeps a pale item from fading into its card once it is grey.</summary>
    static Color LockedTint => Color.White.Darker(0.14f);

    static Widget Pill(Color color, Picture picture, string text, out Label label) => new Row(8)
    {
        new Image(Surfaces.Glossy(color, PillHeight, PillHeight / 2)).Fill(),
        new Image(picture).Sized(38),
        new Label(text, TextStyles.Outlined(32, color)).As(out label),
    }.Padded(new Insets(Bottom: Surfaces.LipOf(PillHeight))).Sized(180, PillHeight);
}
