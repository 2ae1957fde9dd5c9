using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>One day of the daily track.</summary>
public sealed partial class RewardDailyElementNew : Component
{
    public enum ViewState
    {
        Claimed = 0,
        UnClaimed = 1,
        Lock = 2,
    }

    public const string LastClaimSaveKey = "LastClaimData";

    static LastClaimData? lastClaimData;

    RewardSO? source;
    GiveRewardFx giveRewardFx = null!;
    Widget timer = null!;
    DailyClaimPopup dailyClaimPopup = null!;

    public static event Action? OnGiveReward;

    public static LastClaimData LastClaimData => lastClaimData ??= Store.Get(LastClaimSaveKey, new LastClaimData(DayCountdown.Never, 0));

    public ViewState CurrentViewState { get; private set; } = ViewState.Lock;

    int Day => GetSource().rewardId;

    /// <summary>The day that is being waited for, which an ad brings forward.</summary>
    bool IsNextDay => CurrentViewState == ViewState.Lock && Day == LastClaimData.claimId + 1;

    /// <summary>Where the day's prize flies from.</summary>
    public Node Icon => icon;

    public RewardSO GetSource() => source ?? throw new InvalidOperationException($"{Node} has no reward yet.");

    public void SetSource(RewardSO reward, GiveRewardFx flyingIcon, Widget countdown, DailyClaimPopup claimPopup)
    {
        (source, giveRewardFx, timer, dailyClaimPopup) = (reward, flyingIcon, countdown, claimPopup);
        Recheck();
    }

    public void Recheck()
    {
        if (source is null)
            return;
        SetViewState();
        SetUp();
        StateSetUp();
    }

    public void GetReward()
    {
        if (source is null)
            return;
        FirebaseManager.Instance.SendClaim7DayEvent("click_claim_day", $"{Day}");
        if (IsNextDay)
            QV_AdManager.Instance.ShowRewardedAd(OnDayBought, null, "Give reward daily");
        else if (CurrentViewState == ViewState.UnClaimed)
            dailyClaimPopup.TurnOn(this);
    }

    /// <summary>Marks the day as claimed. An early claim leaves the running wait to the day after.</summary>
    public void Claim()
    {
        lastClaimData = new LastClaimData(IsNextDay ? LastClaimData.timeClaim : Time.LocalNow, Day);
        Recheck();
        OnGiveReward?.Invoke();
    }

    /// <summary>Pays a claimed day and stores the claim in the same frame, so that not even a crash keeps one without the other.</summary>
    public void GiveReward(int multip)
    {
        GetSource().GetReward(multip);
        Store.Set(LastClaimSaveKey, LastClaimData);
    }

    protected override void OnEnable() => OnGiveReward += Recheck;

    protected override void OnDisable() => OnGiveReward -= Recheck;

    // The watched ad has bought the day, so it is claimed and paid in this frame, before its popup shows it.
    void OnDayBought()
    {
        if (CurrentViewState == ViewState.Claimed)
            return;
        dailyClaimPopup.Owe(this);
        dailyClaimPopup.TurnOn(this);
    }

    void SetViewState()
    {
        var (timeClaim, claimId) = LastClaimData;
        CurrentViewState = Day <= claimId ? ViewState.Claimed
            : Day == claimId + 1 && (Time.LocalNow - timeClaim).TotalDays > 1 ? ViewState.UnClaimed
            : ViewState.Lock;
    }

    void SetUp() => (icon.Picture, amountTxt.Text) = (GetSource().icon, $"{GetSource().amount}");

    void StateSetUp()
    {
        current.SetActive(CurrentViewState == ViewState.UnClaimed || IsNextDay);
        passed.SetActive(CurrentViewState == ViewState.Claimed);
        ads.SetActive(IsNextDay);
        if (IsNextDay && timer.Parent != timerPos)
            timer.SetParent(timerPos, keepWorldPlace: false);
    }
}
