/*
 * Runs the daily track while its screen is open. OnTurnOn gives each cell its reward and pops the
 * cells in one by one. Tick, each second and after each claim, rechecks the cells and then draws
 * the countdown, hint and button from their states. The claim itself belongs to the cell, and
 * ClaimBtn only passes the press on.
 */
using ViewState = Skarnel.RewardDailyElementNew.ViewState;

namespace Skarnel;

/// <summary>The seven-day track. A missed day costs nothing, and the track does not start again.</summary>
public sealed partial class DailyRewardUIHandler : CountdownUIHandler
{
    public DailyClaimPopup dailyClaimPopup = null!;

    readonly RewardSO[] dailyRewardSOs = RewardLists.Daily();
    readonly RewardDailyElementNew[] rewardDailyElements = [.. Enumerable.Range(0, RewardLists.Days).Select(_ => new RewardDailyElementNew())];

    /// <summary>The cells are still popping in.</summary>
    bool showing;

    /// <summary>
    /// At most one cell matches, since only the day after the last claimed one can be unclaimed.
    /// Null means the wait is still on or the track is finished.
    /// </summary>
    RewardDailyElementNew? DueDay => Array.Find(rewardDailyElements, static cell => cell.CurrentViewState == ViewState.UnClaimed);

    public void ClaimBtn()
    {
        if (DueDay is { } cell)
            cell.GetReward();
        else
            Sfx.Click();
    }

    public void Close() => CloseWithInterstitial("DailyRewardUIHandlerClose");

    /// <summary>
    /// False until the screen has first been opened, as cells start out locked and keep that state
    /// while they have no reward.
    /// </summary>
    public bool AllRewardClaimed() => Array.TrueForAll(rewardDailyElements, static cell => cell.CurrentViewState == ViewState.Claimed);

    public void RecheckAll()
    {
        foreach (var cell in rewardDailyElements)
            cell.Recheck();
    }

    /// <summary>
    /// A claim refreshes the screen at once, not at the next tick.
    /// </summary>
    protected override void OnEnable() => RewardDailyElementNew.OnGiveReward += Tick;

    protected override void OnDisable() => RewardDailyElementNew.OnGiveReward -= Tick;

    protected override Routine OnTurnOn(object? value)
    {
        showing = true;
        foreach (var (cell, reward) in rewardDailyElements.Zip(dailyRewardSOs))
        {
            cell.SetSource(reward, giveRewardFx, timer, dailyClaimPopup);
            // A screen closed while its cells were popping in may leave tweens running, which
            // would fight the reset to zero.
            cell.Node.KillTweens();
            cell.Node.Scale = Vector2.Zero;
        }
        StartTicking();
        popupScale.ScaleOut();
        yield return Wait.Frame;

        foreach (var cell in rewardDailyElements)
        {
            // The pops overlap: each takes 0.65 seconds but the next starts after 0.1, so the
            // seventh starts about 0.6 seconds after the first.
            cell.Node.TweenScale(1, 0.65f).Eased(Ease.OutBack);
            yield return GameUtility.GetWait(0.1f);
        }
        showing = false;
    }

    protected override void Tick()
    {
        // Must come first, as all that follows reads the states it sets.
        RecheckAll();
        var seconds = DayCountdown.SecondsLeft(RewardDailyElementNew.LastClaimData.timeClaim);
        // An hour after a claim, 86400 - 3600 = 82800 seconds are left, so the timer shows once
        // the cells are in, unless every day is claimed.
        timer.SetActive(seconds > 0 && !showing && !AllRewardClaimed());
        timerTxt.Text = GameUtility.SecondToTime(seconds);
        hintTxt.Text = AllRewardClaimed() ? "You have collected every gift!" : DueDay is null ? "Come back for your next gift" : "Today's gift is ready!";
        claimBtn.Group.Greyscale = DueDay is null ? 0.9f : 0;
    }
}
