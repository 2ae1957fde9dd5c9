namespace Skarnel;

/// <summary>The level select: a page of cards for each chapter. It builds nothing until it is first opened, since its scene reloads for every level.</summary>
public sealed partial class PuzzleChapterUIHandler : UIHandler
{
    readonly List<ChapterHolder> chapterHolders = [];

    /// <summary>The pages that have no cards yet. All at once would stall a frame.</summary>
    readonly List<ChapterHolder> emptyPages = [];

    readonly CanvasGroup cards = new();

    Row content = null!;
    Label chapterTxt = null!;
    ChunkyButton prevBtn = null!;
    ChunkyButton nextBtn = null!;
    Row indicatorHolder = null!;
    ScrollViewSwipeHandler scrollView = null!;
    int maxChapter;

    public int currentChapter { get; private set; }

    public void PrevBtnClick()
    {
        if (currentChapter != 0)
            UpdateCurrentChapter(currentChapter - 1);
    }

    public void NextBtnClick()
    {
        if (currentChapter != maxChapter)
            UpdateCurrentChapter(currentChapter + 1);
    }

    public void CloseButton()
    {
        TurnOff();
        GameManager.Instance.lastScene = "";
        Sfx.Close();
    }

    /// <summary>The card of a normal level.</summary>
    public Node? GetTransformLevelCad(int levelId) =>
        content.GetAllInChildren<PuzzleLevelCad>().Find(card => card.source.levelType == LevelType.Normal && card.GetLevelId() == levelId)?.Node;

    protected override void OnEnable() => ScrollViewSwipeHandler.OnFocus += FocusChapter;

    protected override void OnDisable() => ScrollViewSwipeHandler.OnFocus -= FocusChapter;

    protected override void OnStart()
    {
        maxChapter = LevelManager.Instance.GetMaxChapter();
        SpawnAllChapter();
    }

    protected override void OnUpdate()
    {
        if (emptyPages.Count > 0)
            FillNearestPage();
    }

    protected override Routine OnTurnOn(object? value)
    {
        // The second half of a double click on "Levels" would start whichever level fades in under it.
        cards.BlocksRaycasts = false;
        yield return Wait.EndOfFrame;
        FocusMaxChapter();
        yield return Wait.RealSeconds(fadeInDur);
        cards.BlocksRaycasts = true;
    }

    void SpawnAllChapter()
    {
        foreach (var chapter in LevelManager.Instance.chapterSOs)
        {
            var (page, dot) = (new ChapterHolder(), new ChapterIndicator());
            content.Add(page.Layout());
            page.SetSource(chapter);
            chapterHolders.Add(page);
            indicatorHolder.Add(dot.Layout());
            dot.SetSource(page);
        }
        emptyPages.AddRange(chapterHolders);
    }

    void FillNearestPage()
    {
        var page = emptyPages.MinBy(page => Math.Abs(page.ChapterSO.chapterId - currentChapter))!;
        emptyPages.Remove(page);
        page.SpawnCards();
    }

    void FocusMaxChapter()
    {
        var levels = LevelManager.Instance;
        var highest = levels.GetLevelById(GameManager.Instance.MaxLevel);

        // A profile may name a level beyond the catalogue's end. The page then stays, but still needs its title and arrows.
        var page = chapterHolders.Find(page => page.ChapterSO.levelSOs.Contains(highest)) ?? chapterHolders[currentChapter];
        scrollView.FocusSetTransform(page.Node);
        FocusChapter(page.Node);
    }

    void FocusChapter(Node page)
    {
        if (chapterHolders.FindIndex(holder => holder.Node == page) is >= 0 and var index)
            UpdateCurrentChapter(index);
    }

    void UpdateCurrentChapter(int value)
    {
        currentChapter = Math.Clamp(value, 0, maxChapter);
        prevBtn.SetActive(currentChapter != 0);
        nextBtn.SetActive(currentChapter < maxChapter);
        var page = chapterHolders[currentChapter];
        chapterTxt.Text = page.ChapterSO.chapterName;
        scrollView.FocusTransform(page.Node);
        page.FocusMe();
    }
}
