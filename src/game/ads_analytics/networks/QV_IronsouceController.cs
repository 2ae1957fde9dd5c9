/*
 * Plays ads through the mediation network, which answers through the listener methods. Init
 * registers the controller as listener; when the SDK is ready the first interstitial is requested,
 * each close requests the next, and a failure retries after a back-off delay. A show call stores
 * the caller's callbacks, and the event that ends the ad clears them and runs the right one
 * through FinishInterstitial or FinishRewarded. Both full-screen kinds share IsShowingNormalAd,
 * which opening sets and a timer started at the end clears.
 */
namespace Skarnel;

/// <summary>Serves interstitials, rewarded videos and the banner through the mediation network, and decides whether a reward was earned.</summary>
public sealed class QV_IronsouceController(IronsourceConfigData config, Component front) : AdController(front), IMediationListener
{
    /// <summary>
    /// How long IsShowingNormalAd outlasts an ad. ShowInterstitial refuses to open another until
    /// then; ShowRewardedAd doesn't check it.
    /// </summary>
    const float SecondsUntilNextAd = 3;

    readonly BackOff _retryAttemptInter = new(steps: 3);
    Action? onInterHidden;
    Action? _rewardedSuccessCallback;
    Action? _rewardFailedCallback;
    string _currentAdRewardPlacement = "";
    bool _isFinishedWatchingAds;
    bool _isBannerLoaded;

    /// <summary>
    /// The success callback doubles as the pending mark: ShowRewardedAd sets it and FinishRewarded
    /// clears it.
    /// </summary>
    public override bool IsRewardPending => _rewardedSuccessCallback is not null;

    static IMediation Network => Services.Current.Mediation;

    /// <summary>
    /// May be null, so events are sent with ?. and skipped when there is no instance.
    /// </summary>
    static FirebaseManager? Firebase => FirebaseManager.InstanceOrNull;

    public override void Init() => Network.Init(config.SdkKeyAndroid, this);

    public override bool IsInterAdsReady() => Network.IsInterstitialReady;

    public override bool IsRewardAdsReady() => Network.IsRewardedVideoAvailable;

    public override void ShowInterstitial(string placement, Action? successCallback)
    {
        AdjustManager.OnInterShow();
        if (!IsInterAdsReady() || IsShowingNormalAd)
            return;

        // Stored before the network is asked to show, so it is in place however soon the closing
        // or failure event comes.
        onInterHidden = successCallback;
        Network.ShowInterstitial(placement);
        Log.Info("---------SHOW INTER ADS ------------");
    }

