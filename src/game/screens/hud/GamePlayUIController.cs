using Pyxlor;

namespace Skarnel;

/// <summary>The puzzle scene's interface: it opens the scene's screens, places its ads and reloads the scene for each replay or next level.</summary>
public sealed partial class GamePlayUIController : Singleton<GamePlayUIController>
{
    const int PuzzleSceneIndex = 2;
    const int LastLevelWithoutBanner = 3;
    const int LevelsBetweenRatings = 5;
    const float FadeTime = 0.35f;

    public readonly CoinAnimHandler coinAnim = new();
    public readonly FeatureController featureController = new();
    public FeatureUIHandler featureUIHandler = null!;
    public SkarnelTutorialUIHandler tutorialUIHandler = null!;
    public SettingUIHandler settingUIHandler = null!;
    public RewardUIHandler rewardUIHandler = null!;

    /// <summary>It stops presses on the way out of a level, but not on the way in.</summary>
    readonly CanvasGroup fadeCanvas = new() { BlocksRaycasts = false };

    readonly PoolSupporter ratePopup = PoolSupporter.Template(RatePopupController.Template);

    PuzzleChapterUIHandler puzzleChapterUIHandler = null!;
    GetFeatureUIHandler getFeatureUIHandler = null!;
    Widget mrecCenter = null!;
    Widget mrecBottom = null!;

    public Camera uiCamera => ((Canvas)Node).Camera;

    static QV_AdManager Ads => QV_AdManager.Instance;

    /// <summary>Leaves for the home scene, with the banner up and the rectangle ad down.</summary>
    /// <param name="nextConfig">Names the screen to arrive on, if any.</param>
    public static void LeaveForHome(string nextConfig)
    {
        Thaw();
        GameManager.Instance.LoadScene(GameConfig.HOME_SCENE, "", nextConfig);
        Sfx.Click();
        Ads.ShowBanner();
        Ads.HideMrec();
    }

    /// <summary>What every home button does: leaves, offers an interstitial and reports the press.</summary>
    public static void GoHome(string nextConfig = "", string placement = "GamePlayUIControllerHomeScene")
    {
        LeaveForHome(nextConfig);
        GameManager.Instance.ShowInterAds(placement);
        FirebaseManager.Instance.SendNormalEvent("click_game_btn_home");
    }

    public void HomeScene() => GoHome(GameConfig.SELECT_CHAPTER_UI);

    /// <summary>Whether the rating popup is due at the start of this level.</summary>
    public bool IsShowRate() => GameManager.Instance.levelSO.gameId is >= LevelsBetweenRatings and var level && level % LevelsBetweenRatings == 0
        && !Store.Get(GameConfig.IS_RATED, false) && !Store.Get(GameConfig.NEVER_RATE, false);

    /// <summary>Reloads the scene behind a fade, on whichever level the session names by then.</summary>
    public void ResetScene()
    {
        Thaw();
        Ads.ShowBanner();
        Ads.HideMrec();
        StartRoutine(ResetScene_IE());
        Sfx.Click();
    }

    /// <summary>Flies coins from a node with the top bar blocked, pays at the first of them, and ends with the last.</summary>
    public Routine PayOut_IE(Node from, Action pay)
    {
        MainSceneTopButton.BlockAll(true);
        yield return Wait.For(coinAnim.ShowAnim_IE(from, pay));
        MainSceneTopButton.BlockAll(false);
    }

    public void GetFeatureUiOpen(FeatureSO featureSO) => getFeatureUIHandler.TurnOn(featureSO);

    /// <summary>Clears the way to the board for the stuck countdown, which also takes over the rectangle ad.</summary>
    public void ClosePopups()
    {
        foreach (var screen in (UIHandler[])[getFeatureUIHandler, rewardUIHandler, settingUIHandler, puzzleChapterUIHandler])
        {
            if (screen.IsRunning)
                screen.TurnOff();
        }
    }

    public void SettingUiOpen()
    {
        settingUIHandler.TurnOn();
        HideMrec();
        Sfx.Click();
    }

    public void RewardUiOpen()
    {
        if (GamePlayManager.Instance.IsDecided)
            return;
        rewardUIHandler.TurnOn();
        Sfx.Click();
    }

    public void SelectLevelUiOpen()
    {
        puzzleChapterUIHandler.TurnOn();
        settingUIHandler.TurnOff();
        HideMrec();
        Sfx.Click();
    }

    public void TutorialUiOpen()
    {
        tutorialUIHandler.TurnOn();
        Sfx.Click();
    }

    public void ShowMrecBottom() => ShowMrecAt(mrecBottom, MrecPosition.BottomCenter);

    public void ShowMrecCenter()
    {
        if (GameManager.Instance.MaxLevel > 1 && GamePlayManager.Instance.PlayerStates != PlayerStates.None)
            ShowMrecAt(mrecCenter, MrecPosition.Center);
    }

    public void ShowMrec()
    {
        if (GameManager.Instance.MaxLevel <= 1 || GamePlayManager.Instance.GamePlayStates != GamePlayStates.EndGame)
            return;
        Log.Info("Mrec called at setting");
        ShowMrecCenter();
    }

    public void HideMrec()
    {
        Ads.HideMrec();
        Ads.ShowBanner();
    }

    public void FadeIn() => Cover(0.5f);

    protected override void OnEnable() => FeatureBase.OnFeatureUsed += OnFeatureUsed;

    protected override void OnDisable() => FeatureBase.OnFeatureUsed -= OnFeatureUsed;

    protected override void OnStart()
    {
        PoolSupporter.ResetPool();
        MainSceneTopButton.IsBlock = false;
        MainSceneTopButton.BlockAll(false);
        fadeCanvas.TweenAlpha(0, FadeTime).Then(() => fadeCanvas.Node.SetActive(false));
        SoundManager.Instance.SetBGMVolume(1);
        if (IsShowRate())
        {
            ratePopup.Spawn(Node);
            GamePlayManager.Instance.GamePlayStates = GamePlayStates.RateTime;
        }

        if (GameManager.Instance.levelSO.gameId > LastLevelWithoutBanner)
            Ads.ShowBanner();
        Ads.HideMrec();
    }

    // The last plate may fall behind the loading screen, and no result screen will follow to free the next scene's top bar.
    protected override void OnDestroy() => MainSceneTopButton.IsBlock = false;

    // A stuck board freezes game time, which the fades and the next scene run on.
    static void Thaw()
    {
        GamePlayManager.Instance.StopCheckFail();
        Time.Scale = 1;
    }

    static void ShowMrecAt(Widget anchor, MrecPosition position)
    {
        Ads.ShowMrec(anchor.ScreenPosition, position);
        Ads.HideBanner();
    }

    void OnFeatureUsed(FeatureBase featureBase) => featureUIHandler.TurnOn(featureBase);

    Routine ResetScene_IE()
    {
        var load = Scenes.Load(PuzzleSceneIndex, holdActivation: true);
        yield return Cover(FadeTime);
        load.AllowActivation = true;
    }

    Tween Cover(float seconds)
    {
        fadeCanvas.Node.KillTweens();
        fadeCanvas.Node.SetActive(true);
        fadeCanvas.BlocksRaycasts = true;
        return fadeCanvas.TweenAlpha(1, seconds);
    }
}
