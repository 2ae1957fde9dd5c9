/*
 * Plays through the guidance for a new player: the first win, the two booster lessons, the home
 * screen and the first room. Most tests start from Beginner, a new player who has already agreed
 * to the policy, and WithStandingSofa adds a placed and selected item. They press where game.Hand
 * points, or do something else on purpose, and then check that TutorialUIManager has stopped
 * showing, since its dark keeps other buttons from being pressed.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Tests;

public sealed class FirstRunTests
{
    [Fact]
    public void The_hand_leads_a_new_player_to_level_two_through_both_boosters_and_to_a_placed_item_and_only_once()
    {
        using var game = Play.Boot(new Setup { NewPlayer = true });
        game.Press("Continue");
        // Follows the hand wherever it points until none appears for ten seconds, so the number of
        // steps is not fixed here.
        while (game.TryWaitUntil(() => game.Hand is not null, 10))
            game.PressHand();
        Assert.True(game.Sees("Level 2"));

        int[] lessons = [3, 6];
        foreach (var level in lessons)
        {
            game.Open(LevelManager.Instance.GetLevelById(level)!);
            game.PressHand();
            game.PressHand();
        }
        // Each lesson must use up the booster it teaches, so the new player ends with none in
        // stock.
        Assert.All(FeatureDictionary.FeatureSOs, feature => Assert.Equal(0, feature.amount));

        game.Press("Home");
        game.Press("Decorate");
        game.PressHand();
        Assert.Same(BuildingSourceManager.Instance.TutorialGift, Assert.Single(game.Room.Items).IsoBuildingSO);
        Assert.False(game.Find<TutorialUIManager>().IsShowing);

        game.Restart();
        // After a restart the finished tutorials must not even be created, neither at home nor in
        // the room; the loop below checks the same for the booster lessons.
        Assert.Null(TutorialUIManager.InstanceOrNull);
        game.EnterRoom();
        Assert.Null(BS_TutorialManager.InstanceOrNull);
        foreach (var level in lessons)
        {
            game.Open(LevelManager.Instance.GetLevelById(level)!);
            Assert.False(game.TryWaitUntil(() => game.Hand is not null, 2));
        }
    }

    [Fact]
    public void The_spotlight_stays_on_its_button_in_a_resized_window_and_a_press_on_the_dark_only_lifts_it()
    {
        using var game = Play.Boot(Beginner);
        game.Win();
        game.WaitUntil(() => game.Hand is not null);
        game.Resize(1080, 2400);
        game.Wait(1);
        // The lit button must still take a press at its new place after the resize, while its
        // neighbour stays under the dark.
        Assert.True(game.CanPress("Next"));
        Assert.False(game.CanPress("Replay"));

        // Taps the bare position because Replay cannot be pressed through the dark. This tap may
        // only lift the dark and load nothing; the press after it reaches the button.
        game.Tap(Stage.FindAll<Button>().First(button => button.Name == "Replay").ScreenPosition);
        Assert.False(Scenes.IsLoading);
        game.Press("Replay");
        game.WaitForScene();
        game.Win();
        // The spotlight was waved away, not followed, and that still counts as seen: the second
        // win must not bring it back.
        Assert.False(game.TryWaitUntil(() => game.Find<TutorialUIManager>().IsShowing, 8));
    }

    [Theory]
    [InlineData("")]
    [InlineData(GameConfig.SHOP_UI)]
    public void At_home_before_the_first_win_the_hand_points_at_play_once_nothing_covers_it(string arrival)
    {
        using var game = Play.Boot(Beginner);
        GameManager.Instance.LoadScene(GameConfig.HOME_SCENE, nextConfig: arrival);
        game.WaitForScene(GameConfig.HOME_SCENE);
        if (arrival != "")
        {
            // While the shop from the arrival config is open, the hand has to stay away; it may
            // come only after Close.
            Assert.False(game.TryWaitUntil(() => game.Hand is not null, 2));
            game.Press("Close");
        }

        game.Wait(1);
        Assert.Null(game.Banner);
        game.PressHand();
        game.WaitForScene(GameConfig.MAIN_SCENE);

        // Following the hand to Play must clear the spotlight without marking the tutorial
        // complete.
        Assert.False(game.Find<TutorialUIManager>().IsShowing || Store.Get(GameConfig.IS_COMPLETE_TUTORIAL, false));
    }

    [Fact]
    public void Leaving_the_first_room_early_leaves_no_dark_no_ad_and_no_second_gift()
    {
        using var game = Play.AtHome(level: 8, setup: Beginner);
        game.Wait(60);
        game.Press("Decorate");
        game.WaitForScene(GameConfig.BUILDING_SCENE);
        GameManager.Instance.levelSO = LevelManager.Instance.GetLevelById(8)!;
        Assert.True(GameManager.Instance.IsInTut());
        game.Press("Back");
        game.WaitForScene(GameConfig.HOME_SCENE);
        Assert.False(game.Find<TutorialUIManager>().IsShowing || GameManager.Instance.IsInTut());
        Assert.Empty(game.Interstitials);

        game.ComeBack(crash: true);
        // The gift was granted on the first visit but never placed. After the crash there must
        // still be exactly one, neither lost nor granted again.
        Assert.Equal(1, BuildingSourceManager.Instance.TutorialGift.currentAmount);
        game.PressHand();
        Assert.Single(game.Room.Items);
    }

    [Fact]
    public void A_change_of_tab_before_the_dark_falls_leaves_no_other_item_passed_off_as_the_gift()
    {
        using var game = Play.Decorating(Beginner);
        game.Press("Others");
        // Long enough for the dark to have fallen if the change of tab had not called it off.
        game.Wait(2);

        Assert.False(game.Find<TutorialUIManager>().IsShowing);
    }

    [Fact]
    public void The_spotlight_goes_when_its_card_is_rolled_out_of_sight()
    {
        using var game = Play.Decorating(Beginner);
        game.Wait(2);
        // Turns the wheel over the card itself, so the list scrolls it away from under its
        // spotlight; a single frame must be enough to remove the light.
        game.Wheel(game.Hand!.Value, -6);
        game.Frame();

        Assert.False(game.Find<TutorialUIManager>().IsShowing);
    }

    [Fact]
    public void No_spotlight_falls_on_a_button_that_a_popup_has_just_covered()
    {
        using var game = Play.Boot(Beginner);
        game.Win();
        game.WaitUntil(() => game.Find<TutorialUIManager>().IsShowing);
        game.Press("Settings");
        game.Wait(2);

        // A spotlight that arrived after the popup opened would lie over it and block Close.
        Assert.True(game.CanPress("Close"));
    }

    [Fact]
    public void A_gift_that_finds_no_room_still_lifts_the_spotlight()
    {
        using var game = Play.Decorating(Beginner);
        // Occupies the whole floor, so the gift has no free cell to go to.
        GridBuildingSystem.Instance.TakeArea(game.Room.roomFloor, game.Room.roomFloor.Whole);
        game.PressHand();

        Assert.Empty(game.Room.Items);
        Assert.True(game.CanPress("Home"));
    }

    [Theory]
    [InlineData("turn")]
    [InlineData("wave away")]
    [InlineData("complete")]
    public void No_way_out_of_the_rings_steps_leaves_the_items_deaf(string way)
    {
        using var game = WithStandingSofa();
        game.Press("Colour");
        game.PressHand();
        // While this flag is set the items do not respond, so each way out below has to clear it:
        // a press on the turning step, a tap away from the hand, or placing the gift.
        Assert.True(IBGamePlayManager.Instance.isInTutorial);

        if (way == "turn")
        {
            game.PressHand();
        }
        else if (way == "wave away")
        {
            game.Wait(2);
            game.Tap(Vector2.One);
        }
        else
        {
            game.Place(BuildingSourceManager.Instance.TutorialGift.buildingName);
        }

        game.Wait(2);
        Assert.False(IBGamePlayManager.Instance.isInTutorial || game.Find<TutorialUIManager>().IsShowing);
    }

    [Fact]
    public void With_an_item_the_hand_acts_out_a_drag_until_the_item_stands_on_its_ghost()
    {
        using var game = WithStandingSofa();
        // Makes the standing sofa the item that the tutorial tracks, so that its position decides
        // when the drag step is over.
        var sofa = BS_TutorialManager.Instance.building = game.Selected!;
        game.Press("Rotate");
        game.Wait(1);
        game.DragTo(sofa, new Cell(1, 1));
        // Cell (1, 1) is not the ghost's place, so the drag is still acted out, and there is no
        // point to press. Cell (3, 2) below ends the step.
        Assert.True(game.Shows<HandCursorController>() && game.Hand is null);

        game.DragTo(sofa, new Cell(3, 2));
        game.PressHand();
        game.PressHand();
        game.WaitUntil(game.Shows<PreviewImageCropperUIHandler>);
    }

    static Setup Beginner => new() { NewPlayer = true, Saves = () => Store.Set(GameConfig.IS_AGREE_POLICY, true) };

    /// <summary>A first visit to a room that already holds an item, with the gift's spotlight waved away and that item selected.</summary>
    static Play WithStandingSofa()
    {
        // Adding the delegates runs Beginner's own step first and then stores the sofa; assigning
        // only the new one would lose the policy flag.
        var game = Play.Decorating(Beginner with { Saves = Beginner.Saves + (() => Store.Set(Rooms.Key, (RoomSaveData[])[Rooms.Record("Comfy Sofa", 0, 0, 3)])) });
        game.WaitUntil(() => game.Hand is not null);
        game.Tap(Vector2.One);
        game.Select(game.The("Comfy Sofa"));
        return game;
    }
}
