/*
 * Plays the room editor by hand: items are picked up, dragged, turned, recoloured, put away and
 * stored. A test starts from a new room or from saved records, drives pointer and buttons through
 * the game helper, and then compares areas, tiles or the whole look of the room. Carrying leaves
 * the item in hand until the pointer goes up, whereas dragging also lets go. Where a change must
 * last, the room is left or the game restarted before the look is compared.
 */
using IsomatricBuildingSystem;
using static Skarnel.Tests.Rooms;

namespace Skarnel.Tests;

public class EditingTests
{
    [Fact]
    public void A_room_that_was_furnished_by_hand_comes_back_as_it_was()
    {
        using var game = Play.Decorating(new Setup { Profile = profile => profile.playerGold = 5000 });

        var sofa = game.Place("Comfy Sofa");
        game.DragTo(sofa, new Cell(2, 3));
        game.Press("Rotate");
        game.Reskin(2);
        game.Press("Done");
        game.WatchAd(() => game.PressCard(game.Item("Wall Clock")));
        game.DragTo(game.Place("Landscape"), new Cell(4, 2), PlaceType.LeftWall);
        game.Place("Rubber Plant");
        game.Press("Remove");
        game.DragTo(game.Place("Dining Chair"), new Cell(5, 5));
        game.Press("Rotate");

        // The sofa lies 3 by 1 until it is rotated, which swaps its size to 1 by 3 and mirrors its
        // picture.
        Assert.Equal((new Area(new Cell(2, 3), new Cell(1, 3, 1)), true, sofa.GetAllSkin()[2].skinSpr), (sofa.area, sofa.IsMirrored, sofa.GetSkinTransform().Picture));
        Assert.True(game.The("Dining Chair").IsMirrored);
        var look = game.Look();
        // Sofa, clock, picture and chair. The plant was placed but removed again.
        Assert.Equal(4, look.Count);

        // Going home stores the room, so the crash that follows must lose nothing.
        game.Press("Home");
        game.WaitForScene(GameConfig.HOME_SCENE);
        game.ComeBack(crash: true);

        Assert.Equal(look, game.Look());
        Assert.Equal(5000 - game.Item("Comfy Sofa").price, game.Gold);
        // The amount is what is left in the inventory: the plant is back with 1, and one of the 4
        // starting chairs is in use.
        Assert.Equal([0, 0, 0, 1, 3], ((string[])["Comfy Sofa", "Wall Clock", "Landscape", "Rubber Plant", "Dining Chair"]).Select(name => game.Item(name).currentAmount));
        // Restoring a room is not placing by hand: it makes no sound and selects nothing.
        Assert.False(game.Heard(GameConfig.ITEMPLACED) || game.CanPress("Done"));
        game.CheckRoom();
    }

    /// <summary>
    /// The floor is 7 by 7 and the sofa 3 by 1. At (1, 0) it overlaps only its own old cells, which
    /// do not block it. At (6, 2) it would stick out, so it snaps back to x = 7 - 3 = 4. At (2, 5)
    /// it covers x 2 to 4 and meets the chair on (4, 5), so the preview is red.
    /// </summary>
    [Theory]
    [InlineData(3, 3, TileType.Green, 3, 3)]
    [InlineData(1, 0, TileType.Green, 1, 0)]
    [InlineData(6, 2, TileType.Green, 4, 2)]
    [InlineData(2, 5, TileType.Red, 2, 5)]
    public void A_drag_previews_its_whole_footprint_and_lands_only_on_green(int x, int y, TileType preview, int snapX, int snapY)
    {
        using var game = Holding(Record("Comfy Sofa", 0, 0, 3, 1), Record("Dining Chair", 4, 5));
        var (sofa, floor) = (game.The("Comfy Sofa"), game.Room.roomFloor);
        var snapped = sofa.area with { Position = new Cell(snapX, snapY) };

        var hand = game.Carry(sofa, new Cell(x, y));
        // Searches the whole floor for the preview's tile, so a tile too many fails as well as one
        // missing.
        Assert.Equal(snapped.Cells(), floor.Whole.Cells().Where(cell => floor.TempTilemap[cell] == floor.Tile(preview)));
        Assert.False(game.CanPress("Done"));
        game.PointerUp(hand);

        // On red the sofa returns to where it was picked up.
        Assert.Equal(preview == TileType.Green ? snapped.Position : new Cell(0, 0), sofa.area.Position);
        Assert.Equal(floor.gridLayout.CentreOf(sofa.area), sofa.Node.WorldPosition);
        Assert.Equal((1, 1, 2), (game.TimesHeard(GameConfig.ITEM_PICKUP), game.TimesHeard(GameConfig.ITEMPLACED), game.Pulses.Count));
        game.CheckRoom();
    }

