/*
 * Draws a random starting state for a player and returns it as a Setup, whose callbacks write the
 * gold, items, specials and flags to storage when they are called. Every draw happens before that,
 * so the callbacks only replay choices already made.
 */
using IsomatricBuildingSystem;
using Pyxlor;

namespace Skarnel.Workshop;

/// <summary>What a monkey finds in its data folder.</summary>
static class Saves
{
    /// <summary>Nothing at all, or the saves of a player at any level, with a liking for those that end a room or the game.</summary>
    public static Setup Any(Random random, TextWriter trace)
    {
        if (random.Next(5) == 0)
        {
            trace.WriteLine("A new player");
            return new Setup { NewPlayer = true };
        }

        var last = ChapterData.LoadAll().Sum(chapter => chapter.Levels.Count);
        // All five candidates are drawn, then one is picked. With 100 levels the third gives 10,
        // 30, 50, 70 or 90 and the fourth a multiple of 4 up to 96. Fewer than 4 levels would make
        // the fourth draw throw.
        var level = random.GetItems([random.Next(2, 9), random.Next(2, last), 10 + 20 * random.Next(last / 20), 4 * random.Next(1, last / 4), last], 1)[0];
        var gold = random.GetItems([0, 150, 2_000, 50_000], 1)[0];
        // The chance of an item is level / last, so a player at the last level has them all.
        // ToList fixes the draw, which would otherwise be repeated at each enumeration.
        var items = new BuildingSourceManager().AllBuilding.Where(item => item.defaultUnlock || random.Next(last) < level).ToList();
        var pending = Play.SeasonedFlags().Where(_ => random.Next(3) == 0).ToList();
        var needsNetwork = random.Next(4) == 0;
        trace.WriteLine($"A player at level {level}, with {gold} gold and {items.Count} items, and without {string.Join(", ", pending)}");

        return Play.Reached(level, new Setup
        {
            Profile = profile => profile.playerGold = gold,
            Saves = () =>
            {
                Own(items);
                foreach (var special in ChapterData.LoadAll().SelectMany(chapter => chapter.Specials).Take((level - 1) / ChapterData.LevelsPerSpecial))
                    Store.Set(LevelSO.UnlockLevelKey + special, true);

                pending.ForEach(Store.Delete);
                if (needsNetwork)
                    Storage.Save(PlayerPrefsConfig.PYX_SETTINGS[1..], BinaryRecord.Write(new PyxGameConfig { isInternetConnectionRequired = true }));
            },
        });
    }

    static void Own(List<IsoBuildingSO> items)
    {
        foreach (var item in items.Where(item => !item.defaultUnlock))
        {
            Store.Set(IsoBuildingSO.UnlockKey + item.buildingName, true);
            Store.Set(item.buildingName, 1);
        }

        // This count includes the items unlocked by default, which the loop skips.
        RoomDictionary.CheckUnlockAll(items.Count);
    }
}
