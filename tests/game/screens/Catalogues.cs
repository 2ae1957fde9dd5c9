namespace Skarnel.Tests;

/// <summary>Catalogues that stand in for the shipped one until the next restart.</summary>
static class Catalogues
{
    /// <summary>Swaps in chapters of equal length, named "Chapter A" and so on, whose levels take the shipped files in order.</summary>
    public static LevelManager UseChapters(this Play game, int count, int length)
    {
        var chapters = Enumerable.Range(0, count).Select(id => Chapter(id, length));
        LevelManager.Instance.Node.Destroy();
        game.Frame();
        Stage.Scene.Add(new Node("Levels") { new LevelManager(chapters) { isDontDestroyOnLoad = true }, new SkinManager { isDontDestroyOnLoad = true } });
        game.Frame();
        return LevelManager.Instance;
    }

    static ChapterData Chapter(int id, int length) => new(id, $"Chapter {(char)('A' + id)}", MinStars: 30 * id,
        [.. Enumerable.Range(id * length + 1, length).Select(level => $"{level:000}")],
        [.. Enumerable.Range(id * length / 4 + 1, length / 4).Select(special => $"special-{special:00}")]);
}
