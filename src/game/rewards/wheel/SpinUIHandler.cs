/*
 * Draws a prize, turns the wheel to it and opens the claim popup. SpinBtn starts a free spin at
 * once or shows a rewarded ad that calls SpinAds; both lead to OnSpin, whose tween ends in
 * OnSpinEnd. The rewardId in lastSpinData links one spin to the next, because the segment where
 * the wheel rests is where the next turn starts. Tick decides canSpin and, with it, which button
 * is shown.
 */
using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>The lucky wheel: one free spin a day, and any number for ads. The prize is drawn before the wheel turns.</summary>
public sealed partial class SpinUIHandler : CountdownUIHandler
{
    const int DegreesPerSegment = 360 / RewardLists.Segments;
    const int RunUpSegments = 3 * RewardLists.Segments;
    const float SpinTime = 4;

    public Ease easy = Ease.OutCubic;
    public SpinClaimPopup spinClaimPopup = null!;

    readonly RewardSO[] rewardSOs = RewardLists.Wheel();
    readonly LastSpinData lastSpinData = new();
    bool canSpin;

    /// <summary>
    /// Setting it also sets the pace of the bulbs, so the two can't drift apart.
    /// </summary>
    public bool spinning { get; private set => field = lights.racing = value; }

    RewardSO Prize => rewardSOs[lastSpinData.rewardId];

    public void SpinBtn()
    {
        if (spinning || !IsOpen)
            return;

        if (canSpin)
        {
            LastSpinData.SaveSpinTime(Time.LocalNow);
            // Refreshes canSpin from the time just stored, so the free button gives way to the ad
            // button at once.
            Tick();
            OnSpin();
            Sfx.Click();
        }
        else
        {
            FirebaseManager.Instance.SendNormalEvent("ad_reward_spin_extra", new Parameter("spinextra", "adclick"));
            QV_AdManager.Instance.ShowRewardedAd(SpinAds, null, "OnSpin");
        }
    }

    public void SkipBtn()
    {
        if (!spinning)
            CloseWithInterstitial("SpinUIHandlerSkipBtn");
    }

    public void SpinAds()
    {
        OnSpin();
        FirebaseManager.Instance.SendNormalEvent("click_btn_spin");
    }

    public void OnSpin()
    {
        spinning = true;
        var drawn = GameUtils.GetRandomNumber();
        // The run-up of three rounds keeps the turn forward. With eight segments, going from 6 to
        // 1 gives (1 - 6 + 24) * 45 = 855 degrees: two rounds and three segments.
        var turn = (drawn - lastSpinData.rewardId + RunUpSegments) * DegreesPerSegment;
        // Must come after the turn is worked out, which needs the old segment. With eight
        // segments, a draw of -1 becomes (-1 + 24) % 8 = 7, the last one.
        lastSpinData.rewardId = (drawn + RunUpSegments) % RewardLists.Segments;

        // The prize is the player's from the draw, so a game closed or killed while the wheel turns still has it.
        spinClaimPopup.Owe(Prize);

        var start = rotate.Rotation % 360;
        var ticks = 0;
        rotate.TweenValue(() => 0, TurnTo, turn, SpinTime).Eased(easy).Then(OnSpinEnd);

        void TurnTo(float angle)
        {
            rotate.Rotation = start + angle;
            // Each call gives one tick at most, so a frame that crosses several segments leaves
            // the rest to later frames.
            if (angle < ticks * DegreesPerSegment)
                return;
            ticks++;
            Sfx.Play(GameConfig.REVOLVER_SPINNING, 0.7f);
            FlickPointer();
        }
    }

    public void OnSpinEnd()
    {
        spinClaimPopup.TurnOn(Prize);
        spinning = false;
    }

    /// <summary>The segment that shows a prize.</summary>
    public Node SegmentOf(RewardSO prize) => spinItems[prize.rewardId].icon;

    protected override Routine OnTurnOn(object? value)
    {
        StartTicking();
        yield return Wait.Frame;
        popupScale.ScaleOut();
    }

    protected override void Tick()
    {
        var seconds = DayCountdown.SecondsLeft(LastSpinData.dateTime);
        canSpin = seconds == 0;
        freeBtn.SetActive(canSpin);
        ads.SetActive(!canSpin);
        lastFree.SetActive(!canSpin);
        timer.Text = GameUtility.SecondToTime(seconds);
    }

    void FlickPointer()
    {
        // Early in a spin the ticks come closer together than the 0.25 seconds of a flick, so the
        // running one is dropped before the next begins.
        pointer.KillTweens();
        pointer.Rotation = -14;
        pointer.TweenTurn(14, 0.25f).Eased(Ease.OutBack);
    }
}
