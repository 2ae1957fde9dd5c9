using IsomatricBuildingSystem;
using Xunit.Abstractions;

namespace Skarnel.Tests;

/// <summary>A player who wins two stars a level and never watches an ad, on the real payouts, rewards, prices and thresholds.</summary>
public sealed class DecorEconomyTests(ITestOutputHelper output)
{
    const int LevelsPerRoom = 10;

    static IEnumerable<IsoBuildingSO> OnSale => BuildingSourceManager.Instance.AllBuilding.Where(item => item is { isUnlock: false, unlockBy: GameResourceType.Gold });

    /// <summary>The player buys boosters first, and then the items that the room still needs: the cheapest, or the next ones in the shop.</summary>
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 1)]
    public void Every_room_is_open_by_the_level_that_completes_it(bool thrifty, bool playsSpecials, int boostersPerRoom)
    {
        using var game = Play.Boot();
        BuildingSourceManager.Instance.TutorialGift.UnlockBuilding();
        foreach (var room in RoomDictionary.RoomSOs)
        {
            WinLevelsOf(room, playsSpecials);
            GameManager.Instance.PlayerGold -= boostersPerRoom * FeatureDictionary.FeatureSOs.Max(booster => booster.price);
            while (!room.isUnlock)
            {
                var wanted = thrifty ? OnSale.OrderBy(item => item.price) : OnSale;
                var affordable = wanted.Where(item => item.price <= game.Gold).ToList();
                Assert.True(affordable.Count >= 3, $"{room} is closed, and {game.Gold} gold leaves only {affordable.Count} items to choose from.");
                GameManager.Instance.PlayerGold -= affordable[0].price;
                affordable[0].UnlockBuilding();
            }

            output.WriteLine($"{room}: {game.Gold} gold left");
        }

        Assert.True(OnSale.Sum(item => item.price) > game.Gold, "The gold left buys the rest of the shop, so no purchase was a choice.");
    }

    [Fact]
    public void Rewards_alone_open_no_room_in_time()
    {
        using var game = Play.Boot();
        BuildingSourceManager.Instance.TutorialGift.UnlockBuilding();
        foreach (var room in RoomDictionary.RoomSOs)
        {
            WinLevelsOf(room, playsSpecials: true);
            Assert.Equal(room.defaultUnlock, room.isUnlock);
        }
    }

    static void WinLevelsOf(RoomSO room, bool playsSpecials)
    {
        foreach (var number in Enumerable.Range(room.id * LevelsPerRoom + 1, LevelsPerRoom))
        {
            // A special level comes after the win that completes a room, so it counts towards the next one.
            if (playsSpecials && number > 1 && (number - 1) % ChapterData.LevelsPerSpecial == 0)
                Win(LevelType.Special, number / ChapterData.LevelsPerSpecial);
            Win(LevelType.Normal, number);
        }
    }

    static void Win(LevelType type, int number)
    {
        var level = new LevelSO($"{type}{number}", number, type);
        level.UpdateAmountStar(2);
        level.GiveReward(1);
    }
}
