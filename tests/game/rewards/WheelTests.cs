/*
 * Checks the prize wheel from the draw to the payment: which segment stops under the pointer, when
 * the free spin returns, and that a prize is paid once however the player leaves. A prize is
 * credited as its spin starts, and the popup, the coins and the counter only show it afterwards.
 * Tests that need a certain prize go through SpinTo, which loads the random numbers.
 */
namespace Skarnel.Tests;

public class WheelTests
{
    [Fact]
    public void The_segment_drawn_under_the_pointer_is_the_prize_paid_spin_after_spin()
    {
        using var game = Play.AtHome();
        var segmentsSeen = new HashSet<int>();
        game.Press("Wheel");
        // Spins until each segment has come up; the limit of 300 turns a segment that is never
        // drawn into a failure instead of an endless loop.
        for (var spin = 0; segmentsSeen.Count < RewardLists.Segments; spin++)
        {
            Assert.True(spin < 300, "Some segment never comes up.");
            // The snapshot has to come before the spin, which already credits the prize. Spins 2,
            // 5, 8 and so on are doubled.
            var (before, multiplier) = (Prizes.Held, spin % 3 == 2 ? 2 : 1);
            game.Sounds.Clear();
            Spin(game, free: spin == 0);
            game.WaitUntil(() => game.Shows<SpinClaimPopup>());
            Assert.InRange(game.TimesHeard(GameConfig.REVOLVER_SPINNING), 17, 32);

            var item = UnderThePointer();
            segmentsSeen.Add(item.GetRewardId());
            Prizes.Claim(game, multiplier);
            game.Wait(2);
            // The expected prize is read from the picture and number drawn on the wheel, not from
            // the reward list, so a wheel out of step with the payment fails here.
            Assert.Equal(before.Plus(item.icon.Picture, multiplier * int.Parse(item.amount.Text)), Prizes.Held);

            if (spin == 4)
            {
                game.Press("Close");
                game.Press("Wheel");
            }
        }
    }

    [Fact]
    public void The_free_spin_is_spent_at_once_and_comes_back_after_24_hours_whatever_ads_were_watched()
    {
        using var game = Play.AtHome();
        Assert.True(Prizes.HasBadge<SpinButton>(game));
        game.Press("Wheel");
        game.Press("Free spin");
        var spentAt = LastSpinData.dateTime;
        // Neither press may act while the wheel turns: no ad starts and the popup stays.
        game.Press("Spin");
        game.Press("Close");
        game.Wait(1);
        Assert.Equal((true, null, false), (game.Shows<SpinUIHandler>(), game.Ad, Prizes.HasBadge<SpinButton>(game)));

        game.Restart();
        game.Press("Wheel");
        game.AbandonAd("Spin");
        Assert.False(game.Find<SpinUIHandler>().spinning);
        game.WatchAd("Spin");
        game.Press("Claim x1");
        Assert.Equal(["OnSpin", "OnSpin"], game.RewardedAds);
        Assert.Equal((2, 1), (game.EventsNamed("ad_reward_spin_extra").Count(), game.EventsNamed("click_btn_spin").Count()));

        // The times count from the free spin, which the ad spin since then must not have moved.
        // Exactly 86400 s is enough, and a clock set back to an hour before the spin gives 24 + 1
        // = 25 hours.
        foreach (var (seconds, countdown) in ((int, string?)[])[(86399, "00:00:01"), (86400, null), (-3600, "25:00:00")])
        {
            game.Clock.AdjustTime(new DateTimeOffset(spentAt.AddSeconds(seconds), TimeSpan.Zero));
            Prizes.WaitWithClockStopped(1.1f);
            Assert.Equal(countdown, game.Texts.SingleOrDefault(text => text.Contains(':')));
            Assert.Equal((countdown is null, countdown is null), (game.CanPress("Free spin"), Prizes.HasBadge<SpinButton>(game)));
        }
    }

