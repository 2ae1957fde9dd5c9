/*
 * Photographs the ads and the loading screen in one running game, so each step has to clear away
 * what the last one left. It starts with the ad that opens by itself at launch and calls the ad
 * manager directly for most of the others.
 */
namespace Skarnel.Workshop;

/// <summary>The loading screen, and a house ad in each of its shapes.</summary>
sealed class AdShots : IPhotoShoot
{
    public void Run(Album album)
    {
        using var game = Play.Launch(album.Setup with { Profile = profile => profile.maxLevel = 4 });
        game.WaitUntil(() => game.Ad is not null);
        game.Wait(0.5f);
        album.Take(game, "ad-app-open");
        game.WaitForScene();

        var ads = QV_AdManager.Instance;
        // Asks again until the manager agrees to show the ad, as it may refuse at first.
        game.WaitUntil(() => ads.ShowInterstitial("Shots"));
        game.Wait(0.5f);
        album.Take(game, "ad-interstitial");

        game.WaitForAdGap();
        ads.ShowRewardedAd(() => { }, null, "Shots");
        game.Wait(1.5f);
        album.Take(game, "ad-rewarded");
        // With the 1.5 seconds above, this picture comes 3.5 seconds into the ad.
        game.Wait(2);
        album.Take(game, "ad-rewarded-done");
        game.CloseAd();

        game.Press("Shop");
        game.WaitUntil(game.Shows<NativeAdObject>);
        game.Wait(0.5f);
        album.Take(game, "ad-native-and-banner");

        ads.HideBanner();
        // A plain backdrop just below the loading layer hides the shop behind the rectangle.
        Stage.Scene.Add(new Canvas(CanvasOrder.Loading - 1) { new Backdrop() });
        ads.ShowMrec(Screen.Size / 2, MrecPosition.Center);
        album.Take(game, "ad-rectangle");
        ads.HideMrec();

        GameManager.Instance.LoadScene(GameConfig.MAIN_SCENE);
        game.Wait(0.9f);
        album.Take(game, "loading");
    }
}
