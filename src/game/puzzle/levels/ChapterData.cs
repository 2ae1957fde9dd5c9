/*
 * Loads the list of chapters and checks the numbering and level counts that LevelManager relies on
 * when it pairs normal levels with special ones by index.
 */
namespace Skarnel;

/// <summary>An entry of <c>levels/chapters.json</c>. Levels are named as <see cref="LevelData.Load"/> takes them, in play order.</summary>
public sealed record ChapterData(int Id, string Name, int MinStars, IReadOnlyList<string> Levels, IReadOnlyList<string> Specials)
{
    public const string File = "levels/chapters.json";

    /// <summary>A special level is offered after every so many normal ones.</summary>
    public const int LevelsPerSpecial = 4;

    public static IReadOnlyList<ChapterData> LoadAll() => Content.Json<IReadOnlyList<ChapterData>>(File, Check);

    static void Check(IReadOnlyList<ChapterData> chapters, ContentCheck check)
    {
        check.That(chapters.Count > 0, "[0]", "there is no chapter");
        var listed = new HashSet<string>();
        foreach (var (i, chapter) in chapters.Index())
        {
            check.That(chapter?.Id == i, $"[{i}].id", "chapters are numbered in order, from 0");
            check.That(chapter.Levels.Count > 0, $"[{i}].levels", "a chapter needs a level");
            // Level numbers run on across chapters, so after a first chapter of 6, level 8 would
            // be the second chapter's second level and bring its special too early.
            check.That(i == chapters.Count - 1 || chapter.Levels.Count % LevelsPerSpecial == 0,
                $"[{i}].levels", $"every chapter but the last holds a multiple of {LevelsPerSpecial} levels");
            // Whole division: a last chapter of 10 levels needs 2 specials, and its last two
            // levels lead to none.
            check.That(chapter.Specials.Count == chapter.Levels.Count / LevelsPerSpecial,
                $"[{i}].specials", $"there is one special level for every {LevelsPerSpecial} normal ones");

            foreach (var name in chapter.Levels.Concat(chapter.Specials))
            {
                // One set serves all chapters and both kinds, because a level's name ends its
                // storage keys and a repeat would share progress.
                check.That(listed.Add(name), $"[{i}]", $"level \"{name}\" is listed twice");
                check.That(Content.Exists(LevelData.FileOf(name)), $"[{i}]", $"level \"{name}\" has no file");
            }
        }
    }
}
