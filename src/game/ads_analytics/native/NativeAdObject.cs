namespace Skarnel;

/// <summary>A panel that shows a native ad. It stays hidden until its first ad arrives, and fetches a fresh one whenever it goes out of sight.</summary>
public sealed partial class NativeAdObject : Component
{
    const float FreshSeconds = 3.5f;

    readonly BackOff _retryAttemptInter = new(steps: 4);
    NativeAd? _ad;
    RunningRoutine? retry;
    double _lastAdLoadedSuccess;
    bool _adIsLoaded;
    bool _isRequesting;

    static event Action<bool>? BlockChanged;

    public static bool IsBlock { get; private set; }

    /// <summary>A popup that covers native ads keeps presses from all of them, those that appear later included.</summary>
    public static void OnBlockNative(bool isBlock)
    {
        IsBlock = isBlock;
        BlockChanged?.Invoke(isBlock);
    }

    public void Init()
    {
        retry?.Stop();
        AdRequest();
        Node.SetActive(_adIsLoaded);
    }

    public void AdRequest()
    {
        if (IsDestroyed)
            return;

        var freshFor = (float)(_lastAdLoadedSuccess + FreshSeconds - Time.Now);
        if (freshFor > 0)
        {
            // Early in a run this refuses even the first request, and nothing else would wake a hidden panel.
            if (_ad is null)
                ReloadAd(freshFor);
        }
        else if (QV_AdManager.InstanceOrNull?.AdmobController is { } network)
        {
            _isRequesting = true;
            network.RequestNativeAd(OnNativeLoaded, OnNativeLoadedFail);
        }
        else
        {
            Log.Error("Object is destroy");
        }
    }

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        BlockChanged += OnBlockedNative;
        OnBlockedNative(IsBlock);
    }

    protected override void OnUpdate()
    {
        if (_adIsLoaded && _ad is not null)
            Draw(_ad);
    }

    protected override void OnDisable()
    {
        BlockChanged -= OnBlockedNative;
        OnBlockedNative(false);
        if (!_isRequesting)
            AdRequest();
    }

    protected override void OnDestroy() => retry?.Stop();

    static void RecordImpression(AdValue? value) => Log.Info($"Native Record paid {value?.Micros / 1e6f} {value?.Currency}");

    void OnBlockedNative(bool isBlock) => bg.TakesPresses = isBlock;

    void OnNativeLoaded(NativeAd nativeAd)
    {
        if (IsDestroyed)
            return;

        retry?.Stop();
        _ad?.Paid = null;
        (_ad, _adIsLoaded, _isRequesting, _lastAdLoadedSuccess) = (nativeAd, true, false, Time.Now);
        _ad.Paid = RecordImpression;
        _retryAttemptInter.Reset();
        Node.SetActive(true);
        Log.Info($"Native loaded Success: {nativeAd.SourceName}");
    }

    void OnNativeLoadedFail(AdError error)
    {
        if (IsDestroyed)
            return;

        _isRequesting = false;
        Log.Info($"Native loaded fail: {error.Description}");
        if (retry is { IsRunning: true })
            return;

        var seconds = _retryAttemptInter.Next();
        ReloadAd(seconds);

        // An empty panel gets one more try at once.
        if (_ad is null && seconds == BackOff.First)
            AdRequest();
    }

    // On the ad front, since a hidden panel can run no routine of its own.
    void ReloadAd(float seconds)
    {
        retry?.Stop();
        retry = QV_AdManager.Instance.After(Wait.Seconds(seconds), () =>
        {
            retry = null;
            AdRequest();
        });
    }

    void Draw(NativeAd ad)
    {
        _adIsLoaded = false;
        (adIcon.Picture, adChoice.Picture, adHeadline.Text, adBodyText.Text, callToAction.Text, var stars) = ad.Content;
        starController.ApplyRating(stars);

        var registered = ad.Register(NativeAsset.Icon, adIcon) & ad.Register(NativeAsset.AdChoicesLogo, adChoice)
            & ad.Register(NativeAsset.Headline, adHeadline) & ad.Register(NativeAsset.Body, adBodyText);
        ad.Register(NativeAsset.CallToAction, callToActionButton);
        if (!registered)
            Log.Info("Native Ads: register fail");
    }
}
