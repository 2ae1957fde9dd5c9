namespace Skarnel;

/// <summary>A chapter's normal levels in play order and, beside them, one special level for every four.</summary>
public sealed class ChapterSO(ChapterData data, LevelSO[] levelSOs, LevelSO[] levelSpecials)
{
    /// <summary>Asks the pages of the level select to look at their locks again.</summary>
    public static Action? OnUnlockChapter { get; set; }

    public string chapterName => data.Name;

    /// <summary>From 0.</summary>
    public int chapterId => data.Id;

    /// <summary>Shown by the popup of a locked chapter. Stars play no part in unlocking it.</summary>
    public int minStarUnlock => data.MinStars;

    public LevelSO[] levelSOs { get; } = levelSOs;

    public LevelSO[] levelSpecials { get; } = levelSpecials;

    public bool isUnlock => IsUnlockChapter();

    /// <summary>The normal levels, then the special ones.</summary>
    public IEnumerable<LevelSO> AllLevels => levelSOs.Concat(levelSpecials);

    public void Initialize()
    {
        foreach (var level in AllLevels)
            level.Initialize();
    }

    public bool IsUnlockChapter() => levelSOs[0].isUnlock;

    public bool IsUnlockAll() => AllLevels.All(level => level.isUnlock);

    public int GetAllStar() => AllLevels.Sum(level => level.amountStar);

    public LevelSO? GetLevelById(int id) => Array.Find(levelSOs, level => level.gameId == id);
}
