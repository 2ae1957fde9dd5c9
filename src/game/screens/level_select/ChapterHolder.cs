/*
 * Fills one chapter's page in stages. Layout must run first, as it creates the widgets; SetSource
 * then sets the texts and the cover, and SpawnCards adds the cards later. SpawnCards removes
 * nothing, so a second call would double them. ReCheck runs again when a chapter unlocks, and
 * FocusMe tells the ChapterIndicator dots which page is in view.
 */
namespace Skarnel;

/// <summary>A chapter's page of the level select, under a cover while the chapter is locked.</summary>
public sealed partial class ChapterHolder : Component
{
    const int LevelsPerChapter = 20;

    Widget lockBg = null!;
    Label processTxt = null!;
    Label numberTxt = null!;
    Grid holder = null!;

    public static event Action<ChapterHolder>? OnFocus;

    public ChapterSO ChapterSO { get; private set; } = null!;

    public void SetSource(ChapterSO chapter)
    {
        ChapterSO = chapter;
        ReCheck();
        // Ids count from zero: id 1 is titled "Chapter 2" and asks for level 1 * 20 = 20, the end
        // of the chapter before.
        processTxt.Text = $"Finish level {chapter.chapterId * LevelsPerChapter}";
        numberTxt.Text = $"Chapter {chapter.chapterId + 1}";
    }

    /// <summary>Each special level comes right after the four that lead to it.</summary>
    public void SpawnCards()
    {
        foreach (var level in ChapterSO.levelSOs)
            SpawnCard(level);

        // The normal cards must be in the grid already. With four levels to a special one, the
        // first special moves to index 4 and the second to 9, and going upwards keeps the earlier
        // ones in place.
        foreach (var (i, special) in ChapterSO.levelSpecials.Index())
            SpawnCard(special).SiblingIndex = Columns * i + ChapterData.LevelsPerSpecial;
    }

    public void FocusMe() => OnFocus?.Invoke(this);

    public void ReCheck() => lockBg.SetActive(!ChapterSO.isUnlock);

    protected override void OnEnable() => ChapterSO.OnUnlockChapter += ReCheck;

    protected override void OnDisable() => ChapterSO.OnUnlockChapter -= ReCheck;

    Widget SpawnCard(LevelSO level)
    {
        var card = new PuzzleLevelCad();
        var node = holder.Add(card.Layout());
        card.Initialize(level);
        return node;
    }
}
