namespace Skarnel.Platform;

/// <summary>The network for interstitials, rewarded videos and the bottom banner. It loads rewarded videos by itself.</summary>
public interface IMediation
{
    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    void SetConsent(bool consent);

    void Init(string appKey, IMediationListener listener);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void ShowRewardedVideo();

    /// <summary>A banner of the standard size, which shows as soon as it has loaded.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();
}

/// <summary>Called on the main thread.</summary>
public interface IMediationListener
{
    void OnSDKInitComplete();

    void OnInterstitialReady();

    void OnInterstitialLoadFailed(AdError error);

    void OnInterstitialOpened();

    void OnInterstitialShowFailed(AdError error);

    void OnInterstitialClosed();

    void OnRewardedLoadFailed(AdError error);

    void OnRewardedOpened();

    void OnRewardedShowFailed(AdError error);

    void OnRewardEarned();

    void OnRewardedClosed();

    void OnBannerLoaded();

    void OnBannerLoadFailed(AdError error);

    void OnImpression(ImpressionData impression);
}

/// <param name="Revenue">In US dollars, when the network tells.</param>
public sealed record ImpressionData(string AdNetwork, string InstanceName, string AdUnit, string Placement, double? Revenue);

public sealed partial class Services
{
    public IMediation Mediation { get; set; } = new HouseMediation();
}
