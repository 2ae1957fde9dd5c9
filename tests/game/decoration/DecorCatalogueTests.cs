/*
 * Checks how the saved state of decoration items and rooms is read, changed by unlocking and kept
 * over a restart. Saves are written before the boot, the catalogue singleton is then asked for an
 * item's amount and flags, and a restart shows what was really stored. Items are looked up by name
 * at each use, so a check after a restart reads the state as loaded anew. Rooms depend on items:
 * they open by the number of items unlocked.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Tests;

public sealed class DecorCatalogueTests
{
    static IsoBuildingSO[] Items => BuildingSourceManager.Instance.AllBuilding;

    static IsoBuildingSO Item(string name) => BuildingSourceManager.Instance.GetBuildingByName(name)!;

    static (int Amount, bool Unlocked, bool Owned, bool New) StateOf(string name) =>
        (Item(name).currentAmount, Item(name).isUnlock, Item(name).isOwned, Item(name).isNew);

    static int[] OpenRooms => [.. RoomDictionary.RoomSOs.Where(room => room.isUnlock).Select(room => room.id)];

    [Theory]
    [InlineData(null, 4)]
    [InlineData(-3, 4)]
    [InlineData(0, 0)]
    public void Only_a_missing_or_negative_amount_falls_back_to_the_starting_copies(int? stored, int amount)
    {
        using var game = Play.Boot(new Setup { Saves = stored is null ? null : () => Store.Set("Dining Chair", stored.Value) });
        Assert.Equal((amount, true, false, false), StateOf("Dining Chair"));

        // The chair is unlocked from the start, so unlocking it again must change nothing, not
        // even an amount of 0.
        Item("Dining Chair").UnlockBuilding();
        Assert.Equal((amount, true, false, false), StateOf("Dining Chair"));
    }

    [Fact]
    public void The_first_unlock_leaves_exactly_one_new_copy_and_survives_a_restart()
    {
        using var game = Play.Boot(new Setup { Saves = () => Store.Set("Armchair", 3) });
        Assert.Equal((3, false, false, false), StateOf("Armchair"));

        Item("Armchair").UnlockBuilding();
        game.Restart();
        // The first unlock sets the amount to 1 and does not add to it: the 3 copies stored under
        // a locked item are gone.
        Assert.Equal((1, true, true, true), StateOf("Armchair"));
        Assert.All(["IsUnlockArmchair", "IsOwnedArmchair", "IsNewArmchair"], key => Assert.True(Store.Get(key, false)));

        Item("Armchair").UpdateAmount(0);
        Item("Armchair").NewStateChange(false);
        // A repeated unlock must neither hand out another copy nor mark the item as new again.
        Item("Armchair").UnlockBuilding();
        game.Restart();
        Assert.Equal((0, true, true, false), StateOf("Armchair"));
    }

    [Fact]
    public void The_item_that_reaches_a_threshold_opens_its_room_at_once_and_for_good()
    {
        using var game = Play.Boot();
        while (BuildingSourceManager.Instance.AmountUnlockBuilding < RoomDictionary.RoomSOs[1].unlockIfHave)
        {
            Assert.Equal([0], OpenRooms);
            Items.First(item => !item.isUnlock).UnlockBuilding();
        }

        Assert.Equal([0, 1], OpenRooms);
        game.Restart();
        Assert.Equal(1, RoomDictionary.GetNewUnlockRoom().id);
        Assert.True(Store.Get("IsUnlock_Room2", false));
    }

    [Fact]
    public void Starting_opens_no_room_but_the_next_unlock_opens_all_that_are_due()
    {
        // Just as many items as room 3 asks for, taken from a catalogue of its own because the
        // game has not booted yet.
        var owned = new BuildingSourceManager().AllBuilding.Take(RoomSO.LoadAll()[3].unlockIfHave).ToList();
        using var game = Play.Boot(new Setup { Saves = () => owned.ForEach(item => Store.Set(IsoBuildingSO.UnlockKey + item.buildingName, true)) });
        Assert.Equal([0], OpenRooms);

        // Rooms are checked against the count on an unlock, not at the start, so this one opens
        // rooms 1, 2 and 3 together.
        Items[^1].UnlockBuilding();
        Assert.Equal([0, 1, 2, 3], OpenRooms);
    }

    [Fact]
    public void A_skin_is_found_by_its_colour_and_the_zero_colour_finds_none()
    {
        var sofa = new BuildingSourceManager().GetBuildingByName("Comfy Sofa")!;
        var (skin, color) = (sofa.buildingSkins[2], sofa.buildingSkins[2].color);
        // The match has a tolerance: red may be off by 0.000005, but 0.00002 is already another
        // colour.
        Assert.Same(skin, sofa.GetSkinWithColor(color with { R = color.R + 5e-6f }));
        Assert.Null(sofa.GetSkinWithColor(color with { R = color.R + 2e-5f }));
        Assert.Null(sofa.GetSkinWithColor(Color.Clear));
    }
}
