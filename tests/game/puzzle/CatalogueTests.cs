/*
 * Checks what levels pay, how normal and special ones follow each other, and how unlocks and the
 * star total are kept. Some tests build levels or a whole catalogue by hand, so that the expected
 * numbers do not hang on the game's own list; others use the LevelManager of a booted game. A
 * restart between a change and its check forces the values to come from what was saved.
 */
namespace Skarnel.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// A normal level is worth 20, 80 and 200 in all for one, two and three stars, so 1, 2, 3 pays
    /// 20, 60 and 120, and a repeat pays 0. Doubled, two stars pay 160 and three later add 240. A
    /// result of 4 pays nothing and does not count as the best.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, new[] { 1, 2, 3, 3 }, 1, new[] { 20, 60, 120, 0 }, -100)]
    [InlineData(LevelType.Normal, new[] { 2, 1, 4, 3 }, 2, new[] { 160, 0, 0, 240 }, -100)]
    [InlineData(LevelType.Special, new[] { 0, 1, 3 }, 1, new[] { 0, 50, 450 }, 0)]
    public void Each_win_pays_only_what_a_better_result_adds_even_after_a_restart(LevelType type, int[] stars, int times, int[] paid, int maxLeft)
    {
        using var game = Play.Boot();
        foreach (var (result, gold) in stars.Zip(paid))
        {
            // Loaded afresh in each round, so the best result so far can only come from the save.
            var (level, before) = (Load(), game.Gold);
            level.UpdateAmountStar(result);
            level.GiveReward(times);
            game.Restart();
            Assert.Equal(gold, game.Gold - before);
        }

        Assert.Equal(maxLeft, Load().MaxGoldCanTake());

        LevelSO Load()
        {
            var level = new LevelSO("Unlisted", 1000, type);
            level.Initialize();
            return level;
        }
    }

    [Fact]
    public void Special_levels_come_after_every_fourth_level_and_lead_back_into_play()
    {
        // Two chapters of eight levels are numbered 1 to 16 in one run, each with two specials,
        // which fall after its fourth and eighth level.
        var levels = new LevelManager([Chapter(0, "a"), Chapter(1, "b")]);
        var offers = levels.NormalLevels.Select(level => (level.gameId, levels.GetLevelSpecialByLevel(level)?.name)).Where(offer => offer.name is not null);
        Assert.Equal([(4, "a-special-1"), (8, "a-special-2"), (12, "b-special-1"), (16, "b-special-2")], offers);

        var specials = levels.chapterSOs.SelectMany(chapter => chapter.levelSpecials).ToList();
        // A chapter's first special leads on to its fifth level; its second has no level left in
        // the chapter.
        Assert.Equal([5, null, 13, null], specials.Select(special => levels.GetNextLevelInChapterOfSpecial(special)?.gameId));
        Assert.Equal([1, 1, null, null], specials.Select(special => levels.GetNextChapterBySpecialLevel(special)?.chapterId));
        // Level 9 is the first of the second chapter, and 17 lies past the end.
        Assert.Equal(["b-1", null], new[] { 9, 17 }.Select(id => levels.GetLevelById(id)?.name));

        static ChapterData Chapter(int id, string name) =>
            new(id, name, 0, [.. Enumerable.Range(1, 8).Select(i => $"{name}-{i}")], [$"{name}-special-1", $"{name}-special-2"]);
    }

    [Fact]
    public void The_highest_level_follows_the_unlocked_normal_levels()
    {
        using var game = Play.Boot(new Setup { Saves = () => Store.Set("UnlockLevelKey002", true) });
        Assert.Equal(2, GameManager.Instance.MaxLevel);

        // A special level numbered 30 must not raise the highest level, although its number is
        // larger.
        new LevelSO("Unlisted", 30, LevelType.Special).UnlockLevel();
        LevelManager.Instance.GetLevelById(3)!.UnlockLevel();
        Assert.Equal(3, GameManager.Instance.MaxLevel);

        game.Restart();
        Assert.Equal([1, 2, 3], LevelManager.Instance.AllLevels.Where(level => level.isUnlock).Select(level => level.gameId));
    }

    [Fact]
    public void The_star_total_only_grows_and_is_kept()
    {
        using var game = Play.Boot();
        var heard = new List<int>();
        LevelManager.OnUpdateStar += heard.Add;
        // The repeated 3 and the lower 1 neither change the total nor raise the event.
        foreach (var total in new[] { 3, 3, 1, 5 })
            LevelManager.Instance.UpdateStar(total);

        game.Restart();
        Assert.Equal([3, 5], heard);
        Assert.Equal(5, LevelManager.Instance.AmountStar);
    }
}