    [Fact]
    public void The_snap_passes_over_a_cell_that_is_no_part_of_the_surface_for_the_last_of_the_nearest()
    {
        using var game = Holding(Record("Dining Chair", 0, 0));
        game.Room.roomFloor.MainTilemap[new Cell(3, 3)] = game.Room.roomFloor.Tile(TileType.Empty);

        game.DragTo(game.The("Dining Chair"), new Cell(3, 3));

        // The four neighbours of (3, 3) are equally near, and (4, 3) is the one that must win the
        // tie.
        Assert.Equal(new Cell(4, 3), game.The("Dining Chair").area.Position);
    }

    [Fact]
    public void An_idle_room_allocates_nothing()
    {
        using var game = Play.Decorating();
        game.Place("Dining Chair");
        // Lets the effects of placing run out, as they may allocate.
        game.Wait(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Runs the frames directly, so that the test's own helpers add nothing to the count. The
        // counter covers this thread only.
        for (var frame = 0; frame < 30; frame++)
            App.Frame(Play.FrameTime);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_tap_selects_an_item_without_moving_it()
    {
        using var game = Holding(Record("Comfy Sofa", 1, 1, 3, 1), Record("Zigzag Rug", 2, 3, 3, 2, PlaceType.Carpet), Record("Landscape", 1, 3, 1, 2, PlaceType.RightWall));
        var look = game.Look();

        foreach (var item in game.Room.Items.ToList())
        {
            game.Select(item);
            Assert.Same(item, game.Selected);
        }

        // Each tap is a press and a release, and the release must land the item on its old cells,
        // on floor, carpet and wall alike.
        Assert.Equal(look, game.Look());
    }

    [Fact]
    public void A_tap_on_a_shelf_that_juts_out_over_the_other_wall_leaves_it_on_its_own()
    {
        using var game = Holding(Record("Spice Shelf", 1, 0, 1, 2, PlaceType.RightWall));
        var (shelf, look) = (game.The("Spice Shelf"), game.Look());

        // Picks a point of the shelf that is drawn left of the corner where the walls meet. Read
        // as a place on the left wall, such a tap would carry the shelf across.
        game.Tap(game.PointsOn(shelf).First(point => Camera.Main.ScreenToWorld(point).X < Isometry.FarCorner.X));

        Assert.Same(shelf, game.Selected);
        Assert.Equal(look, game.Look());
    }

    /// <summary>
    /// The picture is 2 cells wide. From 0 it covers cells 0 and 1 and stays on the left wall. From
    /// 3 it covers 3 and 4, where the clock hangs, so it goes back to the right wall with its old
    /// size of 1 by 2.
    /// </summary>
    [Theory]
    [InlineData(0, PlaceType.LeftWall, 2, 1)]
    [InlineData(3, PlaceType.RightWall, 1, 2)]
    public void A_picture_is_mirrored_on_the_other_wall_and_returns_unmirrored_from_taken_cells(int along, PlaceType endsOn, int sizeX, int sizeY)
    {
        using var game = Holding(Record("Landscape", 1, 2, 1, 2, PlaceType.RightWall), Record("Wall Clock", 4, 1, on: PlaceType.LeftWall));
        var picture = game.The("Landscape");

        var hand = game.Carry(picture, new Cell(along, 1), PlaceType.LeftWall);
        // The mirroring follows the wall under the hand, before the item is let go.
        Assert.True(picture.IsMirrored);
        game.PointerUp(hand);

        Assert.Equal((new Cell(sizeX, sizeY, 1), endsOn == PlaceType.LeftWall), (picture.area.Size, picture.IsMirrored));
        Assert.Contains(picture, game.Room.GetByType(endsOn).Items);
        game.CheckRoom();
    }

    [Fact]
    public void A_new_picture_is_fitted_with_the_footprint_that_it_has_on_the_wall_with_room()
    {
        // Unmirrored, it would find the upright gap in the corner first, and then lie across the clock beside it.
        Cell[] gaps = [new(0, 0), new(0, 1), new(5, 3), new(6, 3)];
        // Clocks fill both walls, 28 cells each, except for two gaps on the left one: (0, 0) with
        // (0, 1), and (5, 3) with (6, 3). On that wall the picture is 2 by 1, so only the second
        // gap takes it.
        using var game = Holding(
        [
            .. ClocksOver(new Cell(4, 7, 1), PlaceType.RightWall),
            .. ClocksOver(new Cell(7, 4, 1), PlaceType.LeftWall).Where(clock => !gaps.Contains(clock.areaPos)),
        ]);

        Assert.Equal(new Area(new Cell(5, 3), new Cell(2, 1, 1)), game.Place("Landscape").area);
        game.CheckRoom();

        static IEnumerable<RoomSaveData> ClocksOver(Cell size, PlaceType wall) =>
            new Area(default, size).Cells().Select(cell => Record("Wall Clock", cell.X, cell.Y, on: wall));
    }

    [Theory]
    [InlineData("Loveseat", new[] { "Remove", "Rotate", "Colour", "Done" }, true)]
    [InlineData("Comfy Sofa", new[] { "Remove", "Colour", "Done" }, true)]
    [InlineData("Landscape", new[] { "Remove", "Colour", "Done" }, false)]
    public void The_ring_offers_what_applies_and_stays_on_the_screen(string name, string[] offered, bool hasFixedTurn)
    {
        using var game = Holding(Record("Loveseat", 5, 0, 2, 1), Record("Comfy Sofa", 0, 6, 3, 1), Record("Landscape", 0, 0, 1, 2, PlaceType.RightWall));
        var ring = game.Find<BuildingFeatureController>().Node;
        Assert.False(game.CanPress("Put away"));

        game.Select(game.The(name));
        var buttons = ring.GetAllInChildren<Button>();
        Assert.Equal(offered, buttons.Select(button => button.Name));
        // The angle of each button from straight up, clockwise. Buttons stand 30 degrees apart and
        // centred: four give -45, -15, 15 and 45, three give -30, 0 and 30.
        Assert.Equal(
            Enumerable.Range(0, offered.Length).Select(index => 30f * index - 15 * (offered.Length - 1)),
            buttons.Select(button => button.WorldPosition - ring.WorldPosition).Select(ray => MathF.Round(float.RadiansToDegrees(MathF.Atan2(ray.X, ray.Y)))));
        Assert.Equal((true, hasFixedTurn), (game.CanPress("Put away"), game.CanPress("Turn")));

        game.Reskin(1);
        game.Wait(1);
        // The origin is the centre of a screen of 1080 by 1920, so half of the button's size is
        // added to keep the whole button inside, even for items at the room's edges.
        Assert.All(ring.GetAllInChildren<Button>(), button => Assert.True(
            game.CanPress(button) && Math.Abs(button.WorldPosition.X) + button.Size.X / 2 <= 540 && button.WorldPosition.Y + button.Size.Y / 2 <= 960, button.Name));
    }

    [Fact]
    public void The_swatches_follow_the_selected_item_and_its_skin()
    {
        using var game = Holding(Record("Loveseat", 0, 5, 2, 1), Record("Dining Chair", 5, 0));
        // One value for each swatch on show, true where it bears the tick. An empty result means
        // that no swatches are open.
        IEnumerable<bool> Ticks() => Stage.FindAll<BuildingSkinButton>().Select(swatch => swatch.Node.GetAllInChildren<Image>().Exists(image => image.Picture == Pictures.Tick));

        game.Select(game.The("Loveseat"));
        game.Reskin(0);
        game.Reskin(3);
        // The tick must move from the first skin to the last, not be added to it.
        Assert.Equal([false, false, false, true], Ticks());

        game.Select(game.The("Dining Chair"));
        Assert.Empty(Ticks());
        game.Reskin(1);
        Assert.Equal([false, true, false], Ticks());

        // The swatches are open, so this press closes them.
        game.Press("Colour");
        game.Wait(0.5f);
        Assert.Empty(Ticks());
    }

    [Fact]
    public void Viewing_stores_the_room_and_puts_the_tools_away_until_the_player_decorates_again()
    {
        using var game = Play.Decorating();
        var chair = game.Place("Dining Chair");
        game.DragTo(chair, new Cell(3, 3));
        // Placing stores the room at once, but the drag after it does not: the save still has the
        // first position until "View" is pressed.
        Assert.Equal(new Cell(0, 0), Assert.Single(Stored).areaPos);

        game.Press("View");
        game.Wait(1);
        Assert.Equal(new Cell(3, 3), Assert.Single(Stored).areaPos);
        Assert.DoesNotContain(["Done", "Put away", "Houseware"], game.CanPress);
        // While viewing, the same gesture must leave the chair where it is.
        game.DragTo(chair, new Cell(1, 1));
        Assert.Equal(new Cell(3, 3), chair.area.Position);

        game.Press("Decorate");
        game.Wait(1);
        game.DragTo(chair, new Cell(1, 1));
        Assert.Equal(new Cell(1, 1), chair.area.Position);
        Assert.True(game.CanPress("Houseware") && game.Sees(game.Room.RoomSO.visualName));
    }

    [Fact]
    public void An_item_is_let_go_even_if_its_release_was_missed()
    {
        using var game = Holding(Record("Dining Chair", 0, 0));
        var hand = game.Carry(game.The("Dining Chair"), new Cell(2, 2));

        // With the tutorial flag set, the release goes unnoticed and the chair stays in hand. The
        // next move of the free pointer must then land it at (2, 2), where it was carried, and not
        // where the pointer is now.
        IBGamePlayManager.Instance.isInTutorial = true;
        game.PointerUp(hand);
        Assert.False(game.The("Dining Chair").Placed);
        IBGamePlayManager.Instance.isInTutorial = false;
        game.PointerMove(Vector2.Zero);

        Assert.Equal(new Cell(2, 2), game.The("Dining Chair").area.Position);
        game.CheckRoom();
    }

    [Fact]
    public void Back_stores_the_room_and_returns_to_the_screen_that_the_player_came_from()
    {
        using var game = Play.Boot(new Setup { Profile = profile => profile.maxLevel = 5 });
        GameManager.Instance.LoadScene(GameConfig.BUILDING_SCENE, lastConfig: GameConfig.ROOM_TOUR_UI);
        game.WaitForScene(GameConfig.BUILDING_SCENE);
        game.DragTo(game.Place("Dining Chair"), new Cell(3, 3));
        game.Wait(30);
        Assert.NotNull(game.Banner);

        game.Press("Back");
        // The screen named as the last one on entering must be the one that "Back" asks for.
        Assert.Equal(GameConfig.ROOM_TOUR_UI, GameManager.Instance.nextSceneConfig);
        game.WaitForScene(GameConfig.HOME_SCENE);

        Assert.Equal(["BuildingUIHandlerBackBtnClick"], game.Interstitials);
        // Placing stored the chair at its first cell, so (3, 3) shows that leaving stored the drag
        // too.
        Assert.Equal(new Cell(3, 3), Assert.Single(Stored).areaPos);
    }
}
