using Pyxlor;

namespace Skarnel;

/// <summary>The catalogue of chapters and levels, and the player's star total.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    const string AllStar = "AllStarKey";

    public LevelManager(IEnumerable<ChapterData> chapters)
    {
        // A broken file should stop the start, not the first win.
        LevelRewards.Load();
        var (normals, specials) = (0, 0);
        chapterSOs =
        [
            .. chapters.Select(chapter => new ChapterSO(chapter,
                [.. chapter.Levels.Select(name => new LevelSO(name, ++normals, LevelType.Normal, defaultUnlock: normals == 1))],
                [.. chapter.Specials.Select(name => new LevelSO(name, ++specials, LevelType.Special))])),
        ];
    }

    /// <summary>With the new total, after it has grown.</summary>
    public static event Action<int>? OnUpdateStar;

    public ChapterSO[] chapterSOs { get; }

    public int AmountStar { get; private set; }

    /// <summary>In play order.</summary>
    public IEnumerable<LevelSO> NormalLevels => chapterSOs.SelectMany(chapter => chapter.levelSOs);

    public IEnumerable<LevelSO> AllLevels => chapterSOs.SelectMany(chapter => chapter.AllLevels);

    public ChapterSO[] GetAllChapter() => chapterSOs;

    /// <summary>Never a special level.</summary>
    public LevelSO? GetLevelById(int id) => NormalLevels.FirstOrDefault(level => level.gameId == id);

    /// <summary>The number of the highest unlocked normal level.</summary>
    public int GetMaxLevel() => NormalLevels.LastOrDefault(level => level.isUnlock)?.gameId ?? 1;

    /// <summary>The index of the last chapter.</summary>
    public int GetMaxChapter() => chapterSOs.Length - 1;

    /// <summary>The total only ever grows.</summary>
    public void UpdateStar(int value)
    {
        if (value <= AmountStar)
            return;

        Store.Set(AllStar, AmountStar = value);
        OnUpdateStar?.Invoke(value);
    }

    public ChapterSO? GetChapterByLevel(LevelSO level) => Array.Find(chapterSOs, chapter => chapter.levelSOs.Contains(level));

    public ChapterSO? GetChapterBySpecialLevel(LevelSO special) => Array.Find(chapterSOs, chapter => chapter.levelSpecials.Contains(special));

    /// <summary>The special level that is offered after a normal one, if any is.</summary>
    public LevelSO? GetLevelSpecialByLevel(LevelSO level) =>
        level.gameId % ChapterData.LevelsPerSpecial == 0 && GetChapterByLevel(level) is { } chapter
            ? chapter.levelSpecials[Array.IndexOf(chapter.levelSOs, level) / ChapterData.LevelsPerSpecial]
            : null;

    /// <summary>The normal level that follows a special one; none after a chapter's last special.</summary>
    public LevelSO? GetNextLevelInChapterOfSpecial(LevelSO special) =>
        GetChapterBySpecialLevel(special) is { } chapter && special != chapter.levelSpecials[^1]
            ? chapter.levelSOs[ChapterData.LevelsPerSpecial * (Array.IndexOf(chapter.levelSpecials, special) + 1)]
            : null;

    public ChapterSO? GetNextChapter(ChapterSO? chapter) => Array.Find(chapterSOs, next => next.chapterId == chapter?.chapterId + 1);

    public ChapterSO? GetNextChapterBySpecialLevel(LevelSO special) => GetNextChapter(GetChapterBySpecialLevel(special));

    /// <summary>The first normal level whose decor item is still locked.</summary>
    public LevelSO? GetLevelWithNextBuildingReward() => NormalLevels.FirstOrDefault(level => level.buildingReward is { isUnlock: false });

    /// <summary>The last normal level whose decor item is unlocked.</summary>
    public LevelSO? GetLevelWithCurrentBuildingReward() => NormalLevels.LastOrDefault(level => level.buildingReward is { isUnlock: true });

    /// <summary>Unlocks every normal level numbered up to <paramref name="level"/>.</summary>
    public void UnlockLevel(int level) => Unlock(NormalLevels.Take(level));

    public void UnlockAllLevel() => Unlock(AllLevels);

    protected override void OnStart()
    {
        foreach (var chapter in chapterSOs)
            chapter.Initialize();

        AmountStar = Store.Get(AllStar, 0);

        // Only a damaged profile names a level that doesn't exist, and since the figure never drops, it would stay for good.
        if (GetLevelById(GameManager.Instance.MaxLevel) is null)
            GameManager.Instance.UserData.maxLevel = 1;
        GameManager.Instance.MaxLevel = GetMaxLevel();
    }

    static void Unlock(IEnumerable<LevelSO> levels)
    {
        foreach (var level in levels)
            level.UnlockLevel();
    }
}
