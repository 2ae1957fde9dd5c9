/*
 * Gives one unit of a booster in return for an ad or gold. OnTurnOn takes the FeatureSO, fills the
 * popup and enables Buy if the gold covers the price. The ad's reward and the purchase both end in
 * Grant, which saves one more unit and closes the popup. A set featureSO marks the offer as open,
 * so TurnOff clears it and returns early when called again.
 */
namespace Skarnel;

/// <summary>Offers one booster, for a rewarded ad or for gold. It never starts the booster.</summary>
public sealed partial class GetFeatureUIHandler : UIHandler
{
    Image icon = null!;
    Label title = null!;
    Label des = null!;
    Label priceTxt = null!;
    Label goldTxt = null!;
    ChunkyButton buyBtn = null!;
    PopupScale popupScale = null!;

    /// <summary>None once the screen is closing, so that a double click buys one.</summary>
    FeatureSO? featureSO;

    static QV_AdManager Ads => QV_AdManager.Instance;

    public void GetFreeBtnClick()
    {
        if (featureSO is not { } feature)
            return;

        // The callback holds the local feature, not the field, so the reward still reaches the
        // right booster if the offer closes before the ad ends.
        Ads.ShowRewardedAd(() => Grant(feature), null, $"GetPuzzleFeature{feature.featureType}");
        Sfx.Click();
    }

    public void BuyByCoin()
    {
        if (featureSO is not { } feature || GameManager.Instance.PlayerGold < feature.price)
            return;

        Sfx.Click();
        Grant(feature);
        // Grant has already cleared featureSO by way of TurnOff, so the price must come from the
        // local.
        GameManager.Instance.PlayerGold -= feature.price;
    }

    public void CloseBtnClick()
    {
        TurnOff();
        Sfx.Close();
    }

    public override void TurnOff()
    {
        if (featureSO is null)
            return;

        featureSO = null;
        base.TurnOff();
        Ads.ShowBanner();
        Ads.HideMrec();
    }

    // The board plays on behind the offer.
    protected override void OnEnable() => GamePlayManager.OnEndGame += TurnOff;

    protected override void OnDisable() => GamePlayManager.OnEndGame -= TurnOff;

    protected override Routine OnTurnOn(object? value)
    {
        var gold = GameManager.Instance.PlayerGold;
        featureSO = (FeatureSO)value!;
        (icon.Picture, title.Text, des.Text, priceTxt.Text) = (featureSO.icon, featureSO.title, featureSO.description, $"{featureSO.price}");
        goldTxt.Text = $"You have {gold:0} gold";
        buyBtn.Interactable = gold >= featureSO.price;
        popupScale.ScaleOut();
        yield return Wait.Frame;

        // The offer may close during the frame's wait. TurnOff has then already hidden the
        // rectangle ad, and showing it now would leave it up with no offer.
        if (featureSO is not null)
            GamePlayUIController.Instance.ShowMrecBottom();
    }

    void Grant(FeatureSO feature)
    {
        feature.SaveAmount(feature.amount + 1);
        TurnOff();
    }
}
