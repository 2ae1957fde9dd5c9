using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Hands over a prize as it is, or doubled for a rewarded ad. It has no other way out, and each opening pays once.</summary>
/// <param name="doublePlacement">The placement of the ad that doubles the prize.</param>
public abstract partial class ClaimPopup(string doublePlacement) : UIHandler
{
    const float SingleClaimDelay = 1.5f;

    public GiveRewardFx giveRewardFx = null!;

    RewardSO source = null!;

    /// <summary>No prize is waiting for the player's choice.</summary>
    public bool wasClaim { get; protected set; } = true;

    public void ClaimBtnClick()
    {
        if (wasClaim)
            return;
        wasClaim = true;
        Sfx.Click();
        Node.SetActive(false);
        ClaimOnce();
    }

    public void Claimx2Click()
    {
        if (wasClaim)
            return;
        Sfx.Click();
        QV_AdManager.Instance.ShowRewardedAd(OnDoubleEarned, null, doublePlacement);
    }

    /// <summary>Takes the value that the popup was opened with, and returns its prize.</summary>
    protected abstract RewardSO Present(object? value);

    /// <summary>Sends the plain prize on its way. The popup is gone by now.</summary>
    protected abstract void ClaimOnce();

    protected virtual void Grant(int multip) => source.GetReward(multip);

    protected override Routine OnTurnOn(object? value)
    {
        source = Present(value);
        wasClaim = false;
        (rewardIcon.Picture, amountTxt.Text) = (source.icon, $"{source.amount}");

        StopButtons();
        (claimx2Btn.Scale, nothankBtn.Scale) = (Vector2.One, Vector2.Zero);
        claimx2Btn.TweenScale(1.2f, 0.4f).Forever(backAndForth: true);
        popup.Body.SetActive(true);
        yield return Wait.Frame;
        nothankBtn.TweenScale(1, 0.3f).Delayed(SingleClaimDelay);
    }

    protected override void OnDisable() => StopButtons();

    void StopButtons()
    {
        claimx2Btn.KillTweens();
        nothankBtn.KillTweens();
    }

    void OnDoubleEarned()
    {
        if (wasClaim)
            return;
        wasClaim = true;
        if (source.IsGold)
        {
            BuildingSceneUIController.Instance.coinAnim!.ShowAnim(rewardIcon, GrantDouble);
        }
        else
        {
            giveRewardFx.ShowFx(rewardIcon.WorldPosition, source.icon, null);
            GrantDouble();
        }
        popup.Body.SetActive(false);
    }

    void GrantDouble()
    {
        Grant(multip: 2);
        TurnOff();
    }
}
