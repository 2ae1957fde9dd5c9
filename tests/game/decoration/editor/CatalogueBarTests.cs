/*
 * Plays the shop bar of the room editor from the outside: cards are pressed, ads watched or
 * abandoned, and the results read from the cards on the stage, the catalogue and the room.
 * Pressing a card obtains the item if need be and places it at once, which takes its card off the
 * bar. Putting the item away brings the card back.
 */
using IsomatricBuildingSystem;
using static Skarnel.Tests.Rooms;

namespace Skarnel.Tests;

public class CatalogueBarTests
{
    /// <summary>
    /// Read from the stage anew at each use, in the order in which the cards are found.
    /// </summary>
    static List<IsoBuildingSO> Listed => [.. Stage.FindAll<BuildingButtonTab>().Select(card => card.GetSource())];

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Gold_buys_and_places_an_item_only_if_there_is_enough(int spare, bool bought)
    {
        using var game = Play.Decorating();
        var sofa = game.Item("Comfy Sofa");
        GameManager.Instance.PlayerGold = sofa.price + spare;

        game.PressCard(sofa);
        Assert.Equal((bought, !bought), (game.Sent("click_room_unlock_item"), Listed.Contains(sofa)));
        // A crash gives the game no chance to save on the way out, so the purchase must have been
        // stored when it was made.
        game.ComeBack(crash: true);

        // One gold short, nothing is taken: the balance stays at the price less 1. If bought, the
        // single copy stands in the room, which is why the amount below is 0.
        Assert.Equal((bought, bought ? 1 : 0, bought ? 0 : sofa.price - 1.0), (game.Item("Comfy Sofa").isUnlock, game.Room.Items.Count(), game.Gold));
        Assert.Equal(0, game.Item("Comfy Sofa").currentAmount);
    }

    [Fact]
    public void An_ad_gives_its_item_only_when_it_is_watched_to_the_end()
    {
        using var game = Play.Decorating();
        var clock = game.Item("Wall Clock");

        game.AbandonAd(() => game.PressCard(clock));
        Assert.False(clock.isUnlock);
        game.WatchAd(() => game.PressCard(clock));

        Assert.Same(game.The("Wall Clock"), game.Selected);
        // The abandoned ad and the watched one ask under the same placement name.
        Assert.Equal(["Buy Decor in Building scene"], game.RewardedAds.Distinct());
    }

    [Fact]
    public void Buying_enough_items_opens_the_next_room()
    {
        using var game = Play.Decorating(new Setup { Profile = profile => profile.playerGold = 100_000 });
        var (next, catalogue) = (RoomDictionary.RoomSOs[1], BuildingSourceManager.Instance);

        // Takes just the number of items still missing, so the room must be closed before every
        // press and open after the last.
        foreach (var item in catalogue.AllBuilding.Where(item => item is { isUnlock: false, unlockBy: GameResourceType.Gold }).Take(next.unlockIfHave - catalogue.AmountUnlockBuilding).ToList())
        {
            Assert.False(next.isUnlock);
            game.PressCard(item);
        }

        Assert.True(next.isUnlock);
    }

    [Fact]
    public void A_new_item_marks_its_tab_and_leads_the_list_once()
    {
        using var game = Play.Boot();
        var rug = game.Item("Zigzag Rug");
        rug.UnlockBuilding();
        game.EnterRoom();
        IEnumerable<string> Marked() => Stage.FindAll<Widget>().Where(widget => widget.Name == "Notification").Select(dot => dot.Parent!.Name);
        Assert.Equal(["Decor"], Marked());

        game.Press("Decor");
        Assert.Equal((rug, true), (Listed[0], game.Sees("NEW")));
        Assert.Empty(Marked());
        // Distinct keeps the order of first appearance: owned items come first, then those for
        // ads, then those for gold.
        Assert.Equal(["owned", "Ads", "Gold"], Listed.Select(item => item.isUnlock ? "owned" : $"{item.unlockBy}").Distinct());

        game.Press("Decor");
        Assert.False(game.Sees("NEW"));
    }

    [Fact]
    public void A_placed_item_leaves_the_list_and_is_back_as_soon_as_it_is_put_away()
    {
        using var game = Play.Decorating();
        var plant = game.Place("Rubber Plant");
        Assert.DoesNotContain(plant.IsoBuildingSO, Listed);

        game.Press("Put away");
        // The list and the save change with the press, while the item itself stays on the stage a
        // little longer.
        Assert.Equal(plant.IsoBuildingSO, Listed[0]);
        Assert.Empty(Stored);
        Assert.False(plant.IsDestroyed);

        game.Wait(0.6f);
        Assert.True(plant.IsDestroyed);
    }
}
