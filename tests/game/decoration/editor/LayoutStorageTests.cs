/*
 * Checks what becomes of a saved room when it is loaded, left or damaged. Most tests feed records
 * to a new game and then compare the items in the room, the stored records and the inventory. The
 * rule behind them is that copies are neither lost nor made: a copy is either in a room or counted
 * in its item's amount. The last test holds that rule through long random play with restarts.
 */
using IsomatricBuildingSystem;
using static Skarnel.Tests.Rooms;

namespace Skarnel.Tests;

public class LayoutStorageTests
{
    [Fact]
    public void Quitting_with_an_item_in_hand_stores_it_where_it_was_picked_up()
    {
        using var game = Holding(Record("Landscape", 1, 2, 1, 2, PlaceType.RightWall));
        var look = game.Look();

        game.Carry(game.The("Landscape"), new Cell(4, 2), PlaceType.LeftWall);
        // The picture hangs over the other wall and was never released, so its old place on the
        // right wall is the one to keep.
        game.ComeBack();

        Assert.Equal(look, game.Look());
    }

    [Fact]
    public void Items_that_no_longer_fit_move_to_free_cells_and_displace_nothing()
    {
        // In turn: a sofa that sticks out of the floor, two items on one cell, a size of zero, a
        // clock without a wall, and a name that the catalogue does not know.
        using var game = Holding(
            Record("Comfy Sofa", 6, 6, 3, 1),
            Record("Dining Chair", 0, 0),
            Record("Rubber Plant", 0, 0),
            Record("Loveseat", 3, 3, 0, 0),
            Record("Wall Clock", 2, 2),
            Record("Flux Capacitor", 5, 5));

        // The chair comes before the plant and keeps the shared cell. The sofa gets (0, 1), and
        // the plant the next free cell, (0, 2). The loveseat stays, as its size is not taken from
        // the record. The unknown item is dropped.
        Assert.Equal(
            [("Comfy Sofa", 0, 1), ("Dining Chair", 0, 0), ("Loveseat", 3, 3), ("Rubber Plant", 0, 2), ("Wall Clock", 0, 0)],
            Stored.Select(record => (record.buildingName, record.areaPos.X, record.areaPos.Y)).Order());
        Assert.Equal(PlaceType.RightWall, game.The("Wall Clock").RoomPlace.placeType);
        game.CheckRoom();
    }

    [Fact]
    public void In_a_full_room_a_spare_copy_goes_to_the_inventory_once_and_stays_there()
    {
        // 49 chairs fill the floor of 7 by 7. The last record, at (0, 7), lies outside it and
        // finds no free cell.
        using var game = Holding([.. Enumerable.Range(0, 50).Select(index => Record("Dining Chair", index % 7, index / 7))]);
        game.ComeBack(crash: true);

        game.PressCard(game.Item("Dining Chair"));

        // The spare adds 1 to the inventory, and loading again after the crash must not add it
        // twice. The press on the card finds no room either, so it uses up no copy.
        Assert.Equal((49, game.Item("Dining Chair").defaultAmount + 1), (game.Room.Items.Count(), game.Item("Dining Chair").currentAmount));
        Assert.True(game.CanPress("Dining Chair"));
    }

    [Fact]
    public void A_layout_longer_than_play_can_make_counts_only_up_to_its_bound()
    {
        // The second "% 7" keeps every record on the floor, so the positions repeat after 49.
        using var game = Holding([.. Enumerable.Range(0, 5 * RoomController.MaxStoredItems).Select(index => Record("Dining Chair", index % 7, index / 7 % 7))]);

        Assert.Contains(game.Logged, line => line.Message.Contains($"only the first {RoomController.MaxStoredItems} count"));
        Assert.Equal((49, 49), (game.Room.Items.Count(), Stored.Count));
        // Of the records that count, 49 stand in the room and the others go to the inventory.
        // Those beyond the bound give nothing.
        Assert.Equal(game.Item("Dining Chair").defaultAmount + RoomController.MaxStoredItems - 49, game.Item("Dining Chair").currentAmount);
    }

    [Fact]
    public void Each_room_has_a_layout_of_its_own_and_all_share_the_inventory()
    {
        using var game = Play.Decorating();
        game.Place("Rubber Plant");

        game.EnterRoom(1);
        Assert.Empty(game.Room.Items);
        // The only plant stands in the first room, so there is no copy left to place here.
        Assert.Throws<PlayException>(() => game.Place("Rubber Plant"));

        game.EnterRoom(0);
        Assert.NotNull(game.The("Rubber Plant"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_editing_with_restarts_and_crashes_keeps_every_cell_and_every_copy(int seed)
    {
        var random = new Random(seed);
        using var game = Play.Decorating();
        foreach (var item in BuildingSourceManager.Instance.AllBuilding.Where(_ => random.Next(3) == 0))
            item.UnlockBuilding();

        // For each item, the copies in the inventory plus those in the room. No edit or restart
        // may change this sum.
        List<int> Copies() =>
            [.. BuildingSourceManager.Instance.AllBuilding.Select(item => item.currentAmount + game.Room.Items.Count(copy => copy.IsoBuildingSO == item))];

        var (copies, most) = (Copies(), 0);
        for (var step = 1; step <= 1200; step++)
        {
            game.EditAtRandom(random);
            if (step % 60 == 0)
            {
                var (look, crash) = (game.Look(), random.Next(2) == 0);
                // About half of the restarts happen with an item in hand. The look was taken
                // before, so quitting must bring the item back to its old place.
                if (game.Room.Items.FirstOrDefault(item => game.PointsOn(item).Any()) is { } item && random.Next(2) == 0)
                    game.Carry(item, new Cell(random.Next(4), random.Next(4)));

                game.ComeBack(crash);
                // A crash may lose moves that were not stored yet, so the look is compared only
                // after a proper quit. Cells and copies must hold in both cases.
                if (!crash)
                    Assert.Equal(look, game.Look());
            }

            game.CheckRoom();
            Assert.Equal(copies, Copies());
            most = Math.Max(most, game.Room.Items.Count());
        }

        // In a nearly empty room the random edits would seldom collide and prove little.
        Assert.True(most >= 20, $"The room never got crowded: {most} items at the most.");
    }
}
