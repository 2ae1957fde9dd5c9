/*
 * Loads and shows AdMob ads for the app. Init starts the SDK, whose callback requests the first
 * app-open ad; after that a new one is requested whenever a load fails, the ad closes or it can't
 * be presented. The rectangle is created by the first call that shows or requests it, and that one
 * view is then reused, with its place remembered in newX and newY. Failed loads of both kinds are
 * retried through the front component after a back-off delay.
 */
namespace Skarnel;

/// <summary>Serves the app-open ad, the rectangle and native ads. It has no interstitial, rewarded video or banner to give.</summary>
public sealed class QV_AdmobController(AdmobConfigData config, Component front) : AdController(front)
{
    readonly BackOff _retryAttemptMrec = new(steps: 6);
    readonly BackOff _retryAttemptOpenApp = new(steps: 6);
    AppOpenAd? _openAppAd;
    RectangleAd? _bannerMrec;
    bool _isMrecLoaded;
    int newX, newY;

    /// <summary>
    /// Stays true while the ad is on screen, as the field is cleared only on closing or a failed
    /// presentation.
    /// </summary>
    public bool IsOAAvailable => _openAppAd is not null;

    /// <summary>The rectangle's top left corner as last asked for, in dp from the screen's.</summary>
    public (int X, int Y) MrecPos => (newX, newY);

    static IAdMob Network => Services.Current.AdMob;

    public override void Init() => Network.Init(testDevices: ["SIMULATOR"], () =>
    {
        Log.Info("Initialization complete.");
        LoadOpenAppAd();
        Log.Info("Google Mobile Ads Init Complete");
    });

    public override bool IsInterAdsReady() => false;

    public override bool IsRewardAdsReady() => false;

    public override void ShowInterstitial(string placement, Action? successCallback) { }

    /// <summary>
    /// There is no video to give, so the request fails at once instead of leaving the caller
    /// waiting.
    /// </summary>
    public override void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement) => failCallback?.Invoke();

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public void LoadOpenAppAd()
    {
        Log.Info("Load AOA Ads");
        Network.LoadAppOpenAd(config.OpenAppAdID, OnOpenAppAdLoaded, error =>
        {
            Log.Info($"Failed to load the ad. (reason: {error.Description})");
            ReloadOpenAppAdAfterFail(_retryAttemptOpenApp.Next());
        });
    }

    public void ShowOAA() => _openAppAd?.Show();

    public void ShowMrec(Vector2 screenPos, MrecPosition position)
    {
        // ScreenToDPI also flips y to count from the top: on a screen 2400 pixels high with 3
        // pixels to a dp, y = 900 becomes (2400 - 900) / 3 = 500.
        var anchor = ScreenToDPI(screenPos);
        var left = (int)(anchor.X - RectangleAd.WidthDp / 2);
        // Center puts the anchor in the rectangle's middle and BottomCenter on its lower edge;
        // other values keep the last position.
        var (x, y) = position switch
        {
            MrecPosition.Center => (left, (int)(anchor.Y - RectangleAd.HeightDp / 2)),
            MrecPosition.BottomCenter => (left, (int)(anchor.Y - RectangleAd.HeightDp)),
            _ => MrecPos,
        };
        ShowMrec(x, y);
    }

    public void ShowMrec(int x, int y)
    {
        // Comes first because it creates the view when there is none, so that SetPosition below
        // has something to move.
        ShowMrec();
        (newX, newY) = (x, y);
        _bannerMrec?.SetPosition(x, y);
    }

    public void ShowMrec()
    {
        _bannerMrec?.Show();
        RequestMrec();
    }

    public void RequestMrec()
    {
        // Later calls neither create nor load again; repeated loads come only from LoadFailed.
        if (_bannerMrec is not null)
            return;

        var view = _bannerMrec = Network.CreateRectangle(config.MrecID);
        view.Paid = value => ReportPaid(view, "mrec", value);
        view.Loaded = () =>
        {
            Log.Info("Mrec complete");
            _retryAttemptMrec.Reset();
            _isMrecLoaded = true;
        };
        view.LoadFailed = error =>
        {
            ReloadMrecAfterFail(_retryAttemptMrec.Next());
            Log.Info($"Mrec fail  {error}");
            _isMrecLoaded = false;
        };
        view.Load();
        view.SetPosition(newX, newY);
    }

    public void HideMrec() => _bannerMrec?.Hide();

    /// <summary>
    /// Tells how the last finished load went; hiding the rectangle doesn't change it.
    /// </summary>
    public bool IsMrecAvailable() => _isMrecLoaded;

    public void RequestNativeAd(Action<NativeAd> loadHandler, Action<AdError> loadFail)
    {
        Network.LoadNativeAd(config.NativeAds, loadHandler, loadFail);
        Log.Info("Reqest Native Ads");
    }

    // To the nearest thousandth, or a point that is meant to lie on a whole dp could be cut down to the one before.
    static Vector2 ScreenToDPI(Vector2 screenPos) =>
        Vector2.Round(screenPos with { Y = Screen.Size.Y - screenPos.Y } / Screen.PixelsPerDp * 1000) / 1000;

    /// <summary>
    /// Amounts arrive in millionths, so Micros of 2500 is reported as 0.0025. A null value reports
    /// nothing.
    /// </summary>
    static void ReportPaid(AdMobAd ad, string format, AdValue? value)
    {
        if (value is not null)
            ReportRevenue(new AdRevenue("admob_sdk", value.Micros * 1e-6f, "USD", ad.SourceName), new("ad_source", "admob"), new("ad_format", format));
    }

    void OnOpenAppAdLoaded(AppOpenAd ad)
    {
        Log.Info("AppOpenAd loaded. Please background the app and return.");
        _retryAttemptOpenApp.Reset();
        _openAppAd = ad;
        ad.Opened = () => Log.Info("Displayed app open ad");
        ad.Impression = () => Log.Info("Recorded ad impression");
        ad.Closed = () => ReplaceOpenAppAd("Closed app open ad");
        ad.FailedToPresent = error => ReplaceOpenAppAd($"Failed to present the ad (reason: {error.Description})");
        ad.Paid = value =>
        {
            ReportPaid(ad, "aoa", value);
            if (value is not null)
                Log.Info($"Received paid event. (currency: {value.Currency}, value: {value.Micros}");
        };
    }

    void ReloadOpenAppAdAfterFail(float delaySecs) => After(Wait.RealSeconds(delaySecs), LoadOpenAppAd);

    /// <summary>
    /// Reached only from the view's own LoadFailed, and the field is never cleared, so it can't be
    /// null here.
    /// </summary>
    void ReloadMrecAfterFail(float delaySecs) => After(Wait.RealSeconds(delaySecs), _bannerMrec!.Load);

    /// <summary>
    /// The spent ad is dropped before loading, so ShowOAA does nothing until its successor has
    /// arrived.
    /// </summary>
    void ReplaceOpenAppAd(string reason)
    {
        Log.Info(reason);
        _openAppAd = null;
        LoadOpenAppAd();
    }
}
