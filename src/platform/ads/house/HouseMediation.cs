/*
 * Plays the mediation network with house ads, and tells the listener of each step in the order
 * that a real showing would have. Init has to come first, because the other calls report to the
 * listener it stores. Loads answer through App.Post, and closing events come from the card's
 * callback.
 */
namespace Skarnel.Platform;

/// <summary>Fills every request with a house ad. They earn nothing, so there are no impressions to report.</summary>
sealed class HouseMediation : IMediation
{
    IMediationListener listener = null!;
    Canvas? banner;

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable { get; private set; }

    // House ads are the same for everybody.
    public void SetConsent(bool consent) { }

    public void Init(string appKey, IMediationListener listener)
    {
        this.listener = listener;
        App.Post(() =>
        {
            // Nothing sets this back, so a rewarded video stays available after each showing.
            IsRewardedVideoAvailable = true;
            listener.OnSDKInitComplete();
        });
    }

    public void LoadInterstitial() => App.Post(() =>
    {
        // Set before the listener hears of it, so a check made inside the callback already sees
        // true.
        IsInterstitialReady = true;
        listener.OnInterstitialReady();
    });

    public void ShowInterstitial(string placement)
    {
        // One load is good for one showing; the next needs another LoadInterstitial.
        IsInterstitialReady = false;
        HouseAdCard.Show(FullScreenAd.Interstitial, HouseProduct.Next(), _ => listener.OnInterstitialClosed(), placement);
        listener.OnInterstitialOpened();
    }

    public void ShowRewardedVideo()
    {
        HouseAdCard.Show(FullScreenAd.Rewarded, HouseProduct.Next(), earned =>
        {
            // The reward is reported before the close, so it is known by the time the listener
            // winds up.
            if (earned)
                listener.OnRewardEarned();
            listener.OnRewardedClosed();
        });
        listener.OnRewardedOpened();
    }

    public void LoadBanner()
    {
        DisplayBanner();
        App.Post(listener.OnBannerLoaded);
    }

    public void DisplayBanner() => banner ??= Stage.Overlay.Add(new Canvas(OverlayOrder.Banner)
    {
        HouseAdLook.Banner(HouseProduct.Next()).Named("Banner ad").Anchored(Anchor.Bottom),
    });

    public void HideBanner()
    {
        banner?.Destroy();
        // Lets the next DisplayBanner build a new banner, with the next product.
        banner = null;
    }
}
