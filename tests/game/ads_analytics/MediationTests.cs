/*
 * Raises the mediation network's events by hand and checks how the ad manager answers them. Tests
 * compare the calls made to the scripted mediation, the analytics events and the revenue records,
 * often as whole lists, so that a missing, extra or misplaced entry fails. Several raise an event
 * twice or out of order, since a callback must still run no more than once.
 */
namespace Skarnel.Tests;

public class MediationTests : ScriptedGame
{
    [Theory]
    [InlineData("open earn close", "reward")]
    [InlineData("open earn earn close close", "reward")]
    [InlineData("open earn", "")]
    [InlineData("open close", "failure")]
    [InlineData("open close earn close", "failure")]
    [InlineData("fail earn close", "")]
    public void A_reward_is_granted_once_and_only_when_earned_before_the_close(string events, string outcome)
    {
        // Outcomes are appended, so a double grant would read "rewardreward" and fail the
        // comparison.
        var heard = "";
        Ads.ShowRewardedAd(() => heard += "reward", () => heard += "failure", "GetCoin");
        foreach (var name in events.Split(' '))
        {
            // Anything but the three named events counts as a failed showing, so a misspelt word
            // in a row would too.
            Action raise = name switch
            {
                "open" => Network.OnRewardedOpened,
                "earn" => Network.OnRewardEarned,
                "close" => Network.OnRewardedClosed,
                _ => () => Network.OnRewardedShowFailed(NoFill),
            };
            raise();
        }

        Assert.Equal(outcome, heard);
    }

    [Fact]
    public void An_interstitial_is_reported_replaced_and_finished_once()
    {
        var finished = 0;
        // Drops what the start of the game reported, so that the exact lists below hold only this
        // ad's events.
        Game.Events.Clear();
        Ads.ShowInterstitial("PlayBtnClick", () => finished++);
        Network.OnInterstitialOpened();
        Assert.Equal(0, finished);
        Network.OnInterstitialClosed();

        // The replacement is requested as soon as the ad closes, so the load follows directly on
        // the show.
        Assert.Equal(["ShowInterstitial PlayBtnClick", "LoadInterstitial"], Mediation.Calls[^2..]);
        Assert.Equal(["ad_inter_show placement=", "ad_ingame_inter_show", "ad_inter_displayed ads inter=close"], Game.Events.Select(sent => $"{sent}"));
        Assert.Equal([Settings.Current.Adjust.InterShow, Settings.Current.Adjust.InterDisplayed], Game.AdjustEvents);

        // A repeated close must not call the callback again.
        Network.OnInterstitialClosed();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Failures_to_load_and_to_show_share_one_back_off_in_real_time()
    {
        var finished = 0;
        Time.Scale = 0;
        // Each new entry in the calls marks another load. The waits double up to 8 seconds, and
        // pass although game time is frozen.
        Assert.Equal([2, 4, 8, 8], Waits(4, () => Network.OnInterstitialLoadFailed(NoFill), () => Mediation.Calls.Count));

        Network.OnInterstitialReady();
        Assert.Equal([2], Waits(1, () => Network.OnInterstitialLoadFailed(NoFill), () => Mediation.Calls.Count));

        Ads.ShowInterstitial("Test", () => finished++);
        // A failed showing takes the next step, 4, after the failed load before it took 2; a
        // separate count would begin at 2 again.
        Assert.Equal([4], Waits(1, () => Network.OnInterstitialShowFailed(NoFill), () => Mediation.Calls.Count));
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Failures_are_reported_with_the_reachability_and_cut_to_39_characters()
    {
        Game.Events.Clear();
        Ads.ShowRewardedAd(() => { }, null, "OnSpin");
        Network.OnRewardedShowFailed(NoFill);
        // "ReachableInternet 1 " takes 20 characters, which leaves 19 of the message's 20 digits
        // within the limit of 39.
        Network.OnInterstitialLoadFailed(new AdError(1, "12345678901234567890"));
        // Swapped after the first two failures, so only the third is reported under the name for a
        // missing connection.
        Services.Current.Reachability = new Unreachable();
        Network.OnRewardedLoadFailed(NoFill);

        Assert.Equal(
        [
            "ads_reward_fail placement=OnSpin errormsg=ReachableInternet 509 No fill",
            "ads_inter_loaded_fail errormsg=ReachableInternet 1 1234567890123456789",
            "ads_reward_loaded_fail_no_internet errormsg=NoInternet No fill",
        ], Game.Events.Select(sent => $"{sent}"));
    }

    [Fact]
    public void The_banner_is_loaded_at_each_request_until_one_has_arrived()
    {
        Mediation.Calls.Clear();
        Ads.ShowBanner();
        // The failure starts no retry: the second LoadBanner comes from the next ShowBanner.
        Network.OnBannerLoadFailed(NoFill);
        Ads.ShowBanner();
        Network.OnBannerLoaded();
        Ads.HideBanner();
        Ads.ShowBanner();

        // Once a banner has loaded, hiding and showing it displays the same one without another
        // load.
        Assert.Equal(["LoadBanner", "LoadBanner", "HideBanner", "DisplayBanner"], Mediation.Calls);
    }

    [Fact]
    public void Only_an_impression_with_revenue_is_reported()
    {
        var impression = new ImpressionData("Net", "Instance", "banner", "Home", Revenue: null);
        // An impression without revenue leaves neither an event nor a revenue record, as the
        // single entries below prove.
        Network.OnImpression(impression);
        Network.OnImpression(impression with { Revenue = 0.25 });

        Assert.Equal("ad_impression ad_platform=ironSource ad_source=Net ad_unit_name=Instance ad_format=banner currency=USD value=0.25",
            Assert.Single(Game.EventsNamed("ad_impression")).ToString());
        Assert.Equal([new AdRevenue("ironsource_sdk", 0.25, "USD", "Net", "banner", "Home")], Game.AdRevenues);
    }

    sealed class Unreachable : IReachability
    {
        public bool IsReachable => false;
    }
}
