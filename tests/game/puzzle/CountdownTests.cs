/*
 * Checks the popup that gives the player of a stuck board five last seconds, with booster cards,
 * ads and a close button. Most tests start from Counting, which gets stuck by a real move and
 * returns as the popup opens, so their waits are measured from that moment. The referee's
 * failedStack drives it all: it rises by two a second, the game freezes on the way, and at twenty
 * the level is lost unless a card has ended the streak. Stock, boards and the drilling spot come
 * from BoosterTests.
 */
using static Skarnel.Tests.BoosterTests;

namespace Skarnel.Tests;

public sealed class CountdownTests
{
    [Theory]
    [InlineData("Drill", 2, "click_second_item_screw use feature in warning=AddHole")]
    [InlineData("Drill", 0, "click_second_item_screw use feature in warning=AddHole")]
    [InlineData("Screwdriver", 2, "click_second_item_drill use feature in warning=RemoveBolt")]
    [InlineData("Screwdriver", 0, "click_second_item_drill use feature in warning=RemoveBolt")]
    public void A_card_rescues_a_stuck_board_from_the_stock_or_through_an_ad(string booster, int stock, string sent)
    {
        using var game = Counting(stock);

        // In the very last second, so the ad lasts well past the deadline.
        game.Wait(4.6f);
        // An empty stock makes the card play an ad, while a booster in stock is used straight
        // away.
        if (stock == 0)
            game.WatchAd(booster);
        else
            game.Press(booster);
        // Longer than a whole countdown, so a streak that still ran behind the booster would have
        // lost the level by now.
        game.Wait(12);
        Assert.Equal((GamePlayStates.Feature, 0, 1), (game.Referee.GamePlayStates, game.Referee.failedStack, Time.Scale));
        Assert.False(game.Find<ScreenOutline>().isAniming || game.RectangleAd is not null);

        if (booster == "Drill")
        {
            game.TapWorld(ClearSpot);
            game.Wait(0.5f);
        }
        // After the drill this lifts the bolt that the next tap puts into the new hole; with the
        // screwdriver it takes the bolt out, and the later tap on bare wood changes nothing.
        // Either way the plate loses its hold.
        game.TapHole(0);
        game.Wait(0.5f);
        game.TapWorld(ClearSpot);

        game.WaitUntil(() => game.Referee.PlayerStates == PlayerStates.Win);
        // A stock of 2 goes down to 1. A booster earned by an ad is used up at once, so 0 stays 0.
        Assert.Equal(Math.Max(stock - 1, 0), Stock(booster));
        Assert.True(game.Sent(sent));
    }

    [Fact]
    public void Left_alone_it_counts_five_to_one_and_the_level_is_lost()
    {
        using var game = Counting(1);
        Assert.True(game.Find<ScreenOutline>().isAniming && game.RectangleAd is not null && game.Banner is null);
        // Found by its first text and then kept, because the text changes every second.
        var dial = game.Find<FailedCountDownUIHandler>().Node.GetAllInChildren<Label>().First(label => label.Text == "5");
        // Moves the readings to the middle of each second, away from the moments at which the
        // number changes.
        game.Wait(0.5f);
        foreach (var second in "54321")
        {
            Assert.Equal(($"{second}", PlayerStates.None), (dial.Text, game.Referee.PlayerStates));
            game.Wait(1);
        }

        game.WaitUntil(() => game.CanPress("Skip"), seconds: 1);
        Assert.False(game.Shows<FailedCountDownUIHandler>() || game.Find<ScreenOutline>().isAniming || game.RectangleAd is not null);
    }

    [Fact]
    public void The_warning_number_shows_the_seconds_left_at_every_even_streak_from_ten()
    {
        // Neither booster is open at level 2, so no card could help and the plain warning number
        // appears instead of the popup.
        using var game = Play.Level(Boards.Bar, number: 2);
        var number = game.Find<FailedCountDown>().Node.GetInChildren<Label>(includeInactive: true)!;
        var shown = new List<(int Streak, string Number)>();
        // Looks at every frame but notes a number only when it changes, together with the streak
        // at that moment.
        game.FrameEnded += () =>
        {
            if (number.IsActive && (shown.Count == 0 || shown[^1].Number != number.Text))
                shown.Add((game.Referee.failedStack, number.Text));
        };

        game.GetStuck();
        game.WaitUntil(() => game.Referee.PlayerStates == PlayerStates.Lose);
        // The number is half of what the streak lacks to twenty: at 14 it is (20 - 14) / 2 = 3.
        Assert.Equal([(10, "5"), (12, "4"), (14, "3"), (16, "2"), (18, "1"), (20, "0")], shown);
    }

    [Fact]
    public void The_close_button_loses_at_once_and_a_card_of_the_fading_popup_starts_nothing()
    {
        using var game = Counting(1);
        game.Wait(1.5f);
        // Taken while the card is still in place, so the tap after the close lands on the fading
        // popup.
        var card = game.Find<FeatureButtonCountdownCad>().Node.ScreenPosition;
        game.Press("Close");
        game.Tap(card);

        Assert.Equal((PlayerStates.Lose, 1), (game.Referee.PlayerStates, Time.Scale));
        Assert.True(game.Sent("click_second_x"));
        Assert.False(game.Sent("click_second_item_screw") || game.Shows<FeatureUIHandler>());
    }

