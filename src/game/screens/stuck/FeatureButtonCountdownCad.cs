namespace Skarnel;

/// <summary>A booster's card in the countdown. It ends the streak and starts the booster, from the stock or for a rewarded ad.</summary>
public sealed class FeatureButtonCountdownCad : Component
{
    readonly FeatureStock stock = new();
    ChunkyButton button = null!;
    FeatureSO featureSO = null!;
    FailedCountDownUIHandler failedCountDownUIHandler = null!;

    /// <summary>The tile of the booster that it has been given.</summary>
    public ChunkyButton Layout()
    {
        button = Buttons.Tile(featureSO.title, featureSO.icon, OnClick, size: 250).Captioned(out var title);
        title.At(0, 2).Style = TextStyles.Outlined(40, Palette.Wood);
        return button.Holding(stock).With(this);
    }

    public FeatureType GetFeatureType() => featureSO.featureType;

    public void SetSource(FeatureSO asset, FailedCountDownUIHandler popup)
    {
        (featureSO, failedCountDownUIHandler) = (asset, popup);
        stock.Show(asset.amount);
    }

    public void OnClick()
    {
        if (!failedCountDownUIHandler.IsOpen)
            return;

        if (featureSO.amount <= 0)
        {
            QV_AdManager.Instance.ShowRewardedAd(OnRewardAdsSuccess, null, "GetFeatureInCountdown");
        }
        else
        {
            TakeBooster();
            Sfx.Click();
        }

        // The names are crossed, and the dashboards know them that way.
        var type = GetFeatureType();
        FirebaseManager.Instance.SendNormalEvent(
            type == FeatureType.AddHole ? "click_second_item_screw" : "click_second_item_drill", new Parameter("use feature in warning", $"{type}"));
    }

    // The gap between two ads runs on game time, so a card that can't have its ad must not look as if it could.
    protected override void OnUpdate() =>
        button.Interactable = featureSO.amount > 0 || QV_AdManager.Instance.CanShowRewardedAd;

    void OnRewardAdsSuccess()
    {
        featureSO.SaveAmount(featureSO.amount + 1);
        if (IsRunning)
            TakeBooster();
    }

    void TakeBooster()
    {
        var referee = GamePlayManager.Instance;
        referee.BreakStreak();
        After(Wait.EndOfFrame, () => referee.UseFeature(GetFeatureType()));
    }
}
