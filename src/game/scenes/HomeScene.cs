/*
 * Wires the home scene's screens to one router. The router is made before the canvases, because
 * the popups take its methods as callbacks. It gets its screen references only after them, once
 * their out variables are set, and is itself placed among the popups.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The home screen, the shop and the room tour.</summary>
public static class HomeScene
{
    public static SceneDefinition Definition { get; } = new(GameConfig.HOME_SCENE, () =>
    {
        // The popups canvas places this same coinAnim in its tree, so it has to exist before that
        // canvas is built.
        var router = new BuildingSceneUIController { coinAnim = new CoinAnimHandler() };
        var screens = new Canvas(CanvasOrder.Scene) { UIHandler.Open(out HomeSceneUIHandler home) };

        // These hold well over a hundred cards, which a counting figure in the top bar must not lay out again.
        var lists = new Canvas(CanvasOrder.SceneLists) { UIHandler.Closed(out RoomTourUIHandler tour), UIHandler.Open(out ShopUIHandler shop) };

        // Has to be built after the lists, because it fills the playPuzzleUIHandler of the shop
        // that they create.
        var popups = new Canvas(CanvasOrder.ScenePopups)
        {
            DailyScreens.For(router),
            new TopBar(null, router.SettingUiOpen, router.RewardUiOpen),
            UIHandler.Closed(out RewardUIHandler freeCoins),
            UIHandler.Closed(out shop.playPuzzleUIHandler),
            UIHandler.Closed(out SettingUIHandler settings),
            new Node("Coins") { router.coinAnim },
            router,
            new HandleLastSceneConfig(),
        };
        (router.homeSceneUIHandler, router.roomTourUIHandler, router.shopUIHandler, router.settingUIHandler) = (home, tour, shop, settings);
        router.rewardUIHandler = freeCoins;

        return
        [
            new Node("Music") { new SceneBGMHandler(SoundSO.HomeMusic) },
            RoomTourVirtualCam.Template(screens).With(new HiddenBehind(home)),
            screens.With(new HiddenBehind(shop)),
            lists,
            popups,
            new Node("First run") { new HS_TutorialManager(home.playButton, home.roomTourButton) },
            .. EveryScene.Objects(),
        ];
    });
}
