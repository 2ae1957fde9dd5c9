using Pyxlor;

namespace Skarnel;

public enum InterCappingType
{
    Custom,
    Firebase,
}

/// <summary>
/// The one ad front. It paces all full-screen ads on a clock of game time, and routes each kind to its network.
/// A request that can't be served now does nothing, and is not remembered.
/// </summary>
public sealed class QV_AdManager : Singleton<QV_AdManager>
{
    const float FullScreenGap = 4;
    const float AppOpenGap = 15;

    public InterCappingType _interCappingType = InterCappingType.Firebase;
    public float _interCappingTime = 30;

    AdController? _mediationController;
    double _timer = 5;
    double _lastShowNormalAd = -15;
    double _lastShowInterAd;

    public QV_AdManager() => isDontDestroyOnLoad = true;

    public QV_AdmobController? AdmobController { get; private set; }

    /// <summary>The mediation network has started.</summary>
    public bool IsInit { get; private set; }

    public bool IsShowBanner { get; private set; }

    public bool IsShowMrec { get; private set; }

    /// <summary>Whether <see cref="ShowRewardedAd"/> would show one now.</summary>
    public bool CanShowRewardedAd => AdsNotCollide(FullScreenGap) && _mediationController?.IsRewardAdsReady() == true;

    /// <summary>For what must not run on under a rewarded ad, whether or not the network pauses the game.</summary>
    public Wait RewardedAdOver => field ??= Wait.Until(() => _mediationController is not { IsRewardPending: true });

    float InterCapping => _interCappingType == InterCappingType.Firebase && FirebaseManager.isInitialized
        ? FirebaseManager.Instance.GetInterCappingTime()
        : _interCappingTime;

    public void Init()
    {
        _lastShowNormalAd = -30;
        _mediationController = new QV_IronsouceController(Settings.Current.Ironsource, this);
        _mediationController.onMediationInitComplete += () => IsInit = true;
        _mediationController.Init();
    }

    /// <summary>Only the first call counts.</summary>
    public void InitAdmob()
    {
        if (AdmobController is not null)
            return;

        AdmobController = new QV_AdmobController(Settings.Current.Admob, this);
        AdmobController.Init();
    }

    /// <summary>After true, the callback runs once, when the ad closes or fails to show. After false it never runs.</summary>
    public bool ShowInterstitial(string placement, Action? successCallback = null) => ShowInterstitial(placement, successCallback, InterCapping);

    /// <inheritdoc cref="ShowInterstitial(string, Action)"/>
    public bool ShowInterAdsCaping10s(string placement, Action? successCallback = null) => ShowInterstitial(placement, successCallback, capping: 10);

    /// <summary>Only <paramref name="successCallback"/> may grant the reward. A request that is refused calls neither callback.</summary>
    public void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement)
    {
        if (!CanShowRewardedAd)
            return;

        _lastShowNormalAd = _timer;
        Record(AdType.Reward, adPlacement);
        _mediationController!.ShowRewardedAd(successCallback, failCallback, adPlacement);
    }

    /// <summary>Restarts the interstitial capping.</summary>
    public void OverrideLastShowInterAds() => _lastShowInterAd = _timer;

    public bool IsOAAReady() => AdmobController is { IsOAAvailable: true };

    public void ShowOAA()
    {
        var refusal = AdmobController is null ? "AOA not yet"
            : !AdsNotCollide(AppOpenGap) ? "aoa show time or ads collide"
            : !IsOAAReady() ? "aoa not avaiable"
            : null;
        if (refusal is null)
        {
            _lastShowNormalAd = _timer;
            AdmobController!.ShowOAA();
        }

        LogUtils.Log(refusal ?? "Show aoa");
    }

    public void ShowBanner()
    {
        if (TakeBannerRequest(show: true))
            _mediationController?.ShowBanner();
    }

    public void HideBanner()
    {
        if (TakeBannerRequest(show: false))
            _mediationController?.HideBanner();
    }

    public void ShowMrec(Vector2 screenPos, MrecPosition position)
    {
        IsShowMrec = AdmobController is not null;
        AdmobController?.ShowMrec(screenPos, position);
    }

    /// <summary>At a position from <see cref="GetMrecPos"/>.</summary>
    public void ShowMrec(int x, int y)
    {
        IsShowMrec = AdmobController is not null;
        AdmobController?.ShowMrec(x, y);
    }

    public void HideMrec()
    {
        IsShowMrec = false;
        AdmobController?.HideMrec();
    }

    public (int X, int Y) GetMrecPos() => AdmobController?.MrecPos ?? default;

    public bool IsMrecAvailable() => AdmobController?.IsMrecAvailable() == true;

    protected override void OnUpdate() => _timer += Time.Delta;

    static void Record(AdType type, string placement)
    {
        if (VexlarMain.InitComplete)
            DWHLog.Log.AdsLog(GameManager.Instance.MaxLevel, type, placement);
    }

    bool AdsNotCollide(float gap) => _timer - _lastShowNormalAd >= gap && _mediationController is not { IsShowingNormalAd: true };

    bool InterCappingValid(float capping) => _timer - _lastShowInterAd >= capping;

    bool ShowInterstitial(string placement, Action? successCallback, float capping)
    {
        if (!AdsNotCollide(FullScreenGap) || !InterCappingValid(capping) || _mediationController?.IsInterAdsReady() != true)
            return false;

        _lastShowNormalAd = _lastShowInterAd = _timer;
        Record(AdType.Interstitial, placement);
        _mediationController.ShowInterstitial(placement, successCallback);
        return true;
    }

    bool TakeBannerRequest(bool show)
    {
        if (AdmobController is null)
        {
            LogUtils.Log("Banner collape not yet");
            return false;
        }

        IsShowBanner = show;
        return true;
    }
}
