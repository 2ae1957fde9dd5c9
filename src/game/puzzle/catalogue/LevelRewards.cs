using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The file of what levels give the first time they pay. A level that it leaves out gives gold alone.</summary>
public sealed record LevelRewards(IReadOnlyList<LevelRewards.Entry> Normal, IReadOnlyList<LevelRewards.Entry> Special)
{
    /// <param name="Level">The level's number.</param>
    /// <param name="Decor">The name of a decor item.</param>
    /// <param name="Bonus">Extra gold, or boosters.</param>
    public sealed record Entry(int Level, string? Decor = null, RewardData? Bonus = null);

    public static LevelRewards Load() => Content.Json<LevelRewards>("levels/rewards.json", static (rewards, check) =>
    {
        Check(rewards.Normal, "normal", check);
        Check(rewards.Special, "special", check);
    });

    public Entry? Of(LevelSO level) => (level.levelType == LevelType.Normal ? Normal : Special).FirstOrDefault(entry => entry.Level == level.gameId);

    static void Check(IReadOnlyList<Entry> entries, string list, ContentCheck check)
    {
        var items = DecorCatalogue.Load().Items;
        foreach (var (i, entry) in entries.Index())
        {
            check.That(entry.Level > (i == 0 ? 0 : entries[i - 1].Level), $"{list}[{i}].level", "expected the levels in rising order, each once");
            check.That(entry.Decor is null || items.Any(item => item.Name == entry.Decor), $"{list}[{i}].decor", "there is no such item");
            entry.Bonus?.Check(check, $"{list}[{i}].bonus");
        }
    }
}
