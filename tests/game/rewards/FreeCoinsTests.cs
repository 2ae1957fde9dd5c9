/*
 * Checks the popup that pays 100 gold for a watched ad, at home and during a level. The gold is
 * credited as the ad ends and the counter on screen catches up later, so the tests compare the two
 * separately. The rest covers leaving in between, restoring the ads that were on show, and a level
 * that has ended.
 */
namespace Skarnel.Tests;

public class FreeCoinsTests
{
    [Theory]
    [InlineData(GameConfig.HOME_SCENE)]
    [InlineData(GameConfig.MAIN_SCENE)]
    public void A_watched_ad_pays_100_gold_and_the_popup_closes_itself_every_time(string scene)
    {
        using var game = scene == GameConfig.HOME_SCENE ? Play.AtHome() : Play.Level(2);
        foreach (var gold in (int[])[0, 100])
        {
            game.Press("Add gold");
            game.AbandonAd("Get coins");
            game.WatchAd("Get coins");
            // The gold is in, the counter still lags behind, and the button no longer answers, so
            // one opening cannot pay twice.
            Assert.Equal((gold + 100, $"{gold}", false), (game.Gold, LevelLoopTests.Counter(game), game.CanPress("Get coins")));
            game.WaitUntil(() => !game.Shows<RewardUIHandler>());
            Assert.Equal((gold + 100, $"{gold + 100}"), (game.Gold, LevelLoopTests.Counter(game)));
        }
        // Two rounds, each with one abandoned and one watched ad, make four.
        Assert.Equal(Enumerable.Repeat("GetCoin", 4), game.RewardedAds);

        game.Press("Add gold");
        game.WatchAd("Get coins");
        game.Restart();
        Assert.Equal(300, game.Gold);
    }

    [Theory]
    [InlineData(Leaving.ByQuitting)]
    [InlineData(Leaving.ByAKillWhileMinimised)]
    [InlineData(Leaving.ByACrash)]
    public void Coins_left_in_the_air_are_paid_once(Leaving how)
    {
        using var game = Play.AtHome();
        game.Press("Add gold");
        game.WatchAd("Get coins");
        game.Wait(0.2f);
        Assert.Equal("0", LevelLoopTests.Counter(game));
        Prizes.Leave(game, how);
        Assert.Equal(100, game.Gold);
    }

    [Fact]
    public void Closing_puts_back_the_ads_that_the_first_opening_found()
    {
        using var game = Play.AtHome();
        game.Press("Add gold");
        game.Wait(1);
        Assert.Equal((false, true), (game.Banner is not null, game.RectangleAd is not null));
        var popup = game.Find<RewardUIHandler>();
        // Turning on a popup that is already open must not record its own rectangle ad as the
        // state to put back.
        popup.TurnOn();
        game.Press("Close");
        game.Wait(1);
        Assert.Equal((true, false), (game.Banner is not null, game.RectangleAd is not null));

        IsomatricBuildingSystem.BuildingSceneUIController.Instance.ShowMrecCenter();
        var found = ShowAdsData.Now;
        game.Press("Add gold");
        game.Press("Close");
        // A second close, with the popup already dismissed, must change neither the ads nor the
        // gold.
        popup.CloseBtnClick();
        Assert.Equal((found, 0), (ShowAdsData.Now, game.Gold));
    }

    [Fact]
    public void A_level_that_has_ended_offers_none()
    {
        using var game = Play.Level(2);
        GamePlayManager.Instance.EndGame(PlayerStates.Lose);
        GamePlayUIController.Instance.RewardUiOpen();
        Assert.False(game.Shows<RewardUIHandler>());
    }
}
