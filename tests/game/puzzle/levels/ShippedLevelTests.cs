namespace Skarnel.Tests;

/// <summary>What the levels must offer as a whole. That each can be won is for <c>workshop levels verify</c> to show.</summary>
public class ShippedLevelTests
{
    static readonly List<List<LevelData>> Chapters =
        [.. ChapterData.LoadAll().Select(chapter => chapter.Levels.Concat(chapter.Specials).Select(LevelData.Load).ToList())];

    static IEnumerable<LevelData> Levels => Chapters.SelectMany(chapter => chapter);

    [Fact]
    public void Eight_full_chapters_grow_from_a_few_plates_to_twenty_and_more()
    {
        Assert.Equal(Enumerable.Repeat(25, 8), Chapters.Select(chapter => chapter.Count));
        Assert.Equal(200, Levels.DistinctBy(level => level.Title).Count());

        var means = Chapters.ConvertAll(chapter => chapter.Average(level => level.Plates.Count));
        Assert.Equal(means.Order(), means);
        Assert.All(Chapters[0][..5], level => Assert.InRange(level.Plates.Count, 1, 4));
        Assert.All(Chapters[^2..].SelectMany(chapter => chapter), level => Assert.InRange(level.Plates.Count, 20, 35));
    }

    [Fact]
    public void Bombs_keys_and_rotors_each_matter_to_fifteen_solutions()
    {
        // A solution that never lifts one of a plate's bolts has had it blown out.
        Assert.InRange(Levels.Count(level => level.Plates.SelectMany(plate => plate.Holes).Any(bolt => !Lifts(level, bolt))), 15, 200);
        Assert.InRange(Levels.Count(level => level.Keys.Any(key => Lifts(level, key.Bolt))), 15, 200);
        Assert.InRange(Levels.Count(level => level.Plates.Any(plate => plate.Spin != 0 && plate.Covers.Any(bolt => Lifts(level, bolt)))), 15, 200);

        static bool Lifts(LevelData level, int bolt) => level.Solution.Any(move => move.From == bolt);
    }

    [Fact]
    public void The_first_chapter_brings_in_each_booster_and_object_on_a_level_of_its_own()
    {
        var chapter = ChapterData.LoadAll()[0];
        var playOrder = chapter.Levels.Chunk(ChapterData.LevelsPerSpecial).SelectMany((four, i) => four.Append(chapter.Specials[i]));
        var firstSeen = new Dictionary<string, string>();
        foreach (var name in playOrder)
        {
            var novel = Novelties(LevelData.Load(name)).Where(novelty => !firstSeen.ContainsKey(novelty)).ToList();
            Assert.True(novel.Count <= 1, $"{name} brings in {string.Join(" and ", novel)}");
            novel.ForEach(novelty => firstSeen[novelty] = name);
        }

        Assert.Equal(["AddHole", "AdHole", "Bomb", "Key", "RemoveBolt", "Rotor"], firstSeen.Keys.Order());
        Assert.All(firstSeen.Values, name => Assert.Contains(name, chapter.Levels));

        // A booster comes in with its lesson, on the level from which the bar offers it.
        foreach (var booster in Content.List(GameConfig.FEATURE_RESOURCE_PATH, "*.json").Select(FeatureData.Read))
            Assert.Equal(chapter.Levels[booster.LevelUnlocked - 1], firstSeen[$"{booster.FeatureType}"]);

        static IEnumerable<string> Novelties(LevelData level) =>
            new (string Name, bool Present)[]
            {
                ("AdHole", level.AdHoles.Count > 0),
                ("Key", level.Keys.Count > 0),
                ("Bomb", level.Plates.Any(plate => plate.Bomb is not null)),
                ("Rotor", level.Plates.Any(plate => plate.Spin != 0)),
                ($"{level.BoosterTutorial?.Booster}", level.BoosterTutorial is not null),
            }.Where(thing => thing.Present).Select(thing => thing.Name);
    }

    [Fact]
    public void No_empty_hole_lies_too_deep_to_show_through()
    {
        var deep = Levels.Where(level => level.Empty.Any(hole => level.Plates.Count(plate => plate.Shape.Contains(level.Holes[hole])) > 1));
        Assert.True(!deep.Any(), string.Join(", ", deep.Select(level => level.Title)));
    }

    /// <summary>
    /// A move takes about a second to play besides the thought. A quick, sure player wins three stars at 3 s a move; one who
    /// takes 4 s over each and makes two wrong moves keeps two, but not three.
    /// </summary>
    [Fact]
    public void Stars_reward_a_quick_player_without_punishing_a_thoughtful_one()
    {
        const float FirstLook = 15;
        Assert.All(Levels, level =>
        {
            var (moves, third) = (level.Solution.Count, level.StarTime / 3);
            var thoughtful = 5 * (moves + 2) + FirstLook;
            Assert.True(third >= 4 * moves + FirstLook, $"{level.Title}: three stars need a pace quicker than 3 s a move");
            Assert.True(2 * third >= thoughtful, $"{level.Title}: a thoughtful player loses the second star");
            Assert.True(third < thoughtful, $"{level.Title}: a thoughtful player who goes wrong still wins three stars");
        });
    }
}
