namespace Skarnel;

public sealed partial class GamePlayUIController
{
    /// <summary>The whole interface, back to front. The top bar stays above the results, where their coins land.</summary>
    public Canvas Layout() => new Canvas(CanvasOrder.Scene)
    {
        UIHandler.Open(out GamePlayUIHandler hud),
        featureController.Layout(),
        new FailedCountDown().Layout(),

        // Under the booster's panel and the top bar, so that there is always a way out of a lesson.
        UIHandler.Closed(out tutorialUIHandler),
        UIHandler.Closed(out featureUIHandler),
        new EndGameCad().As(out var router).Layout(hud.DecorButton),
        new TopBar(Buttons.Square("Home", Icons.Home, HomeScene, size: TopBar.ButtonSize).As(out hud.homeBtn), SettingUiOpen, RewardUiOpen),
        UIHandler.Closed(out rewardUIHandler),
        UIHandler.Closed(out settingUIHandler).Set(_ => settingUIHandler.AddButton(Buttons.Plain("Levels", Icons.Grid, SelectLevelUiOpen).FillWidth())),

        // It holds hundreds of cards, which a change elsewhere must not lay out again.
        new Canvas(CanvasOrder.SceneLists) { UIHandler.Closed(out puzzleChapterUIHandler) },
        UIHandler.Closed(out getFeatureUIHandler),
        UIHandler.Closed(out router.failedCountDownUIHandler),
        new ScreenOutline().Layout(),
        new Node("Coins") { coinAnim },
        new Widget("Rectangle ad, centre").As(out mrecCenter),
        new Widget("Rectangle ad, bottom").Anchored(Anchor.Bottom).As(out mrecBottom),
        new Box(Color.Black).Named("Fade").Fill().Shielding().With(fadeCanvas),
    }.With(new ScaleScreenController(), this);
}
