namespace Skarnel;

public sealed partial class PuzzleChapterUIHandler
{
    protected override Node Layout() => new Backdrop
    {
        new Column(20)
        {
            new Ribbon("", width: 1020).Set(ribbon => chapterTxt = ribbon.Title),
            new ScrollViewSwipeHandler(Pages()).FillWidth().Tall(ChapterHolder.PageSize.Y).As(out scrollView),
            new Widget
            {
                Buttons.Round("Previous chapter", Icons.Left, PrevBtnClick).Anchored(Anchor.Left).As(out prevBtn),
                new Row(14).As(out indicatorHolder),
                Buttons.Round("Next chapter", Icons.Right, NextBtnClick).Anchored(Anchor.Right).As(out nextBtn),
            }.Sized(ChapterHolder.PageSize.X, 150),
        }.FillWidth(),
        Buttons.Close(CloseButton).Floating().Anchored(Anchor.TopRight, -24, -28),
    }.Shielding();

    // The padding lets the first and the last page reach the middle. The pages beside the one in focus just show.
    Row Pages() => content = new Row(36).Padded(new Insets(Left: PageMargin, Right: PageMargin)).With(cards);

    static float PageMargin => (Screen.Reference.X - ChapterHolder.PageSize.X) / 2;
}
