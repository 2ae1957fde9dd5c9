/*
 * Plays the game's own ads as a player would meet them: it waits, presses buttons and taps, then
 * checks rewards, callbacks and what is on screen. Each test starts a game of its own and asks the
 * ad manager for an ad, or lets the launch or the shop bring one up. Time matters throughout,
 * because ads unlock their reward, close themselves or hold up other waits by the clock.
 */
namespace Skarnel.Tests;

public class HouseAdTests
{
    static QV_AdManager Ads => QV_AdManager.Instance;

    [Theory]
    [InlineData(2.8f, 0)]
    [InlineData(3.1f, 1)]
    public void A_rewarded_ad_takes_three_seconds(float watched, int rewards)
    {
        using var game = Play.Boot();
        var granted = 0;
        // Ads are refused for a while after the start, so the request has to wait for the gap to
        // pass.
        game.WaitForAdGap();
        Ads.ShowRewardedAd(() => granted++, null, "Test");
        game.Wait(watched);
        // Watching for long enough grants nothing by itself; even after 3.1 s the reward still
        // needs the press.
        Assert.Equal(0, granted);

        game.Press(rewards > 0 ? "Collect reward" : "Close ad");
        // Leaves time for a second or late grant to show up.
        game.Wait(5);
        Assert.Equal(rewards, granted);
        Assert.Empty(game.AdRevenues);
    }

    [Fact]
    public void Under_a_full_screen_ad_no_press_lands_and_no_wait_runs_out()
    {
        using var game = Play.Level(Boards.Bar);
        var heard = new List<string>();
        Stage.Scene.Add(new Canvas(1000) { new Button("Beneath", () => heard.Add("button")).Fill() });
        // Asks again until the ad is accepted. Refused attempts leave no trace, as the single
        // "Test" entry at the end shows.
        game.WaitUntil(() => Ads.ShowInterstitial("Test", () => heard.Add("closed")));
        InputManager.OnMouseDown += () => heard.Add("down");
        InputManager.OnMouseUp += () => heard.Add("up");
        game.Referee.After(Wait.Seconds(1), () => heard.Add("game wait"));
        game.Referee.After(Wait.RealSeconds(1), () => heard.Add("real wait"));

        game.TapHole(0);
        // Thirty times as long as either wait, so both would have run out if the ad did not hold
        // them.
        game.Wait(30);
        game.CloseAd();
        // The waits count their full second from the close: nothing at 0.9 s, both at 1.1 s.
        game.Wait(0.9f);
        Assert.Equal(["closed"], heard);

        game.Wait(0.2f);
        Assert.Equal(["closed", "game wait", "real wait"], heard);
        Assert.Equal(["Test"], game.Interstitials);
    }

    [Fact]
    public void The_app_open_ad_goes_on_a_click_or_after_a_second()
    {
        using var game = Play.Launch();
        game.WaitUntil(() => game.Ad is not null);
        game.Wait(0.9f);
        Assert.NotNull(game.Ad);
        game.Wait(0.2f);
        Assert.Null(game.Ad);

        game.Relaunch();
        game.WaitUntil(() => game.Ad is not null);
        game.Tap(new Vector2(10, 10));
        Assert.Null(game.Ad);
    }

    [Fact]
    public void The_banner_and_the_rectangle_keep_to_the_places_that_screens_leave_for_them()
    {
        using var game = Play.Boot(new Setup { Window = (1080, 2400) });
        Ads.ShowBanner();
        // A centre at half the height puts the banner flush with the bottom edge. Rounding to the
        // nearest half unit absorbs small differences from scaling.
        Assert.Equal((SafeArea.Banner, new Vector2(540, SafeArea.Banner.Y / 2)), (game.Banner!.Size, Vector2.Round(game.Banner.ScreenPosition * 2) / 2));

        Ads.HideBanner();
        Ads.ShowMrec(new Vector2(540, 0), MrecPosition.BottomCenter);
        Assert.Null(game.Banner);
        Assert.Equal((SafeArea.RectangleAd, new Vector2(540, SafeArea.RectangleAd.Y / 2)), (game.RectangleAd!.Size, Vector2.Round(game.RectangleAd.ScreenPosition * 2) / 2));

        Ads.HideMrec();
        Assert.Null(game.RectangleAd);
    }

    [Fact]
    public void The_shops_native_ad_answers_a_click_unless_it_is_blocked_or_the_press_began_elsewhere()
    {
        // The shop opens within the first seconds of the run, in which no panel may ask for an ad.
        using var game = Play.Boot(new Setup { Profile = profile => profile.maxLevel = 2 });
        game.Press("Shop");
        // Blocked before the offer appears, so that the first tap on it has to be ignored.
        NativeAdObject.OnBlockNative(true);
        game.WaitUntil(() => game.Sees("See more"));
        var offer = Stage.FindAll<Label>().Single(label => label.Text == "See more").ScreenPosition;
        var elsewhere = new Vector2(2, 300);

        game.Tap(offer);
        Assert.Null(game.Ad);

        NativeAdObject.OnBlockNative(false);
        game.PointerDown(elsewhere);
        // While a press that began elsewhere is held, something named "Blank" lies over the offer,
        // so the click cannot reach it.
        Assert.Equal("Blank", Raycast.TopAt(offer)?.Name);
        game.PointerUp(elsewhere);

        game.Tap(offer);
        Assert.NotNull(game.Ad);
    }
}
