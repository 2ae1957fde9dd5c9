/*
 * Checks the drill and the screwdriver: which targets they take, when one is spent, what ends
 * them, from which level they open and how more are bought or earned. A test fills the stock
 * through With, presses a booster's button, which puts the referee into the Feature state, and
 * then taps the board. A valid target spends one and returns the board to play, while a cancel, a
 * win or a new scene ends the booster unspent. CountdownTests borrows the helpers here.
 */
namespace Skarnel.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// Bare wood, where the drill may make a hole. Once it has, a tap on the same spot means that
    /// new hole.
    /// </summary>
    public static readonly Vector2 ClearSpot = new(-2.6f, 3.6f);

    /// <summary>A board at a level that has both boosters, with so many of each in stock.</summary>
    public static Play With(int stock, LevelData? board = null, Setup? setup = null) => Play.Level(board ?? Boards.Bar, (setup ?? new Setup()) with
    {
        Saves = () => Array.ForEach(FeatureDictionary.FeatureSOs, feature => feature.SaveAmount(stock)),
    }, number: 7);

    /// <summary>
    /// Single makes the test fail on a title that is missing or listed twice, instead of reading
    /// the wrong stock.
    /// </summary>
    public static int Stock(string title) => FeatureDictionary.FeatureSOs.Single(feature => feature.title == title).amount;

    [Fact]
    public void The_drill_refuses_all_but_clear_wood_and_its_hole_takes_a_bolt()
    {
        using var game = With(2, Boards.Sampler);
        game.Press("Drill");
        Vector2[] refused = [new(-2.2f, -1.4f), new(-2.2f, -1.9f), new(0, 3), new(2.6f, 3.6f), new(3.7f, 0), new(0, 4.5f)];
        // None of these taps may cost a drill or end it: the stock stays at 2 and the player can
        // go on looking for a spot.
        Array.ForEach(refused, game.TapWorld);
        Assert.Equal((2, GamePlayStates.Feature), (Stock("Drill"), game.Referee.GamePlayStates));

        game.TapWorld(ClearSpot);
        game.Wait(0.5f);
        game.TapHole(1);
        game.Wait(0.5f);
        // The second tap on this spot puts the lifted bolt into the hole just drilled, which is
        // why hole 1 is found empty.
        game.TapWorld(ClearSpot);
        Assert.Null(game.Board.Holes[1].Bolt);
        Assert.True(game.Sent("click_game_item_drill use feature=AddHole"));
        // The stock is read after a restart, so the 1 that is left of 2 must have been saved.
        game.Restart();
        Assert.Equal(1, Stock("Drill"));
    }

    [Fact]
    public void The_screwdriver_leaves_a_locked_bolt_and_takes_one_from_under_a_plate()
    {
        using var game = With(2, Boards.Sampler);
        game.Press("Screwdriver");
        // Three taps without a valid target, the locked bolt and bare wood among them; the
        // screwdriver stays in use and unspent.
        game.TapHole(3);
        game.TapHole(8);
        game.TapWorld(ClearSpot);
        Assert.Equal(2, Stock("Screwdriver"));

        game.TapHole(5);
        Assert.Equal((1, GamePlayStates.GamePlay), (Stock("Screwdriver"), game.Referee.GamePlayStates));
        Assert.Null(game.Board.Holes[5].Bolt);
        Assert.True(game.Sent("click_game_item_screw use feature=RemoveBolt"));
    }

    [Fact]
    public void A_sleeping_plate_falls_when_the_screwdriver_takes_its_last_bolt()
    {
        using var game = With(2);
        foreach (var hole in (int[])[0, 1])
        {
            // Twenty quiet seconds let the plate's physics come to rest. Taking the last bolt then
            // has to wake it, or it would hang in the air and the win would never come.
            game.Wait(20);
            game.Press("Screwdriver");
            game.TapHole(hole);
        }

        game.WaitUntil(() => game.Referee.PlayerStates == PlayerStates.Win);
    }

    [Theory]
    [InlineData("Drill")]
    [InlineData("Screwdriver")]
    public void A_cancelled_booster_is_not_spent_and_neither_button_press_is_its_target(string booster)
    {
        using var game = With(1);
        game.Wait(0.5f);

        // With the board under the bar, a valid target lies beneath the button.
        var target = booster == "Drill" ? ClearSpot : game.Board.Holes[0].Node.WorldPosition;
        // If the press went through to the board it would hit a valid target, and the stock of 1
        // would be gone.
        PutUnder(booster, target);
        game.Press(booster);
        game.WaitUntil(() => game.CanPress("Cancel"));
        // The camera is shifted again because the Cancel button stands somewhere else, and only
        // after it can be pressed.
        PutUnder("Cancel", target);
        game.Press("Cancel");
        game.Wait(1);

        Assert.Equal((1, GamePlayStates.GamePlay), (Stock(booster), game.Referee.GamePlayStates));
        Assert.True(game.CanPress(booster));
        // The marks on possible targets must go with the booster.
        Assert.DoesNotContain(game.Board.GetAllInChildren<Sprite>(), sprite => sprite.Name == "highlight");

        // Moves the camera by the distance between the wanted point and the world point now
        // beneath the button. With the button over (0, -5) and a target at (1, 0) the shift is (1,
        // 5), after which the target lies under the button.
        void PutUnder(string button, Vector2 point) =>
            Camera.Main.Position += point - Camera.Main.ScreenToWorld(Stage.FindAll<Button>().First(it => it.Name == button).ScreenPosition);
    }

    [Fact]
    public void A_booster_ends_with_the_next_one_and_with_its_scene()
    {
        using var game = With(3);
        game.Press("Drill");
        game.Referee.UseFeature(FeatureType.AddHole);
        // The screwdriver replaces the drill, so the tap on clear wood below must drill nothing.
        game.Referee.UseFeature(FeatureType.RemoveBolt);
        game.TapWorld(ClearSpot);
        game.Press("Replay");
        game.WaitForScene();
        game.Wait(1);
        // In the new scene a tap on a bolt must lift it as in normal play; a screwdriver left over
        // from the old scene would remove it and cost one.
        game.TapHole(0);

        Assert.Equal((3, 3), (Stock("Drill"), Stock("Screwdriver")));
        Assert.True(game.Board.Holes[0].Bolt!.IsLifted);
    }

    [Fact]
    public void A_win_ends_the_booster_in_use_and_the_faded_bar_starts_no_other()
    {
        using var game = With(1);
        game.MoveBolt(0, 2);
        game.Wait(1);
        game.MoveBolt(1, 3);
        // Both bolts are out by now, so the drill is started while the plate is still falling and
        // the win arrives in the middle of its use.
        game.Press("Drill");
        game.WaitUntil(() => game.Referee.IsDecided);
        game.TapWorld(ClearSpot);
        game.Wait(0.8f);
        // Taps the place of the button itself, as the bar has faded and should no longer react.
        game.Tap(GamePlayUIController.Instance.featureController.GetTransformButton(FeatureType.AddHole)!.ScreenPosition);

        Assert.Equal(1, Stock("Drill"));
        Assert.False(game.Shows<FeatureUIHandler>() || game.CanPress("Drill"));
    }

    /// <summary>
    /// On a normal level the number played counts: the drill is closed at 2 and open at 3, the
    /// screwdriver closed at 3 and open at 6. On a special level the highest level reached counts
    /// instead, where 6 gives only the drill and 7 gives both.
    /// </summary>
    [Theory]
    [InlineData(false, 2, "")]
    [InlineData(false, 3, "Drill")]
    [InlineData(false, 6, "Drill Screwdriver")]
    [InlineData(true, 6, "Drill")]
    [InlineData(true, 7, "Drill Screwdriver")]
    public void A_booster_opens_by_the_level_played_or_on_a_special_one_by_the_highest(bool special, int level, string open)
    {
        using var game = special ? Play.Special(1, new Setup { Profile = it => it.maxLevel = level }) : Play.Level(Boards.Bar, number: level);

        Assert.Equal(open, string.Join(' ', ((string[])["Drill", "Screwdriver"]).Where(booster =>
        {
            // The filter really plays: it presses each button, looks whether a booster started and
            // cancels it, so that the next one is tried from normal play.
            game.Press(booster);
            var started = game.Referee.GamePlayStates == GamePlayStates.Feature;
            if (started)
                game.Press("Cancel");
            return started;
        })));
    }

    /// <summary>
    /// A booster costs 150: with 149 nothing is bought and the offer stays open, 150 leaves 0, and
    /// 400 leaves 250 because the second click does not buy again.
    /// </summary>
    [Theory]
    [InlineData(149, 149, 0)]
    [InlineData(150, 0, 1)]
    [InlineData(400, 250, 1)]
    public void A_double_click_buys_one_booster_if_the_gold_covers_it(int gold, int left, int stock)
    {
        using var game = With(0, setup: new Setup { Profile = it => it.playerGold = gold });
        game.Press("Drill");
        game.Wait(1.5f);
        Assert.NotNull(game.RectangleAd);
        // Kept before the first tap, since the popup may already be closing when the second one
        // lands on the same place.
        var buy = Stage.FindAll<Button>().Single(button => button.Name == "Buy").ScreenPosition;
        game.Tap(buy);
        game.Tap(buy);
        game.Wait(0.5f);

        Assert.Equal((left, stock, stock == 0), (game.Gold, Stock("Drill"), game.Shows<GetFeatureUIHandler>()));
        Assert.Equal(GamePlayStates.GamePlay, game.Referee.GamePlayStates);
    }

    [Fact]
    public void Only_a_finished_ad_gives_a_free_booster()
    {
        using var game = With(0);
        game.Press("Screwdriver");
        game.AbandonAd("Free");
        Assert.Equal(0, Stock("Screwdriver"));
        // The offer is not opened again, so it must have survived the abandoned ad.
        game.WatchAd("Free");
        game.Wait(0.5f);

        Assert.Equal(("GetPuzzleFeatureRemoveBolt", 1), (game.RewardedAds.Last(), Stock("Screwdriver")));
        // With the offer gone the banner is back in place of the rectangle ad, and the bar shows
        // the new stock.
        Assert.True(game.Banner is not null && game.RectangleAd is null && game.Sees("1"));
    }
}
