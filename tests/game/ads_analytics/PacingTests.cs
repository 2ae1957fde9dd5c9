/*
 * Measures how long one full screen ad holds off the next, and which requests are refused
 * altogether. Shows asks for an ad of a given kind and tells whether one really appeared;
 * SecondsUntil repeats that question until the answer is yes, so the expected numbers are gaps in
 * seconds. The remaining tests cover the capping setting, frozen time, the counts of ads shown and
 * the ad on resuming the game.
 */
using Vexlar;

namespace Skarnel.Tests;

public class PacingTests : ScriptedGame
{
    [Theory]
    [InlineData("interstitial", "interstitial", 15)]
    [InlineData("interstitial", "photo", 10)]
    [InlineData("interstitial", "rewarded", 4)]
    [InlineData("interstitial", "app-open", 15)]
    [InlineData("rewarded", "interstitial", 4)]
    [InlineData("rewarded", "rewarded", 4)]
    [InlineData("app-open", "interstitial", 4)]
    public void One_full_screen_ad_holds_off_the_next(string first, string next, double seconds)
    {
        Assert.True(Shows(first));
        // The gap depends on both ads: after an interstitial, another waits 15 seconds but a
        // rewarded ad only 4.
        Assert.Equal(seconds, SecondsUntil(() => Shows(next)));
    }

    [Fact]
    public void Nothing_shows_until_three_seconds_after_an_ad_has_closed()
    {
        Shows("interstitial");
        Network.OnInterstitialOpened();
        // Longer than every gap listed above, so only the ad that is still open can be holding the
        // others off.
        Game.Wait(20);
        Assert.DoesNotContain(["interstitial", "rewarded", "app-open"], Shows);

        Network.OnInterstitialClosed();
        Assert.Equal(3, SecondsUntil(() => Shows("rewarded")));
    }

    [Theory]
    [InlineData(InterCappingType.Custom, true, 30)]
    [InlineData(InterCappingType.Firebase, false, 30)]
    [InlineData(InterCappingType.Firebase, true, 15)]
    public void The_remote_capping_counts_only_once_firebase_has_started(InterCappingType type, bool started, double seconds)
    {
        (Ads._interCappingType, FirebaseManager.isInitialized) = (type, started);
        // Shows a first ad, so that the time measured next is the gap between two interstitials
        // and not the wait after the start.
        Game.WaitUntil(() => Shows("interstitial"));
        Assert.Equal(seconds, SecondsUntil(() => Shows("interstitial")));
    }

    [Fact]
    public void The_first_interstitial_waits_for_the_capping_from_a_clock_that_starts_at_five()
    {
        Ads._interCappingType = InterCappingType.Custom;
        Game.WaitUntil(() => Shows("interstitial"), 40);
        // The capping is 30 seconds and the clock for it starts at five, so the first ad comes at
        // 30 - 5 = 25.
        Assert.Equal(25, Time.Now, 0.05);
    }

    [Fact]
    public void A_skip_restarts_the_capping_and_frozen_time_does_not_count()
    {
        Ads._interCappingType = InterCappingType.Custom;
        Ads.OverrideLastShowInterAds();
        Time.Scale = 0;
        // Longer than the capping: if frozen time counted, the ad would show at once instead of
        // after the full 30 seconds.
        Game.Wait(40);
        Time.Scale = 1;

        Assert.Equal(30, SecondsUntil(() => Shows("interstitial")));
    }

    [Fact]
    public void A_refused_request_calls_nothing_back_and_reports_nothing()
    {
        var calls = 0;
        GameManager.Instance.UserData.maxLevel = 3;
        Assert.False(GameManager.Instance.ShowInterAds("Test", () => calls++));
        Assert.False(GameManager.Instance.ShowInterAdsCap10("Test", () => calls++));

        // Now it is the missing ads that cause the refusal; neither the reward nor the failure
        // callback may run.
        Mediation.IsInterstitialReady = Mediation.IsRewardedVideoAvailable = false;
        Assert.False(Ads.ShowInterstitial("Test", () => calls++));
        Ads.ShowRewardedAd(() => calls++, () => calls++, "Test");
        Game.Wait(1);

        Assert.Equal(0, calls);
        Assert.Empty(Game.AdjustEvents);

        Mediation.IsInterstitialReady = true;
        Assert.True(Ads.ShowInterstitial("Test"));
        // The call returns the count after adding one. 2 means that only the accepted interstitial
        // was counted before, and 1 that the refused rewarded ad was not.
        Assert.Equal(2, VPlayerInfoRepo.IncrementAdCount(AdType.Interstitial));
        Assert.Equal(1, VPlayerInfoRepo.IncrementAdCount(AdType.Reward));
    }

    [Fact]
    public void A_resume_shows_the_app_open_ad_unless_the_player_is_learning_or_was_sent_away()
    {
        // The launch may already have shown an app open ad, so the checks compare with this count
        // instead of zero.
        var (session, atBoot) = (GameManager.Instance, AdMob.AppOpenAd.Showings);
        session.levelSO = LevelManager.Instance.GetLevelById(3)!;
        Game.Pause();

        session.levelSO = LevelManager.Instance.GetLevelById(4)!;
        // Holds for a single pause: the next one, on the same level, shows the ad.
        session.DisableAOA();
        Game.Pause();
        Assert.Equal(atBoot, AdMob.AppOpenAd.Showings);

        Game.Pause();
        Assert.Equal(atBoot + 1, AdMob.AppOpenAd.Showings);
    }

    /// <summary>
    /// Compares the number of showings before and after asking, so every kind is judged by what
    /// appeared and not by return values.
    /// </summary>
    bool Shows(string kind)
    {
        var before = Shown();
        Action ask = kind switch
        {
            "interstitial" => () => GameManager.Instance.ShowInterAds("Test"),
            "photo" => () => GameManager.Instance.ShowInterAdsCap10("Test"),
            "rewarded" => () => Ads.ShowRewardedAd(() => { }, null, "Test"),
            _ => Ads.ShowOAA,
        };
        ask();
        return Shown() > before;

        // Interstitials and rewarded ads count through the mediation calls that start with "Show";
        // app open ads bypass mediation and are added from their own counter.
        int Shown() => Mediation.Calls.Count(call => call.StartsWith("Show")) + AdMob.AppOpenAd.Showings;
    }
}
