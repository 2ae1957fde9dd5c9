namespace Skarnel.Headless;

// The ads that a player meets.
public sealed partial class Play
{
    /// <summary>The placement of every interstitial that this launch has shown.</summary>
    public List<string> Interstitials { get; } = [];

    /// <summary>The placement of every rewarded ad that this launch has shown.</summary>
    public IEnumerable<string> RewardedAds => EventsNamed("ads_reward_show").Select(sent => (string)sent["placement"]);

    /// <summary>The full-screen ad that is up.</summary>
    public HouseAdCard? Ad => shownAd is { IsDestroyed: false } ? shownAd : null;

    /// <summary>The banner, while it shows.</summary>
    public Widget? Banner => OverlayWidget("Banner ad");

    /// <summary>The rectangle ad, while it shows.</summary>
    public Widget? RectangleAd => OverlayWidget("Rectangle ad");

    HouseAdCard? shownAd;

    /// <summary>Presses a button that offers a rewarded ad, once the pacing allows one, and watches the ad to its end.</summary>
    public void WatchAd(string button) => WatchAd(() => Press(button));

    /// <summary>The same for any other way of asking for the ad.</summary>
    public void WatchAd(Action ask)
    {
        var ad = OpenRewardedAd(ask);
        WaitUntil(() => ad.HasEarnedReward);
        CloseAd();
    }

    /// <summary>Presses a button that offers a rewarded ad, once the pacing allows one, and closes the ad early.</summary>
    public void AbandonAd(string button) => AbandonAd(() => Press(button));

    /// <summary>The same for any other way of asking for the ad.</summary>
    public void AbandonAd(Action ask)
    {
        OpenRewardedAd(ask);
        Wait(0.5f);
        CloseAd();
    }

    /// <summary>Lets the gap after the last full-screen ad run out. It can't while game time is frozen.</summary>
    public void WaitForAdGap()
    {
        CloseInterstitial();
        TryWaitUntil(() => QV_AdManager.Instance.CanShowRewardedAd || Time.Scale == 0, 6);
    }

    /// <summary>Presses the close button of the full-screen ad, and lets the game hear of it.</summary>
    public void CloseAd()
    {
        var ad = Ad ?? throw new PlayException("No full-screen ad is up.");
        Tap(ad.CloseButton.ScreenPosition);
        Frame();
    }

    /// <summary>Closes an interstitial, if one is up. <see cref="Press(string)"/> and <see cref="WaitForScene"/> do this by themselves.</summary>
    public void CloseInterstitial()
    {
        if (Ad is { Kind: FullScreenAd.Interstitial })
            CloseAd();
    }

    static Widget? OverlayWidget(string name) => Stage.Overlay.GetAllInChildren<Widget>().Find(widget => widget.Name == name);

    HouseAdCard OpenRewardedAd(Action ask)
    {
        WaitForAdGap();
        ask();
        return TryWaitUntil(() => Ad is { Kind: FullScreenAd.Rewarded }, 2)
            ? Ad!
            : throw new PlayException($"No rewarded ad came up. The screen says: {string.Join(" | ", Texts)}");
    }

    void WatchForAds()
    {
        shownAd = null;
        Interstitials.Clear();
        HouseAdCard.Shown += ad =>
        {
            shownAd = ad;
            if (ad.Kind == FullScreenAd.Interstitial)
                Interstitials.Add(ad.Placement);
        };
    }
}
