/*
 * Opening closes other popups, refreshes the booster cards and runs a count on real time. It ends
 * through TurnOff, whether the count runs out, the player closes it or the streak is reset, and
 * TurnOff is where time starts again. IsOpen guards the close button, the cards and repeated
 * calls.
 */
namespace Skarnel;

/// <summary>Counts a stuck player's last five seconds while game time is frozen, and offers the boosters as a way out.</summary>
public sealed partial class FailedCountDownUIHandler : UIHandler
{
    const int Seconds = 5;

    readonly List<FeatureButtonCountdownCad> buttons = [];
    Label countdownTxt = null!;
    Label advice = null!;
    Widget loadingSpinner = null!;
    Row buttonHolder = null!;
    PopupScale popupScale = null!;

    public bool IsOpen { get; private set; }

    /// <summary>The countdown has run out, and won't open again in this level.</summary>
    public bool IsOff { get; private set; }

    public void CloseBtnClick()
    {
        if (!IsOpen)
            return;

        FirebaseManager.Instance.SendNormalEvent("click_second_x");
        Sfx.Click();
        // Closing first restores the time scale, so the loss is not declared in frozen time.
        TurnOff();
        GamePlayManager.Instance.FailSudden();
    }

    public override void TurnOff()
    {
        // A streak can also reset while the popup is closed, and this must not touch the time
        // scale then.
        if (!IsOpen)
            return;

        IsOpen = false;
        StopAllRoutines();
        base.TurnOff();
        popupScale.ScaleIn();
        Time.Scale = 1;
        QV_AdManager.Instance.HideMrec();
    }

    // However the streak ends, by a card, a free hole or the loss, there is nothing left to count.
    protected override void OnEnable() => GamePlayManager.OnResetFailedStack += TurnOff;

    protected override void OnDisable() => GamePlayManager.OnResetFailedStack -= TurnOff;

    protected override Routine OnTurnOn(object? value)
    {
        var hud = GamePlayUIController.Instance;
        hud.ClosePopups();
        hud.ShowMrecBottom();
        popupScale.ScaleOut();
        IsOpen = true;
        SpawnButton();
        countdownTxt.Text = $"{Seconds}";
        yield return Wait.Frame;
        yield return Wait.For(CountDown_IE());
    }

    void SpawnButton()
    {
        foreach (var feature in FeatureDictionary.FeatureSOs.Where(feature => feature.levelUnlocked <= GameManager.Instance.MaxLevel))
        {
            // Cards are kept between openings and matched by booster type, so a second opening
            // only refreshes the stock shown. SetSource has to come before Layout, which reads the
            // booster's title and icon.
            var card = buttons.Find(card => card.GetFeatureType() == feature.featureType) ?? new FeatureButtonCountdownCad();
            card.SetSource(feature, this);
            if (buttons.Contains(card))
                continue;

            buttons.Add(card);
            buttonHolder.Add(card.Layout());
        }

        buttonHolder.SetActive(buttons.Count > 0);
        advice.Text = buttons.Count > 0 ? "Use a booster to play on!"
            : GamePlayManager.Instance.IsAllNutNotFree() ? "Every hole is taken or covered." : "The bolts that are left are locked or covered.";
    }

    Routine CountDown_IE()
    {
        loadingSpinner.KillTweens();
        // One turn a second for five turns, unscaled because game time stands still. KillTweens
        // clears a spin that an earlier closing cut short.
        loadingSpinner.Turned(0).TweenTurn(-360, 1).Eased(Ease.Linear).Looped(Seconds).Unscaled();
        for (var count = Seconds; count > 0; count--)
        {
            countdownTxt.Text = $"{count}";
            Sfx.Play(GameConfig.FAILSE_COUNT);
            yield return Wait.RealSeconds(1);
            // Holds the next number back until a rewarded ad is over, so watching one doesn't use
            // up the remaining seconds.
            yield return QV_AdManager.Instance.RewardedAdOver;
        }

        countdownTxt.Text = "0";
        // Set only when the count reaches zero. Closing by hand or by a streak reset leaves it
        // false.
        IsOff = true;
        TurnOff();
    }
}
