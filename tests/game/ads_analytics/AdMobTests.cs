/*
 * Drives the AdMob side of the ads through scripted views and requests, whose events the tests
 * raise by hand. Covered are the placing of the rectangle, the waits between failed loads, the
 * replacement of the app open ad, the reporting of revenue, and what the settings popup does to
 * ads on screen.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Tests;

public class AdMobTests : ScriptedGame
{
    [Theory]
    [InlineData(MrecPosition.BottomCenter, 300, 30, 450)]
    [InlineData(MrecPosition.Center, 1200, 30, 275)]
    [InlineData(MrecPosition.FinishRoom, 1200, 7, 9)]
    public void The_rectangle_is_placed_in_dp_from_the_top_left(MrecPosition position, float anchorY, int x, int y)
    {
        // Three pixels to the dp.
        Game.Resize(1296, 2400);
        // Leaves a position behind for the FinishRoom row, which ignores its anchor and stays at
        // (7, 9).
        Ads.ShowMrec(7, 9);
        Ads.ShowMrec(new Vector2(540, anchorY), position);

        // Anchors count pixels from the bottom left. For Center, x is 540 / 3 - 150 = 30 and y is
        // (2400 - 1200) / 3 - 125 = 275, with a rectangle of 300 by 250 dp.
        Assert.Equal((x, y), AdMob.RectangleAd.Position);
        Assert.Equal((x, y), Ads.GetMrecPos());
        Assert.Equal(1, AdMob.RectangleAd.Loads);
    }

    [Fact]
    public void A_failed_rectangle_backs_off_while_its_placeholder_shows()
    {
        var view = AdMob.RectangleAd;
        BuildingSceneUIController.Instance.RewardUiOpen();
        Game.Wait(1);
        var placeholder = Stage.FindAll<Well>().Single(well => well.Name == "Rectangle placeholder");
        Assert.Equal(SafeArea.RectangleAd.Y / 2 * Screen.Size.X / Screen.Reference.X, placeholder.ScreenPosition.Y, 0.5);
        // With game time frozen, the waits below can only pass in real time.
        Time.Scale = 0;

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits(7, () => view.LoadFailed!(NoFill), () => view.Loads));
        Assert.True(placeholder.IsActive);

        view.Loaded!();
        Game.Frame();
        Assert.False(placeholder.IsActive);
        // The successful load has reset the back-off, so it starts at 2 again instead of staying
        // at 64.
        Assert.Equal([2], Waits(1, () => view.LoadFailed!(NoFill), () => view.Loads));
        Assert.False(Ads.IsMrecAvailable());
    }

    [Fact]
    public void The_app_open_ad_is_replaced_at_once_and_a_failed_load_backs_off()
    {
        var requests = AdMob.AppOpenRequests;
        // Leaves the replacement request open, so that the test itself decides when it fails or
        // fills.
        AdMob.FillsAppOpen = false;
        Ads.ShowOAA();
        AdMob.AppOpenAd.FailedToPresent!(NoFill);
        Assert.False(Ads.IsOAAReady());

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits(7, () => requests[^1].Fail(NoFill), () => requests.Count));

        requests[^1].Fill(AdMob.AppOpenAd);
        Assert.True(Ads.IsOAAReady());
        AdMob.AppOpenAd.Closed!();
        Assert.Equal([2], Waits(1, () => requests[^1].Fail(NoFill), () => requests.Count));
    }

    [Fact]
    public void Paid_events_are_reported_in_dollars_at_single_precision()
    {
        // The float factor is deliberate: the product is a float widened to double, which differs
        // slightly from the double 0.01 and must match the reported value exactly.
        const double Cent = 10_000 * 1e-6f;
        Ads.ShowMrec(0, 0);
        AdMob.RectangleAd.Paid!(null);
        AdMob.RectangleAd.Paid!(new AdValue(10_000, "EUR"));
        AdMob.AppOpenAd.Paid!(new AdValue(10_000, "USD"));

        Assert.Equal(["mrec", "aoa"], Game.EventsNamed("ad_impression").Select(sent => sent["ad_format"]));
        Assert.Equal(Enumerable.Repeat(new AdRevenue("admob_sdk", Cent, "USD", "Scripted"), 2), Game.AdRevenues);
    }

    [Fact]
    public void The_settings_popup_blocks_native_ads_and_gives_the_others_back()
    {
        Stage.Scene.Add(new Canvas(1000) { UIHandler.Closed(out SettingUIHandler settings) });
        Ads.ShowMrec(10, 20);
        settings.TurnOn();
        Assert.True(NativeAdObject.IsBlock);

        // A request made under the popup must not take effect afterwards: the rectangle returns to
        // (10, 20). The second TurnOff must change nothing.
        Ads.ShowMrec(0, 0);
        settings.TurnOff();
        settings.TurnOff();

        Assert.Equal((false, false, (10, 20)), (NativeAdObject.IsBlock, AdMob.RectangleAd.IsHidden, AdMob.RectangleAd.Position));
    }
}
