/*
 * Checks the room tour, where rooms open as the player collects items. One test buys items until
 * the second room opens and enters rooms by card and by thumbnail; the other opens the tour at
 * several window sizes and expects the newest room within reach. Progress reads a card's bar and
 * whether it has a button, which only a room that can be entered has.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Tests;

public class RoomTourTests
{
    static int Collected => BuildingSourceManager.Instance.AmountUnlockBuilding;

    [Fact]
    public void Collecting_items_opens_the_next_room()
    {
        using var game = Play.AtHome(gold: 10_000);
        var needed = RoomDictionary.RoomSOs[1].unlockIfHave;
        game.Press("Rooms");
        Assert.Equal((1, true), Progress(game.TourCard(0)));
        // The cast keeps the fraction, as whole numbers would divide to 0 until the room opens.
        Assert.Equal(((float)Collected / needed, false), Progress(game.TourCard(1)));
        Assert.True(game.Sees($"{Collected}/{needed}") && game.Sees($"Collect {needed} item to unlock"));
        // The first room needs no items, so its bar is full and shows the bare count in place of a
        // ratio like 3/10.
        Assert.Equal((0, $"{Collected}"), (RoomDictionary.RoomSOs[0].unlockIfHave, Percent(game.TourCard(0))));

        // The room is still locked, so after the press and a generous wait the scene must be the
        // same.
        game.Press(Thumbnail(1));
        game.Wait(3);
        Assert.Equal(GameConfig.HOME_SCENE, game.Scene);

        game.Press("Close");
        game.Press("Shop");
        // Each round buys the first card on offer and declines what follows, which leads back to
        // the shop. The starting gold has to last for all of these purchases.
        while (Collected < needed)
        {
            game.Buy(game.Find<BuildingCard>().source.buildingName);
            game.Press("No thanks");
        }

        game.Press("Close");
        game.Press("Rooms");
        Assert.Equal((1, true), Progress(game.TourCard(1)));
        Assert.False(Progress(game.TourCard(2)).CanEnter);

        game.Press(game.TourCard(1));
        game.WaitForScene(GameConfig.BUILDING_SCENE);
        Assert.True(game.Sees("Kitchen") && game.Sent("click_room_btn_decor"));

        game.Press("Back");
        game.WaitForScene(GameConfig.HOME_SCENE);
        game.Press(Thumbnail(0));
        game.WaitForScene(GameConfig.BUILDING_SCENE);
        Assert.True(game.Sees("Living Room") && game.Sent("click_room_living_room click_room=living_room"));
    }

    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(7, 540, 960)]
    [InlineData(7, 1080, 2400)]
    [InlineData(15, 1280, 720)]
    public void It_opens_at_the_newest_room(int newest, int width, int height)
    {
        using var game = Play.AtHome(setup: new Setup { Window = (width, height) });
        // TakeWhile asks again before each item, so the unlocking stops as soon as the wanted room
        // opens and that room stays the newest.
        foreach (var item in BuildingSourceManager.Instance.AllBuilding.TakeWhile(_ => !RoomDictionary.RoomSOs[newest].isUnlock))
            item.UnlockBuilding();

        game.Press("Rooms");
        game.Wait(0.5f);
        var card = Stage.FindAll<RoomCard>().ElementAt(newest).Node;
        Assert.True(game.CanPress(card.GetInChildren<Button>()!) && game.CanPress((Button)Thumbnail(newest)));
        // Room 7 has neighbours on both sides, so its card can be scrolled to the middle. The
        // other rooms need only be within reach.
        if (newest == 7)
            Assert.Equal(Screen.Size.Y / 2, card.ScreenPosition.Y, 1f);
        // The camera's size is 5 on a canvas 1152 high and shrinks as the canvas grows: at 2304 it
        // would be 2.5.
        Assert.Equal(5 * 1152 / card.GetInParents<Canvas>()!.Size.Y, Camera.Main.OrthographicSize, 0.001f);
    }

    /// <summary>
    /// The node found here is itself the button, unlike a card, which holds its button inside.
    /// </summary>
    static Node Thumbnail(int room) => Stage.FindAll<RoomCad>().ElementAt(room).Node;

    /// <summary>The count written on the card's bar.</summary>
    static string Percent(Node card) => card.GetInChildren<ProgressBar>()!.GetInChildren<Label>()!.Text;

    static (float Fill, bool CanEnter) Progress(Node card) => (card.GetInChildren<ProgressBar>()!.Value, card.GetInChildren<Button>() is not null);
}
