namespace Skarnel;

/// <summary>What the ad front asks of a network.</summary>
/// <param name="front">Runs the controller's delayed work, which ends with it.</param>
public abstract class AdController(Component front)
{
    /// <summary>Raised once, when the network has started.</summary>
    public Action? onMediationInitComplete;

    /// <summary>From the opening of a full-screen ad until a little after it is gone.</summary>
    public bool IsShowingNormalAd { get; protected set; }

    /// <summary>From the request for a rewarded ad until its outcome is known.</summary>
    public virtual bool IsRewardPending => false;

    public abstract void Init();

    /// <summary>The callback runs once, when the ad closes or fails to show.</summary>
    public abstract void ShowInterstitial(string placement, Action? successCallback);

    public abstract void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement);

    public abstract bool IsRewardAdsReady();

    public abstract bool IsInterAdsReady();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    protected void After(Wait wait, Action action) => front.After(wait, action);

    /// <summary>Revenue counts even before Firebase has started, so it doesn't go through <see cref="FirebaseManager"/>.</summary>
    protected static void ReportRevenue(AdRevenue revenue, params Parameter[] details)
    {
        Services.Current.FirebaseAnalytics.LogEvent("ad_impression", [.. details, new("currency", revenue.Currency), new("value", revenue.Revenue)]);
        Services.Current.Adjust.TrackAdRevenue(revenue);
    }
}
