namespace Skarnel;

/// <summary>Offers gold for a rewarded ad. It gives the banner and the rectangle back as it found them.</summary>
public sealed partial class RewardUIHandler : UIHandler
{
    const int Gold = 100;

    readonly CoinAnimHandler coinAnimHandler = new();
    bool isCoinAniming;
    bool isShow;
    ShowAdsData? showAdsData;

    public override void TurnOn(object? value = null)
    {
        if (isShow)
            return;
        base.TurnOn(value);
        SaveAdsData();
    }

    public override void TurnOff()
    {
        // A second press during the fade must not hide the rectangle that the first has just put back.
        if (!isShow)
            return;
        QV_AdManager.Instance.HideMrec();
        base.TurnOff();
        popupScale.ScaleIn();
        isShow = false;
        ShowAdsWithData();
    }

    public void OnClick()
    {
        if (isCoinAniming || !isShow)
            return;
        FirebaseManager.Instance.SendNormalEvent("click_btn_claimcoin", new Parameter("goldextra", "click"));
        Sfx.Click();
        QV_AdManager.Instance.ShowRewardedAd(OnAdWatched, null, "GetCoin");
    }

    public void CloseBtnClick()
    {
        TurnOff();
        Sfx.Close();
    }

    public void OnAnimBegin()
    {
        isCoinAniming = true;
        popup.Body.SetActive(false);

        // Lets the player see the counter that the coins fly to.
        popup.TweenAlpha(0, fadeOutDur).Unscaled();
    }

    public void CoinAnimEnd()
    {
        TurnOff();
        isCoinAniming = false;
    }

    public void SaveAdsData() => showAdsData = ShowAdsData.Now;

    public void ShowAdsWithData()
    {
        showAdsData?.Restore();
        showAdsData = null;
    }

    protected override Routine OnTurnOn(object? value)
    {
        // The last showing may have been closed, by the stuck countdown, with its coins still in the air.
        (isShow, isCoinAniming) = (true, false);
        popup.Color = Palette.Dim;
        popup.Body.SetActive(true);
        popupScale.ScaleOut();
        yield break;
    }

    static void Pay() => GameResourceSO_Gold.Instance.ModifyValue(Gold);

    // The gold is stored in the frame of the watched ad, so a crash while the coins fly can't take it; they only show it.
    void OnAdWatched()
    {
        // An ad can take a moment to come up, and the popup may have been closed meanwhile.
        if (!isShow)
        {
            Pay();
            return;
        }

        var coins = new GoldOnTheWay(this);
        coins.Add(Pay);
        coinAnimHandler.ShowAnim(coinIcon, coins.Land);
        OnAnimBegin();
        After(Wait.Until(() => !coinAnimHandler.isAniming), CoinAnimEnd);
    }
}
