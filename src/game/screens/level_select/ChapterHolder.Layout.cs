/*
 * Builds a chapter's page, with the cover added last so that it lies over the grid and takes the
 * presses meant for the cards of a locked chapter.
 */
namespace Skarnel;

public sealed partial class ChapterHolder
{
    /// <summary>
    /// The extra column is for special levels, and SpawnCards uses the same number to work out
    /// their places.
    /// </summary>
    const int Columns = ChapterData.LevelsPerSpecial + 1;

    public static Vector2 PageSize => new(940, 1190);

    public Widget Layout() => new Panel(spacing: 20)
    {
        new Label("", TextStyles.Strong with { Size = 52 }).Sized(600, 64).As(out numberTxt),
        new Grid(Columns, PuzzleLevelCad.CardSize, spacing: 14).As(out holder),
        new Box(Palette.Teal.Deepened(0.45f).WithAlpha(0.9f), cornerRadius: 52)
        {
            new Column(24)
            {
                new Image(Pictures.Padlock).Sized(300),
                new Label("", TextStyles.Heading).Sized(780, 120).As(out processTxt),
            },
        }.Named("Cover").Fill(new Insets(26, 28, 26, 42)).Set(cover => (lockBg, cover.TakesPresses) = (cover, true)),
    }.Sized(PageSize.X, PageSize.Y).Set(page => page.Justify = 0).With(this);
}
