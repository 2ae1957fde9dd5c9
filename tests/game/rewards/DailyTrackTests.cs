/*
 * Plays the seven-day reward track through the buttons of the home scene and checks the cells, the
 * badge, the saved claim and the player's holdings. Each test starts a game at home, opens the
 * track with Open and compares Prizes.Held with a total worked out from an earlier snapshot. Track
 * and LastClaim read the live state, so a value needed later has to be copied before the clock or
 * the game moves on. Restarting or leaving shows whether the saved state alone carries the day.
 */
using static Skarnel.RewardDailyElementNew;

namespace Skarnel.Tests;

public class DailyTrackTests
{
    static readonly TimeSpan OneDay = TimeSpan.FromHours(24);

    /// <summary>A letter a day: claimed, unclaimed or locked.</summary>
    static string Track => string.Concat(Stage.FindAll<RewardDailyElementNew>().Select(cell => cell.CurrentViewState.ToString()[0]));

    /// <summary>
    /// Day 1 shows "ULLLLLL" and day 3 "CCULLLL". The clock then jumps by as many days as the day's
    /// number, so day 1 tests the plain wait and day 6 five missed days. The jump adds to the
    /// seconds already spent in Claim, which carries even the shortest wait past 24 hours.
    /// </summary>
    [Fact]
    public void Seven_days_pay_one_by_one_across_restarts_and_missed_days_and_then_the_track_ends()
    {
        using var game = Play.AtHome();
        for (var day = 1; day <= 7; day++)
        {
            Assert.True(Prizes.HasBadge<RewardDailyButton>(game));
            Open(game);
            Assert.Equal(new string('C', day - 1) + "U" + new string('L', 7 - day), Track);

            // The total is worked out before the claim and compared after the restart, so the
            // prize must have been saved and not paid again at launch.
            var due = Prizes.Held.Plus(RewardLists.Daily()[day - 1]);
            // Odd days are claimed through their own cell and even days through the button, which
            // covers both routes.
            Claim(game, day % 2 == 0 ? "Claim" : $"Day {day}");
            Assert.True(game.Sent($"click_claim_day claimday={day}"));
            Assert.False(Prizes.HasBadge<RewardDailyButton>(game));
            // Claim has waited two seconds, so the countdown has just dropped below 24 hours.
            // After day 7 there is no next day to count down to.
            Assert.Equal(day < 7, game.Texts.Any(text => text.StartsWith("23:59:")));

            game.Clock.Advance(day * OneDay);
            game.Restart();
            Assert.Equal(due, Prizes.Held);
        }

        // With the whole track claimed, neither press may bring up a popup or an ad.
        Open(game);
        game.Press("Claim");
        game.Press("Day 7");
        game.Wait(1);
        Assert.Equal(("CCCCCCC", false, null), (Track, game.Shows<DailyClaimPopup>(), game.Ad));
    }

