/*
 * Plays through the home scene by pressing buttons as a player would, and checks which screen,
 * scene or room comes up. The navigation theory feeds lists of steps through one loop, and
 * Whereabouts turns the scene and the open screens into the word that a step expects. The other
 * tests cover the level that Play starts, the room portrait after a restart and the room that home
 * may open.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Tests;

public class HomeTests
{
    [Fact]
    public void Play_goes_to_the_highest_level_and_a_win_leads_back_to_a_working_home()
    {
        using var game = Play.AtHome(level: 2);
        Assert.True(game.Sees("2") && game.Banner is not null && game.RectangleAd is null);

        game.Press("Play");
        game.WaitForScene(GameConfig.MAIN_SCENE);
        Assert.True(game.Sees("Level 2") && game.Sent("Click_Home_Nutsmode clickplaymode=click_mode"));

        game.Win();
        game.WaitUntil(game.Shows<GameWinUIHandler>);
        game.Press("Home");
        game.WaitForScene(GameConfig.HOME_SCENE);
        game.Press("Settings");
        // The win at level 2 has raised the highest level, so home now shows 3. Opening the
        // settings proves that its buttons still respond.
        Assert.True(game.Sees("3") && game.Shows<SettingUIHandler>());
    }

    /// <summary>Each step is a button, and the scene or home screen that it must lead to.</summary>
    [Theory]
    [InlineData("Room > room", "Back > home", "Decorate > room", "Home > home")]
    [InlineData("Shop > shop", "Close > home", "Rooms > tour", "Close > home")]
    [InlineData("Rooms > tour", "Decorate > room", "Back > tour", "Close > home", "Room > room", "Back > home")]
    [InlineData("Rooms > tour", "Decorate > room", "Home > home")]
    [InlineData("Rooms > tour", "Room thumbnail > room", "Back > home")]
    [InlineData("Play > puzzle", "Home > home", "Rooms > tour", "Close > home")]
    [InlineData("Play > puzzle", "Decor > tour", "Close > puzzle", "Decor > tour", "Decorate > room", "Back > tour", "Close > home")]
    [InlineData("Shop > shop", "Buy > shop", "Decorate now > tour", "Close > shop", "Close > home", "Rooms > tour", "Close > home")]
    [InlineData("Shop > shop", "Earn coins > shop", "Close > shop", "Earn coins > shop", "Play > puzzle", "Home > home")]
    public void Every_way_leads_where_it_should_and_back(params string[] steps)
    {
        using var game = Play.AtHome(level: 5, gold: 1000);
        foreach (var step in steps)
        {
            // The part before the arrow is the button to press: "Shop > shop" presses Shop.
            game.Press(step.Split(" > ")[0]);
            game.CloseInterstitial();
            // The pauses on both sides of the scene wait give screens time to fade, since a step
            // may change the scene or only open a popup.
            game.Wait(0.6f);
            game.WaitForScene();
            game.Wait(0.6f);
            // The step is rebuilt with the place that was really reached, so a failure reads like
            // "Back > home" against "Back > tour".
            Assert.Equal(step, $"{step.Split(" > ")[0]} > {Whereabouts(game)}");
        }

        // Whatever blocked the native ad on the way must have released it by the end of the walk.
        Assert.False(NativeAdObject.IsBlock);
    }

    [Fact]
    public void The_play_popup_covers_the_native_ad_and_offers_the_highest_level()
    {
        using var game = Play.AtHome(level: 3);
        game.Press("Shop");
        game.Press("Earn coins");
        game.Wait(0.5f);
        // The block has to hold while the popup is open, or the native ad would show through it.
        Assert.True(NativeAdObject.IsBlock);

        game.Press("Play");
        game.WaitForScene(GameConfig.MAIN_SCENE);
        Assert.True(game.Sees("Level 3"));
    }

    [Fact]
    public void After_a_restart_home_shows_the_highest_furnished_room_as_it_was_left_and_leads_into_it()
    {
        using var game = Play.AtHome();
        BuildingSourceManager.Instance.UnlockAllBuilding();
        game.EnterRoom(1);
        game.DragTo(game.Place("Landscape"), new Cell(3, 1), PlaceType.LeftWall);
        game.DragTo(game.Place("Comfy Sofa"), new Cell(0, 2));
        game.Press("Rotate");
        game.Reskin(2);
        game.DragTo(game.Place("Zigzag Rug"), new Cell(0, 3));
        // The skin is noted as its index in the item's list, so that it can be looked up again
        // after the restart. This must be read before Home leaves the room.
        var left = game.Room.Items.ToDictionary(item => item.Node.Name, item => (item.Node.WorldPosition, item.IsMirrored, Skin: Array.IndexOf(item.GetAllSkin(), item.BuildingSkin)));
        game.Press("Home");
        game.WaitForScene(GameConfig.HOME_SCENE);
        // Room 0 is furnished after room 1, so the portrait of room 1 below proves that the
        // highest room wins and not the latest.
        game.EnterRoom(0);
        game.Place("Dining Chair");
        game.Press("Home");
        game.Restart();

        var portrait = game.Find<RoomPortrait>();
        // The first child is not one of the items; those follow it in drawing order.
        var shown = portrait.Children.Skip(1).ToList();
        Assert.True(game.Sees(RoomDictionary.RoomSOs[1].visualName));
        // The items were placed as picture, sofa, rug, but the rug has to lie under the others.
        Assert.Equal(["Zigzag Rug", "Landscape", "Comfy Sofa"], shown.Select(part => part.Name));
        Assert.All(shown, part =>
        {
            var (position, mirrored, skin) = left[part.Name];
            // World positions shrink with the portrait: at half of RoomArt.Side, an item at x = 2
            // belongs at x = 1.
            Assert.True(Vector2.Distance(position * portrait.Size.X / RoomArt.Side, part.Position) < 0.5f);
            Assert.Equal(mirrored, part.Scale.X < 0);
            Assert.Same(game.Item(part.Name).Art.Skin(skin), part.GetInChildren<Image>()!.Picture);
        });

        game.Press("Decorate");
        game.WaitForScene(GameConfig.BUILDING_SCENE);
        Assert.Equal(1, game.Room.GetRoomId());
    }

    [Fact]
    public void Home_never_leads_into_a_locked_room()
    {
        using var game = Play.Level(2);
        // Room 3 is still locked at this point, so home has to fall back to room 0.
        GameManager.Instance.roomSO = RoomDictionary.RoomSOs[3];
        game.Press("Home");
        game.Press("Room");
        game.WaitForScene(GameConfig.BUILDING_SCENE);
        Assert.Equal(0, game.Room.GetRoomId());
    }

    /// <summary>
    /// The shop lies over home, which stays shown, while the tour takes its place. Any other mix
    /// comes back as the tuple itself, such as "(True, True, True)", which matches no step and
    /// tells what was open.
    /// </summary>
    static string Whereabouts(Play game) => game.Scene switch
    {
        GameConfig.MAIN_SCENE => "puzzle",
        GameConfig.BUILDING_SCENE => "room",
        _ => (game.Shows<HomeSceneUIHandler>(), game.Shows<ShopUIHandler>(), game.Shows<RoomTourUIHandler>()) switch
        {
            (true, false, false) => "home",
            (true, true, false) => "shop",
            (false, false, true) => "tour",
            var screens => $"{screens}",
        },
    };
}
