namespace Skarnel;

/// <summary>The one look of the game's rating popup and of the studio's.</summary>
static class RatingLayout
{
    public static Popup Popup(Func<int, RateStar> star, Action rate, Action later, Action never) => new("Enjoying Skarnel?")
    {
        new Label("How many stars would you give it?", TextStyles.Body).Wide(760),
        new Well { new Row(10) { Enumerable.Range(0, 5).Select(index => star(index).Layout($"Star {index + 1}")) } },
        Buttons.Go("Rate", Icons.Star, rate).Wide(520),
        new Row(80) { Buttons.Quiet("Later", later), Buttons.Quiet("Never", never) },
    };
}