    /// <summary>
    /// At exactly 86400 s the countdown is gone and the badge is back, yet the cell is still
    /// locked; it opens a second later. A clock set two hours before the claim gives 24 + 2 = 26
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(86399, "CLLLLLL", "00:00:01")]
    [InlineData(86400, "CLLLLLL", null)]
    [InlineData(86401, "CULLLLL", null)]
    [InlineData(-7200, "CLLLLLL", "26:00:00")]
    public void The_next_day_comes_only_after_more_than_24_hours_and_a_clock_set_back_waits_longer(int secondsLater, string track, string? countdown)
    {
        using var game = Play.AtHome();
        Open(game);
        Claim(game, "Claim");

        game.Clock.AdjustTime(new DateTimeOffset(LastClaim.timeClaim.AddSeconds(secondsLater), TimeSpan.Zero));
        // The screen needs frames to refresh, but the clock has to stay on the exact second, or
        // the 86400 case could turn into the 86401 one.
        Prizes.WaitWithClockStopped(1.1f);
        Assert.Equal((track, countdown), (Track, game.Texts.SingleOrDefault(text => text.Contains(':'))));
        Assert.Equal(countdown is null, Prizes.HasBadge<RewardDailyButton>(game));
    }

    [Fact]
    public void An_ad_brings_the_next_day_forward_and_leaves_the_wait_running()
    {
        using var game = Play.AtHome();
        var (first, before) = ClaimTheFirstDayAndWaitTwoHours(game);

        // Day 3 is not the next in line, so this press must open nothing.
        game.Press("Day 3");
        game.AbandonAd("Day 2");
        Assert.False(game.Shows<DailyClaimPopup>());
        game.WatchAd("Day 2");
        game.Press("Claim x1");
        // The claim number goes from 1 to 2 while the time stays that of day 1, so the ad does not
        // start the 24 hours anew.
        Assert.Equal(("CCLLLLL", new LastClaimData(first, 2)), (Track, LastClaim));
        Assert.Equal(before.Plus(RewardLists.Daily()[1]), Prizes.Held);
        // The abandoned ad is listed too, hence two entries for one prize.
        Assert.Equal(["Give reward daily", "Give reward daily"], game.RewardedAds);

        // 2 + 22 hours and the seconds spent waiting come to just over 24 hours since day 1, so
        // day 3 opens although day 2 was claimed only 22 hours ago.
        game.Clock.Advance(TimeSpan.FromHours(22));
        game.Wait(1.1f);
        Assert.Equal("CCULLLL", Track);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Only_a_watched_ad_doubles_a_claim(int day)
    {
        // The save names day - 1 as the last day claimed, which makes the day under test the next
        // one due: 0 leads to day 1, and 1 to day 2.
        using var game = Play.AtHome(setup: new Setup { Saves = () => Store.Set(LastClaimSaveKey, new LastClaimData(DayCountdown.Never, day - 1)) });
        var before = Prizes.Held;
        Open(game);
        game.Press("Claim");
        game.AbandonAd("Claim x2");
        Assert.Equal((before, day - 1), (Prizes.Held, LastClaim.claimId));

        game.WatchAd("Claim x2");
        // Calls the popup's plain claim right after the doubled one. The total below allows
        // exactly two shares, so a third paid here would fail it.
        game.Find<DailyClaimPopup>().ClaimBtnClick();
        game.WaitUntil(() => !game.Shows<DailyClaimPopup>());
        Assert.Contains("Give x2 daily reward", game.RewardedAds);
        game.Restart();
        Assert.Equal((before.Plus(RewardLists.Daily()[day - 1], 2), day), (Prizes.Held, LastClaim.claimId));
    }

    [Theory]
    [InlineData(1, Leaving.ForThePuzzle)]
    [InlineData(1, Leaving.ByQuitting)]
    [InlineData(1, Leaving.ByAKillWhileMinimised)]
    [InlineData(1, Leaving.ByACrash)]
    [InlineData(2, Leaving.ForThePuzzle)]
    [InlineData(2, Leaving.ByQuitting)]
    [InlineData(2, Leaving.ByAKillWhileMinimised)]
    [InlineData(2, Leaving.ByACrash)]
    public void A_day_left_while_its_coins_fly_is_claimed_and_paid_once(int multiplier, Leaving how)
    {
        using var game = Play.AtHome();
        var before = Prizes.Held;
        Open(game);
        game.Press("Claim");
        Prizes.Claim(game, multiplier);
        game.Wait(0.2f);
        var paid = before.Plus(RewardLists.Daily()[0], multiplier);
        // After 0.2 s the prize and the claim are already recorded while the gold counter still
        // shows the old sum.
        Assert.Equal((paid, 1, $"{before.Gold}"), (Prizes.Held, LastClaim.claimId, LevelLoopTests.Counter(game)));

        Prizes.Leave(game, how);
        Assert.Equal((paid, 1), (Prizes.Held, LastClaim.claimId));
    }

    [Theory]
    [InlineData(Leaving.ByQuitting, 1)]
    [InlineData(Leaving.ForThePuzzle, 1)]
    [InlineData(Leaving.ByAKillWhileMinimised, 1)]
    [InlineData(Leaving.ByACrash, 1)]
    [InlineData(Leaving.ByACrash, 2)]
    public void A_day_that_an_ad_brought_forward_is_claimed_and_paid_in_the_frame_of_the_ad(Leaving how, int multiplier)
    {
        using var game = Play.AtHome();
        var (first, before) = ClaimTheFirstDayAndWaitTwoHours(game);
        game.WatchAd("Day 2");
        Assert.True(game.Shows<DailyClaimPopup>());
        // Day 2 is paid while its popup is still open and before anything in it is pressed, so no
        // way of leaving can lose it.
        Assert.Equal((before.Plus(RewardLists.Daily()[1]), 2), (Prizes.Held, LastClaim.claimId));
        if (multiplier == 2)
        {
            // Doubling adds one share to the one already paid, which makes two and not three.
            game.WatchAd("Claim x2");
            game.Wait(0.2f);
        }

        Prizes.Leave(game, how);
        Assert.Equal((before.Plus(RewardLists.Daily()[1], multiplier), 2), (Prizes.Held, LastClaim.claimId));
        Assert.Equal(first, LastClaim.timeClaim);
    }

    [Fact]
    public void The_badges_keep_counting_after_the_tour_has_hidden_them()
    {
        using var game = Play.AtHome();
        Open(game);
        Claim(game, "Claim");
        game.Press("Close");
        game.Press("Rooms");
        game.Wait(1);
        game.Press("Close");
        game.Wait(1);

        game.Clock.Advance(OneDay);
        var tile = game.Find<RewardDailyButton>().Tile;
        // Both must hold in the same frame: the badge is back, and the tilted tile shows that its
        // movement has started again.
        game.WaitUntil(() => Prizes.HasBadge<RewardDailyButton>(game) && tile.Rotation != 0);
    }

    static LastClaimData LastClaim => RewardDailyElementNew.LastClaimData;

    static void Open(Play game)
    {
        game.Press("Daily");
        game.Wait(1.5f);
    }

    /// <summary>Returns when the wait for day 2 began, and what the player held then.</summary>
    static (DateTime First, Prizes Before) ClaimTheFirstDayAndWaitTwoHours(Play game)
    {
        Open(game);
        Claim(game, "Claim");
        var claimed = (LastClaim.timeClaim, Prizes.Held);
        game.Clock.Advance(TimeSpan.FromHours(2));
        return claimed;
    }

    /// <summary>
    /// Takes the plain prize by the given route and allows two seconds for the coins to land, so
    /// that callers go on from a settled screen.
    /// </summary>
    static void Claim(Play game, string button)
    {
        game.Press(button);
        game.Press("Claim x1");
        game.Wait(2);
    }
}
