using Pyxlor;
using SkiaSharp;

namespace IsomatricBuildingSystem;

/// <summary>
/// Opens the screens of the home and decoration scenes, and switches a room between viewing and editing.
/// It goes on the scene's canvas. A scene fills the slots of the screens that it holds and leaves the others empty.
/// </summary>
public sealed class BuildingSceneUIController : Singleton<BuildingSceneUIController>
{
    public static Action? OnPuzzleChapterShow;
    public static Action? OnRoomTourShow;

    public UIHandler? settingUIHandler;

    /// <summary>The home screen or, in the decoration scene, the view of the room without its tools.</summary>
    public UIHandler? homeSceneUIHandler;

    public UIHandler? buildingUIHandler;
    public UIHandler? dailyRewardUIHandler;
    public UIHandler? spinUIHandler;
    public UIHandler? rewardUIHandler;
    public UIHandler? previewImageCropperUIHandler;
    public UIHandler? roomTourUIHandler;
    public UIHandler? shopUIHandler;
    public CoinAnimHandler? coinAnim;

    readonly Widget mrecCenter = new("Centre ad");
    readonly Widget mrecBottom = new Widget("Bottom ad").Anchored(Anchor.Bottom);

    public Camera uiCam => Node.GetInParents<Canvas>()!.Camera;

    public static LevelSO HighestLevel => LevelManager.Instance.GetLevelById(GameManager.Instance.MaxLevel) ?? LevelManager.Instance.NormalLevels.Last();

    static QV_AdManager Ads => QV_AdManager.Instance;

    public void ShopUiOpen() => shopUIHandler?.TurnOn();

    public void RoomTourUiOpen()
    {
        GameManager.Instance.ShowInterAds("RoomTourUiOpen");
        Sfx.Click();
        FirebaseManager.Instance.SendNormalEvent("Click_Home_Decormode");
        OpenRoomTour();
    }

    public void OpenRoomTour()
    {
        roomTourUIHandler?.TurnOn();
        OnRoomTourShow?.Invoke();
        homeSceneUIHandler?.TurnOff();
    }

    public void PreviewImageCropUiOpen(SKImage texture) => previewImageCropperUIHandler?.TurnOn(texture);

    public void SettingUiOpen()
    {
        settingUIHandler?.TurnOn();
        Sfx.Click();
    }

    public void RewardUiOpen()
    {
        rewardUIHandler?.TurnOn();
        Sfx.Click();
        FirebaseManager.Instance.SendNormalEvent("Click_Home_Coin");
        ShowMrecBottom();
    }

    public void DailyRewardUiOpen() => dailyRewardUIHandler?.TurnOn();

    public void SpinUiOpen() => spinUIHandler?.TurnOn();

    /// <summary>Goes to the highest unlocked level.</summary>
    public void PlayBtnClick()
    {
        var session = GameManager.Instance;
        session.ShowInterAds("PlayBtnClick");
        Sfx.Click();
        FirebaseManager.Instance.SendNormalEvent("Click_Home_Nutsmode", new Parameter("clickplaymode", "click_mode"));
        session.levelSO = HighestLevel;
        session.LoadScene(GameConfig.MAIN_SCENE);
    }

    public void ChangeToBuilding()
    {
        IBGamePlayManager.Instance.SwitchState(GamePlayStates.Building);
        buildingUIHandler?.TurnOn();
        homeSceneUIHandler?.TurnOff();
    }

    public void ChangeToDefault()
    {
        IBGamePlayManager.Instance.SaveCurrentRoomData();
        IBGamePlayManager.Instance.SwitchState(GamePlayStates.Default);
        buildingUIHandler?.TurnOff();
        homeSceneUIHandler?.TurnOn();
    }

    public void ShowBanner() => Ads.ShowBanner();

    /// <summary>Puts the rectangle ad in the banner's place. Whoever asks for it takes it away again.</summary>
    public void ShowMrecBottom() => ShowMrec(mrecBottom, MrecPosition.BottomCenter);

    public void ShowMrecCenter()
    {
        if (GameManager.Instance.MaxLevel > 1)
            ShowMrec(mrecCenter, MrecPosition.Center);
    }

    /// <summary>Lets coins fly, and credits the gold when the first one lands.</summary>
    public void ShowCoinAnim(Node target, int value) => coinAnim!.ShowAnim(target, value);

    /// <summary>The screen point of a widget's world position.</summary>
    public Vector2 GetScreenPoint(Vector2 position) => uiCam.WorldToScreen(position);

    protected override void OnWake()
    {
        base.OnWake();
        Node.Add([mrecCenter, mrecBottom]);
    }

    protected override void OnEnable() => ImageCropperManager.OnCropImage += PreviewImageCropUiOpen;

    protected override void OnDisable() => ImageCropperManager.OnCropImage -= PreviewImageCropUiOpen;

    protected override void OnStart()
    {
        Ads.ShowBanner();
        Ads.HideMrec();
    }

    void ShowMrec(Widget anchor, MrecPosition position)
    {
        Ads.ShowMrec(GetScreenPoint(anchor.WorldPosition), position);
        Ads.HideBanner();
    }
}
