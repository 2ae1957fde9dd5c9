using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>
/// Hands over a prize as it is, or doubled for a rewarded ad. It has no other way out, and each opening pays once. A prize that the
/// player has already earned (drawn on the wheel, or a day bought with an ad) is stored before the popup opens, which then only
/// flies it to the counter or adds the double.
/// </summary>
/// <param name="doublePlacement">The placement of the ad that doubles the prize.</param>
public abstract partial class ClaimPopup(string doublePlacement) : UIHandler
{
    const float SingleClaimDelay = 1.5f;

    public GiveRewardFx giveRewardFx = null!;

    RewardSO source = null!;

    /// <summary>The value whose prize <see cref="Owe"/> has stored, until the popup opens on it.</summary>
    object? owed;

    /// <summary>The prize of this opening has been stored.</summary>
    bool paid;

    /// <summary>The gold of this opening that has been stored and whose coins are still to fly.</summary>
    GoldOnTheWay? coins;

    /// <summary>No prize is waiting for the player's choice.</summary>
    public bool wasClaim { get; protected set; } = true;

    GoldOnTheWay Coins => coins ??= new GoldOnTheWay(this);

    /// <summary>Where the plain prize flies from.</summary>
    protected abstract Node FlightStart { get; }

    /// <summary>Stores the prize of <paramref name="value"/> in this frame, for the popup that opens on it later to show.</summary>
    public void Owe(object value)
    {
        source = Present(value);
        coins = new GoldOnTheWay(this);
        coins.Add(() => Store(1));
        owed = value;
    }

    public void ClaimBtnClick()
    {
        if (wasClaim)
            return;
        wasClaim = true;
        Sfx.Click();
        Node.SetActive(false);
        if (!paid)
            Coins.Add(() => Store(1));
        Fly(FlightStart);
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

    /// <summary>Stores the prize, <paramref name="multip"/> times over, and all that claiming it changes, in this frame.</summary>
    protected virtual void Store(int multip) => source.GetReward(multip);

    protected override Routine OnTurnOn(object? value)
    {
        source = Present(value);
        paid = owed is not null && ReferenceEquals(owed, value);
        owed = null;
        if (!paid)
            coins = new GoldOnTheWay(this);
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

    // A prize that was left before the player chose is paid as it goes, and whatever gold is still held shows.
    protected override void OnDestroy()
    {
        if (!wasClaim && !paid)
            Coins.Add(() => Store(1));
        wasClaim = true;
        coins?.Land();
    }

    void StopButtons()
    {
        claimx2Btn.KillTweens();
        nothankBtn.KillTweens();
    }

    // The double is stored in the frame of the watched ad, before a single coin flies.
    void OnDoubleEarned()
    {
        if (wasClaim)
            return;
        wasClaim = true;
        var reward = source;
        Coins.Add(paid ? () => reward.GetReward(1) : () => Store(2));
        popup.Body.SetActive(false);
        Fly(rewardIcon, TurnOff);
    }

    /// <summary>Shows the stored prize on its way, and runs <paramref name="landed"/> when it arrives.</summary>
    void Fly(Node from, Action? landed = null)
    {
        var parcel = Coins;
        if (source.IsGold)
        {
            BuildingSceneUIController.Instance.coinAnim!.ShowAnim(from, () =>
            {
                parcel.Land();
                landed?.Invoke();
            });
        }
        else
        {
            giveRewardFx.ShowFx(from.WorldPosition, source.icon, null);
            parcel.Land();
            landed?.Invoke();
        }
    }
}
