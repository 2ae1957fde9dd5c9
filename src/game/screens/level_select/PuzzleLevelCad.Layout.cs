/*
 * Builds a level's card and colours it. Layout stacks the finished face, the locked face, the
 * number and the crown, and Paint then styles them from the level in source, so it needs Layout to
 * have run.
 */
namespace Skarnel;

public sealed partial class PuzzleLevelCad
{
    public static Vector2 CardSize => new(152, 180);

    /// <summary>
    /// The middle star is added last to lie over its neighbours, which it overlaps. The indices
    /// still keep allStar in order from left to right.
    /// </summary>
    public Widget Layout() => new ChunkyButton("Card", OnClick)
    {
        new Image { Star(0).At(-42, -36), Star(2).At(42, -36), Star(1).At(0, -42) }.Fill().As(out complete),
        new Image { new Image(Pictures.Padlock).Sized(70).At(0, -38) }.Fill().As(out lockIcon),
        new Label("", TextStyles.Strong).At(0, 30).As(out activeLevelTxt),
        new Image(Pictures.Crown).Sized(68).Turned(-22).Floating().Anchored(Anchor.TopRight, 16, 20).As(out special),
    }.Sized(CardSize.X, CardSize.Y).With(this);

    /// <summary>
    /// Fills its slot in allStar as the tree is built, so the slots are empty until Layout runs.
    /// </summary>
    Image Star(int index) => allStar[index] = new Image().Sized(48);

    /// <summary>Purple is special, green waits to be won and blue has been. A locked card is a hollow.</summary>
    void Paint(bool isSpecial)
    {
        // Being special comes before the star count: a special level with no stars is purple, not
        // green.
        var color = isSpecial ? Palette.Purple : source.amountStar == 0 ? Palette.Green : Palette.Blue;
        complete.Picture = Surfaces.Glossy(color, CardSize.Y, 36);
        // Both faces are painted whether or not the level is unlocked; here the lock decides only
        // the number's style.
        lockIcon.Picture = Surfaces.Well(isSpecial ? color.Lighter(0.66f) : Palette.Sand);
        activeLevelTxt.Style = source.isUnlock
            ? TextStyles.Outlined(62, color)
            : TextStyles.Strong with { Size = 52, Color = isSpecial ? color.Deepened(0.2f) : Palette.SoftInk };
    }
}
