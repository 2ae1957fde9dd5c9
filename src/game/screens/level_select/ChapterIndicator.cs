/*
 * Lights the dot that belongs to the focused page. SetSource ties the dot to a ChapterHolder, and
 * each OnFocus event makes an enabled dot compare the page with its own, so one lights as the last
 * goes out.
 */
namespace Skarnel;

/// <summary>A dot under the level select, lit while its page is in focus.</summary>
public sealed class ChapterIndicator : Component
{
    readonly Image onImg = new(Surfaces.Disc(Palette.Gold, 48));
    ChapterHolder? chapterHolder;

    public bool IsOn => onImg.ActiveSelf;

    public Widget Layout() => new Widget("Dot") { new Box(Palette.Cream.WithAlpha(0.4f), 14).Sized(28), onImg.Sized(48) }.Sized(48).With(this);

    public void SetSource(ChapterHolder page)
    {
        chapterHolder = page;
        // Chapter id 0 starts lit, before any focus event has come.
        TurnOn(page.ChapterSO.chapterId == 0);
    }

    public void TurnOn(bool isOn) => onImg.SetActive(isOn);

    protected override void OnEnable() => ChapterHolder.OnFocus += OnFocusChapter;

    protected override void OnDisable() => ChapterHolder.OnFocus -= OnFocusChapter;

    void OnFocusChapter(ChapterHolder page) => TurnOn(page == chapterHolder);
}
