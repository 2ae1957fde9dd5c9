namespace Skarnel;

// The boot, and every later change of scene behind the same loading screen.
public sealed partial class GameManager
{
    const float Beat = 0.25f;
    const float StartUpTimeOut = 10;
    const float AppOpenTimeOut = 15;

    /// <summary>The scene that was active when the last change began.</summary>
    public string lastScene = "";

    /// <summary>The token for the way back to <see cref="lastScene"/>.</summary>
    public string lastSceneConfig = "";

    /// <summary>The token that the arriving scene reads, such as <see cref="GameConfig.SHOP_UI"/>.</summary>
    public string nextSceneConfig = "";

    RunningRoutine? sceneChange;
    bool _isCalledLoadAd;

    static SplashCanvasController Splash => SplashCanvasController.Instance;

    /// <summary>Changes scene behind the loading screen. A change that is still under way gives way to this one.</summary>
    public void LoadScene(string sceneName, string lastConfig = "", string nextConfig = "")
    {
        (lastScene, lastSceneConfig, nextSceneConfig) = (Scenes.ActiveName, lastConfig, nextConfig);
        sceneChange?.Stop();
        sceneChange = StartRoutine(Loading(sceneName));
    }

    /// <summary>With no loading screen and no tokens.</summary>
    public void LoadScene(int sceneId) => Scenes.Load(sceneId);

    static Routine Loading(string sceneName)
    {
        Splash.loadingFakeSpeed = 0.75f;
        Splash.StartLoading();
        yield return Wait.RealSeconds(Beat);

        var load = Scenes.Load(sceneName, holdActivation: true);
        Splash.maxProgress = 0.6f;
        yield return Wait.RealSeconds(Beat);

        Splash.maxProgress = 0.8f;
        yield return Wait.For(Activate(load));
    }

    static Routine Activate(SceneLoad load)
    {
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        Splash.maxProgress = 1;
        yield return Wait.Until(() => Splash.isCanvasLoadDone);

        // The scene that is leaving may have frozen time, and would not be there to thaw it.
        yield return Wait.EndOfFrame;
        Time.Scale = 1;
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        Splash.TurnOff();
    }

    static Wait UntilOrTimeOut(Func<bool> condition)
    {
        var deadline = Time.Now + StartUpTimeOut;
        return Wait.Until(() => condition() || Time.Now >= deadline);
    }

    void StartServices()
    {
        firebaseManager.Initialize();
        VexlarUMP.ShowConsentForm(OnConsentComplete, InitAdmob, onShowPopupATT: null);
    }

    Routine InitializeGame()
    {
        Splash.StartLoading();
        yield return GameUtility.GetWait(Beat);

        var load = Scenes.Load(MaxLevel < 2 ? GameConfig.MAIN_SCENE : GameConfig.HOME_SCENE, holdActivation: true);
        Splash.maxProgress = 0.6f;
        yield return UntilOrTimeOut(() => _isCalledLoadAd);

        Splash.maxProgress = 0.8f;
        if (!_isCalledLoadAd)
            ForceLoadAds();

        yield return UntilOrTimeOut(() => firebaseManager.isRemoteDataReady);
        if (!firebaseManager.isRemoteDataReady)
        {
            qv_adManager.InitAdmob();
            Log.Warning("Firebase remote not ready");
        }

        for (var waited = 0f; !IsOAAReady() && waited <= AppOpenTimeOut; waited += Beat)
            yield return GameUtility.GetWait(Beat);

        ShowOAA(false);
        yield return GameUtility.GetWait(Beat);
        yield return Wait.For(Activate(load));
    }

    void OnConsentComplete(bool isConsent)
    {
        if (_isCalledLoadAd)
            return;

        Services.Current.Mediation.SetConsent(isConsent);
        qv_adManager.Init();
        _isCalledLoadAd = true;
    }

    void ForceLoadAds()
    {
        qv_adManager.Init();
        InitAdmob();
        _isCalledLoadAd = true;
    }

    void InitAdmob() => StartRoutine(CoInitAdmob());

    Routine CoInitAdmob()
    {
        yield return Wait.Until(() => firebaseManager.isRemoteDataReady);
        qv_adManager.InitAdmob();
    }
}