    public override void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement)
    {
        AdjustManager.OnRewardShow();
        // Kept in a field because the opened and show-failed events don't carry the placement they
        // report.
        _currentAdRewardPlacement = adPlacement;
        if (!IsRewardAdsReady())
        {
            Log.Info("Show Reward Ads Failed : ads no ready");
            return;
        }

        // Without this, a reward earned in the previous video would also pay out for this one.
        _isFinishedWatchingAds = false;
        (_rewardedSuccessCallback, _rewardFailedCallback) = (successCallback, failCallback);
        Network.ShowRewardedVideo();
    }

    public override void ShowBanner()
    {
        // Until a load has succeeded, showing means loading. HideBanner leaves the flag set, so
        // showing again after hiding needs no new load.
        if (_isBannerLoaded)
            Network.DisplayBanner();
        else
            Network.LoadBanner();
    }

    public override void HideBanner() => Network.HideBanner();

    void IMediationListener.OnSDKInitComplete()
    {
        onMediationInitComplete?.Invoke();
        Network.LoadInterstitial();
    }

    void IMediationListener.OnInterstitialReady()
    {
        Log.Info($"INTER ADS IS ALREADY: {IsInterAdsReady()}");
        _retryAttemptInter.Reset();
    }

    void IMediationListener.OnInterstitialLoadFailed(AdError error)
    {
        Log.Info($"LogEventAdsInterFail : {ErrorText(error)}");
        Firebase?.OnAdsInterLoadedFail(ErrorText(error));
        ReloadInterAfterFail();
    }

    void IMediationListener.OnInterstitialOpened()
    {
        IsShowingNormalAd = true;
        AdjustManager.OnInterDisplayed();
        Firebase?.OnAdsInterShow();
        Firebase?.SendNormalEvent("ad_ingame_inter_show");
        Log.Info($"Ads inter opened in {Time.RealNow:0.##}");
    }

    /// <summary>
    /// The caller's callback runs here just as on a close, so a game that waits for the ad to end
    /// carries on even when none appeared.
    /// </summary>
    void IMediationListener.OnInterstitialShowFailed(AdError error)
    {
        ReloadInterAfterFail();
        AllowNextAdSoon();
        Firebase?.OnAdsInterFail(ErrorText(error));
        Log.Info($"LogEventAdsInterFail :  {error}");
        FinishInterstitial();
    }

    void IMediationListener.OnInterstitialClosed()
    {
        AllowNextAdSoon();
        Network.LoadInterstitial();
        Firebase?.SendNormalEvent("ad_inter_displayed", new Parameter("ads inter", "close"));
        Log.Info($"Ads inter closed in {Time.RealNow:0.##}");
        // Runs last, so the next load and the timer are already under way when the caller's code
        // takes over.
        FinishInterstitial();
    }

    void IMediationListener.OnRewardedLoadFailed(AdError error) => Firebase?.OnAdsRewardLoadedFail($"{GetInternetStatus()} {error.Description}");

    void IMediationListener.OnRewardedOpened()
    {
        AdjustManager.OnRewardDisplayed();
        Firebase?.OnAdsRewardShow(_currentAdRewardPlacement);
        IsShowingNormalAd = true;
    }

    void IMediationListener.OnRewardedShowFailed(AdError error)
    {
        FinishRewarded(null);
        Firebase?.OnAdsRewardFail(_currentAdRewardPlacement, ErrorText(error));
        Log.Info($"LogEventAdsRewardFail : {_currentAdRewardPlacement}---{ErrorText(error)}");
    }

    /// <summary>
    /// Only marks the reward. The close event pays it out, so this has to come before the close to
    /// count.
    /// </summary>
    void IMediationListener.OnRewardEarned() => _isFinishedWatchingAds = true;

    /// <summary>
    /// The callback is picked before the call, so it survives when FinishRewarded clears both
    /// fields.
    /// </summary>
    void IMediationListener.OnRewardedClosed() => FinishRewarded(_isFinishedWatchingAds ? _rewardedSuccessCallback : _rewardFailedCallback);

    void IMediationListener.OnBannerLoaded() => _isBannerLoaded = true;

    void IMediationListener.OnBannerLoadFailed(AdError error) => Log.Info($"Banner load failed: {error}");

    void IMediationListener.OnImpression(ImpressionData impression)
    {
        // An impression without a revenue figure is not reported at all.
        if (impression.Revenue is not { } revenue)
            return;

        ReportRevenue(new AdRevenue("ironsource_sdk", revenue, "USD", impression.AdNetwork, impression.AdUnit, impression.Placement),
            new("ad_platform", "ironSource"), new("ad_source", impression.AdNetwork), new("ad_unit_name", impression.InstanceName), new("ad_format", impression.AdUnit));
    }

    static string GetInternetStatus() => FirebaseManager.IsInternetAvailable() ? "ReachableInternet" : "NoInternet";

    /// <summary>
    /// Puts the connection state in front, so that failures while offline can be told apart in logs
    /// and events.
    /// </summary>
    static string ErrorText(AdError error) => $"{GetInternetStatus()} {error}";

    void ReloadInterAfterFail() => After(Wait.RealSeconds(_retryAttemptInter.Next()), Network.LoadInterstitial);

    void AllowNextAdSoon() => After(Wait.Seconds(SecondsUntilNextAd), () => IsShowingNormalAd = false);

    // Callbacks are dropped before they run, so a network that repeats an event can't make them run twice.
    void FinishInterstitial()
    {
        var callback = onInterHidden;
        onInterHidden = null;
        callback?.Invoke();
    }

    /// <summary>
    /// The fields are cleared before the callback runs, so a callback that starts another rewarded
    /// ad doesn't have its new callbacks wiped, and it already sees IsRewardPending as false.
    /// </summary>
    void FinishRewarded(Action? callback)
    {
        AllowNextAdSoon();
        _rewardedSuccessCallback = _rewardFailedCallback = null;
        callback?.Invoke();
    }
}