    [Fact]
    public void After_a_cancelled_card_the_countdown_comes_back_whole()
    {
        using var game = Counting(1);
        game.Press("Drill");
        game.Press("Cancel");
        // One step before the loss at twenty. Both cards must be back and still work this late,
        // although one was used and cancelled before.
        game.WaitUntil(() => game.Referee.failedStack == 19);

        Assert.Equal(2, Stage.FindAll<FeatureButtonCountdownCad>().Count());
        game.Press("Screwdriver");
        game.Wait(1);
        Assert.Equal(GamePlayStates.Feature, game.Referee.GamePlayStates);
    }

    [Fact]
    public void An_abandoned_ad_earns_nothing_and_the_countdown_goes_on()
    {
        using var game = Counting(0);
        game.AbandonAd("Drill");
        game.Frame();
        // A card whose ad was given up cannot be tried again, while the streak runs on to the
        // loss.
        Assert.False(game.CanPress("Drill"));

        game.WaitUntil(() => game.Referee.PlayerStates == PlayerStates.Lose, seconds: 5);
        // The skip ad then turns the loss into a win without having added a drill.
        game.WatchAd("Skip");
        Assert.Equal((0, PlayerStates.Win), (Stock("Drill"), game.Referee.PlayerStates));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_countdown_waits_for_a_network_that_does_not_pause_the_game(bool shows)
    {
        // This network only does what the test calls on its listener, so the ad stays open while
        // game time runs on.
        var network = new ScriptedMediation();
        using var game = Counting(0, new Setup { Services = services => services.Mediation = network });
        game.Press("Drill");
        // Six times the length of the countdown; it must stand still for as long as the ad is
        // open.
        game.Wait(30);
        Assert.False(game.Referee.IsDecided);

        if (shows)
        {
            // The reward is reported before the closing, and only both together bring the booster
            // into use.
            network.Listener.OnRewardEarned();
            network.Listener.OnRewardedClosed();
        }
        else
        {
            // An ad that fails to show gives nothing, and the countdown goes on and ends the level
            // within the wait below.
            network.Listener.OnRewardedShowFailed(new AdError(1, "No fill"));
        }
        game.Wait(6);
        Assert.Equal((shows ? GamePlayStates.Feature : GamePlayStates.EndGame, 1), (game.Referee.GamePlayStates, Time.Scale));
    }

    [Fact]
    public void It_takes_over_from_the_offer_and_shows_only_boosters_that_the_player_has_reached()
    {
        // With no drill in stock, pressing its button opens the offer, which the countdown then
        // has to push aside.
        using var game = Play.Level(Boards.Bar, new Setup { Saves = () => FeatureDictionary.FeatureSOs[0].SaveAmount(0) }, number: 4);
        game.Press("Drill");
        game.GetStuck();
        game.WaitUntil(() => game.Referee.failedStack == 13);

        // Level 4 is too early for the screwdriver, so there is a card for the drill alone.
        Assert.Equal(FeatureType.AddHole, Assert.Single(Stage.FindAll<FeatureButtonCountdownCad>()).GetFeatureType());
        Assert.True(game.RectangleAd is not null && !game.Shows<GetFeatureUIHandler>());
    }

    /// <summary>
    /// Each row is a path of buttons that leaves one or more popups open while the board is already
    /// stuck.
    /// </summary>
    [Theory]
    [InlineData("Settings")]
    [InlineData("Settings", "Levels")]
    [InlineData("Add gold")]
    public void It_closes_whatever_is_open_so_that_its_card_leads_straight_to_the_board(params string[] presses)
    {
        using var game = With(1, Boards.Trap);
        game.MoveBolt(1, 2);
        foreach (var button in presses)
            game.Press(button);
        game.WaitUntil(() => game.Referee.failedStack == 13);
        // The rectangle ad in place of the banner is the sign that the countdown popup is up.
        Assert.True(game.RectangleAd is not null && game.Banner is null);

        game.Press("Drill");
        game.Wait(0.5f);
        game.TapWorld(ClearSpot);
        // The drill is spent only if the tap reached the wood, so no popup can have been left in
        // between.
        Assert.Equal(0, Stock("Drill"));
    }

    [Fact]
    public void Free_coins_that_it_interrupts_are_paid_and_can_be_had_again()
    {
        using var game = With(1, Boards.Trap);
        game.MoveBolt(1, 2);
        game.Press("Add gold");
        // The ad starts at the very step at which the game freezes, so the countdown cuts into the
        // reward for the coins.
        game.WaitUntil(() => game.Referee.failedStack == GamePlayManager.FreezeStack);
        game.WatchAd("Get coins");
        game.WaitUntil(game.Shows<FailedCountDownUIHandler>);
        game.Wait(1);
        game.Press("Drill");
        game.Wait(5);
        Assert.Equal(100, game.Gold);

        // The interrupted reward must not leave the button blocked: a second ad brings the gold
        // from 100 to 200.
        game.Press("Add gold");
        game.WatchAd("Get coins");
        game.WaitUntil(() => game.Gold == 200);
    }

    /// <summary>Stuck by a real move, at the moment the popup opens.</summary>
    static Play Counting(int stock, Setup? setup = null)
    {
        // Handed over undisposed; the caller's using ends the game.
        var game = With(stock, Boards.Trap, setup);
        game.MoveBolt(1, 2);
        game.WaitUntil(game.Shows<FailedCountDownUIHandler>);
        return game;
    }
}
