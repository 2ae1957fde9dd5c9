namespace Skarnel.Platform;

/// <summary>
/// The kit's buttons. Each is named after its text, which is how a test presses it. One with text hugs it unless given a width.
/// None makes a sound: its handler does.
/// </summary>
public static class Buttons
{
    public const float Height = 150;
    public const float SmallHeight = 100;
    public const float RoundSize = 124;

    /// <summary>Green: goes on.</summary>
    public static ChunkyButton Go(string text, Action clicked, float height = Height) => Go(text, null, clicked, height);

    /// <inheritdoc cref="Go(string, Action, float)"/>
    public static ChunkyButton Go(string text, Picture? icon, Action clicked, float height = Height) => Of(Palette.Green, text, icon, clicked, height);

    /// <summary>Orange, with the video icon: offers an ad.</summary>
    public static ChunkyButton ForAd(string text, Action clicked, float height = Height) => Of(Palette.Orange, text, Icons.Ad, clicked, height);

    /// <summary>Blue: any other choice.</summary>
    public static ChunkyButton Plain(string text, Action clicked, float height = Height) => Plain(text, null, clicked, height);

    /// <inheritdoc cref="Plain(string, Action, float)"/>
    public static ChunkyButton Plain(string text, Picture? icon, Action clicked, float height = Height) => Of(Palette.Blue, text, icon, clicked, height);

    /// <summary>Red: cancels or removes.</summary>
    public static ChunkyButton Stop(string text, Picture? icon, Action clicked, float height = Height) => Of(Palette.Red, text, icon, clicked, height);

    /// <summary>Green, with a coin and a figure for the screen to fill in.</summary>
    public static ChunkyButton Price(string name, out Label price, Action clicked, float height = Height) =>
        Of(Palette.Green, "", Pictures.Coin, clicked, height).Named(name).Captioned(out price);

    public static ChunkyButton Of(Color color, string text, Picture? icon, Action? clicked, float height = Height)
    {
        var face = new Row(height * 0.1f);
        if (icon is not null)
            face.Add(new Image(icon).Sized(height * 0.5f));
        face.Add(new Label(text, TextStyles.Outlined(height * 0.38f, color)));
        return new ChunkyButton(text, clicked) { new Image(Surfaces.Glossy(color, height, height * 0.32f)).Fill(), face }
            .Padded(new Insets(Left: height * 0.32f, Right: height * 0.34f, Bottom: Surfaces.LipOf(height)))
            .Tall(height);
    }

    /// <summary>A glyph on a disc, blue unless given a colour.</summary>
    public static ChunkyButton Round(string name, Picture icon, Action? clicked, Color? color = null, float size = RoundSize) => new ChunkyButton(name, clicked)
    {
        new Image(Surfaces.Disc(color ?? Palette.Blue, size)).Fill(),
        new Image(icon).Sized(size * 0.56f).At(0, Surfaces.LipOf(size) / 2),
    }.Sized(size);

    /// <summary>A glyph or a picture on a rounded square, blue unless given a colour.</summary>
    public static ChunkyButton Square(string name, Picture icon, Action? clicked, Color? color = null, float size = RoundSize) => new ChunkyButton(name, clicked)
    {
        new Image(Surfaces.Glossy(color ?? Palette.Blue, size, size * 0.3f)).Fill(),
        new Image(icon).Sized(size * 0.62f).At(0, Surfaces.LipOf(size) / 2),
    }.Sized(size);

    /// <summary>A picture on a cream tile with its name across the foot, as on the home screen.</summary>
    public static ChunkyButton Tile(string text, Picture picture, Action? clicked, float size = 176) => new ChunkyButton(text, clicked)
    {
        new Image(Surfaces.Glossy(Palette.Gold.Lighter(0.45f), size, size * 0.26f)).Fill(),
        new Image(picture).Sized(size * 0.76f).At(0, size * 0.09f),
        new Label(text, TextStyles.Outlined(size * 0.22f, Palette.Wood)).Sized(size * 1.15f, size * 0.32f).Anchored(Anchor.Bottom, 0, -size * 0.05f),
    }.Sized(size);

    /// <summary>The red disc named "Close".</summary>
    public static ChunkyButton Close(Action clicked, float size = 116) => Round("Close", Icons.Close, clicked, Palette.Red, size);

    /// <summary>Bare text, for declining. It is inked for cream unless given a colour.</summary>
    public static ChunkyButton Quiet(string text, Action clicked, Color? color = null) =>
        new ChunkyButton(text, clicked) { new Label(text, TextStyles.Body with { Color = color ?? Palette.SoftInk }) }.Padded(new Insets(40, 22, 40, 22));
}
