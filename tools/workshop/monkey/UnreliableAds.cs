/*
 * Wraps a mediation and an AdMob service and lets calls through, late or not at all, as the
 * current AdTrouble says. The trouble is asked for at each call, so a change takes effect from the
 * next load or show. Loads pass through Load and shows through Show, and both use After to report
 * a failure or start an ad some frames later. Init has to come before the listener's ads are
 * loaded or shown.
 */
namespace Skarnel.Workshop;

enum AdTrouble
{
    None,
    NoFill,
    FailsToShow,

    /// <summary>The game runs on, and takes presses, for a moment before the ad opens.</summary>
    OpensLate,
}

/// <summary>The house ads, with the failures of a real network.</summary>
sealed class UnreliableAds(IMediation mediation, IAdMob adMob, Func<AdTrouble> trouble) : IMediation, IAdMob
{
    const int LateFrames = 30;

    static readonly AdError Error = new(509, "No ads to show");

    /// <summary>
    /// Null until Init. The load and show methods take their failure callback from it even when
    /// nothing goes wrong, so they cannot run earlier.
    /// </summary>
    IMediationListener listener = null!;

    /// <summary>
    /// NoFill is not applied here but to the load, so an interstitial that was loaded before the
    /// trouble began can still be ready.
    /// </summary>
    public bool IsInterstitialReady => mediation.IsInterstitialReady;

    public bool IsRewardedVideoAvailable => mediation.IsRewardedVideoAvailable && trouble() != AdTrouble.NoFill;

    public void SetConsent(bool consent) => mediation.SetConsent(consent);

    public void Init(string appKey, IMediationListener listener) => mediation.Init(appKey, this.listener = listener);

    public void LoadInterstitial() => Load(mediation.LoadInterstitial, listener.OnInterstitialLoadFailed);

    public void ShowInterstitial(string placement) => Show(() => mediation.ShowInterstitial(placement), listener.OnInterstitialShowFailed);

    public void ShowRewardedVideo() => Show(mediation.ShowRewardedVideo, listener.OnRewardedShowFailed);

    public void LoadBanner() => Load(mediation.LoadBanner, listener.OnBannerLoadFailed);

    public void DisplayBanner() => mediation.DisplayBanner();

    public void HideBanner() => mediation.HideBanner();

    public void Init(IReadOnlyList<string> testDevices, Action done) => adMob.Init(testDevices, done);

    public void LoadAppOpenAd(string adUnit, Action<AppOpenAd> loaded, Action<AdError> failed) => Load(() => adMob.LoadAppOpenAd(adUnit, loaded, failed), failed);

    public RectangleAd CreateRectangle(string adUnit) => adMob.CreateRectangle(adUnit);

    public void LoadNativeAd(string adUnit, Action<NativeAd> loaded, Action<AdError> failed) => Load(() => adMob.LoadNativeAd(adUnit, loaded, failed), failed);

    /// <summary>
    /// Posts itself once per frame left: 2 posts twice and then works, while 0 works at once,
    /// inside the caller's own call.
    /// </summary>
    static void After(int frames, Action work)
    {
        if (frames == 0)
            work();
        else
            App.Post(() => After(frames - 1, work));
    }

    /// <summary>
    /// The failure comes one post later, so the caller has returned before its callback runs.
    /// </summary>
    void Load(Action load, Action<AdError> failed)
    {
        if (trouble() == AdTrouble.NoFill)
            After(1, () => failed(Error));
        else
            load();
    }

    void Show(Action show, Action<AdError> failed)
    {
        if (trouble() == AdTrouble.FailsToShow)
            After(1, () => failed(Error));
        else
            After(trouble() == AdTrouble.OpensLate ? LateFrames : 0, show);
    }
}