    [Theory]
    [InlineData("turning", Leaving.ByQuitting)]
    [InlineData("turning", Leaving.ByACrash)]
    [InlineData("offered", Leaving.ByQuitting)]
    [InlineData("offered", Leaving.ForThePuzzle)]
    [InlineData("offered", Leaving.ByAKillWhileMinimised)]
    [InlineData("offered", Leaving.ByACrash)]
    [InlineData("flying", Leaving.ByQuitting)]
    [InlineData("flying", Leaving.ByAKillWhileMinimised)]
    [InlineData("flying", Leaving.ByACrash)]
    [InlineData("doubled", Leaving.ByQuitting)]
    [InlineData("doubled", Leaving.ByACrash)]
    public void A_prize_that_is_left_behind_is_paid_once(string moment, Leaving how)
    {
        foreach (var segment in (int[])[0, 2])
        {
            using var game = Play.AtHome();
            var (before, multiplier) = (Prizes.Held, moment == "doubled" ? 2 : 1);
            game.Press("Wheel");
            SpinTo(game, segment);
            // One second catches the wheel still turning; five reach the claim popup, from which
            // the flying and doubled cases go on.
            game.Wait(moment == "turning" ? 1 : 5);
            if (moment is "flying" or "doubled")
                Prizes.Claim(game, multiplier);

            Prizes.Leave(game, how);
            Assert.Equal(before.Plus(RewardLists.Wheel()[segment], multiplier), Prizes.Held);
        }
    }

    [Fact]
    public void A_prize_in_the_air_is_not_paid_again_by_the_next_spin()
    {
        using var game = Play.AtHome();
        var before = Prizes.Held;
        game.Press("Wheel");
        SpinTo(game, 2);
        // Brings the free spin back, so that the next spin can start while the coins of the first
        // prize are on their way.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Press("Claim x1");
        SpinTo(game, 0);
        var both = before.Plus(RewardLists.Wheel()[2]).Plus(RewardLists.Wheel()[0]);
        // The second prize counts although its wheel has only begun to turn. Claiming it later
        // must leave the sum alone and only bring the counter up to it.
        Assert.Equal(both, Prizes.Held);
        game.Wait(2);
        game.Press("Claim x1");
        game.Wait(2);
        Assert.Equal((both, $"{both.Gold}"), (Prizes.Held, LevelLoopTests.Counter(game)));
        game.Restart();
        Assert.Equal(both, Prizes.Held);
    }

    /// <summary>
    /// A segment includes its upper bound: 0.25 still gives 0 and 0.2501 gives 1. The largest float
    /// below 1 gives 7, and 1 itself falls outside with -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.2501f, 1)]
    [InlineData(0.9799f, 6)]
    [InlineData(0.99999994f, 7)]
    [InlineData(1, -1)]
    public void A_draw_falls_to_the_segments_by_their_weights(float value, int segment)
    {
        using var game = Play.EmptyStage();
        Assert.Equal(segment, GameUtils.SegmentAt(value));
    }

    static void Spin(Play game, bool free)
    {
        if (free)
            game.Press("Free spin");
        else
            game.WatchAd("Spin");
    }

    /// <summary>Takes the free spin, with the dice loaded at the moment of the press.</summary>
    static void SpinTo(Play game, int segment)
    {
        // Looks for a seed whose first draw gives the wanted segment; First throws if none of the
        // thousand does.
        var seed = Enumerable.Range(0, 1000).First(candidate =>
        {
            Rng.Seed(candidate);
            return GameUtils.GetRandomNumber() == segment;
        });
        game.WaitUntil(() => game.CanPress("Free spin"));
        // Seeded again after the wait, whose frames could use up draws. Calling the handler
        // directly keeps further frames from coming in between.
        Rng.Seed(seed);
        game.Find<SpinUIHandler>().SpinBtn();
    }

    static SpinItem UnderThePointer()
    {
        var pointer = Stage.FindAll<Image>().Single(image => image.Name == "pointer").ScreenPosition;
        // Takes the nearest icon, then demands that it is centred to within 0.5, so a wheel that
        // stops between two segments fails.
        var item = Stage.FindAll<SpinItem>().MinBy(item => Vector2.Distance(item.icon.ScreenPosition, pointer))!;
        Assert.Equal(pointer.X, item.icon.ScreenPosition.X, tolerance: 0.5f);
        return item;
    }
}
