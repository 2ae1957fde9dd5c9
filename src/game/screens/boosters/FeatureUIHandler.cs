/*
 * Runs the panel for one booster at a time. GamePlayUIController turns it on with the booster when
 * FeatureBase.OnFeatureUsed fires, and OnTurnOn stores that booster and shows its picture and
 * hint. Either button, the booster's confirm event or the end of the game turns it off. The stored
 * booster doubles as the open flag, so both buttons do nothing once TurnOff has cleared it.
 */
namespace Skarnel;

/// <summary>Covers the bar while a booster is in use: it says what to do, and offers a way back.</summary>
public sealed partial class FeatureUIHandler : UIHandler
{
    public ChunkyButton confirmBtn = null!;

    Image icon = null!;
    Label hint = null!;

    /// <summary>None once the panel is closing.</summary>
    FeatureBase? featureBase;

    public static event Action? OnShowPopup;

    public static event Action? OnHidePopup;

    public void CancelBtnClick()
    {
        if (featureBase is null)
            return;

        featureBase.Cancel();
        GamePlayManager.Instance.UseFeature(FeatureType.None);
        TurnOff();
        Sfx.Click();
    }

    public void ConfirmBtnClick()
    {
        if (featureBase is null)
            return;

        featureBase.Confirm();
        TurnOff();
        Sfx.Click();
    }

    public void ShowConfirmBtn() => confirmBtn.SetActive(true);

    public override void TurnOff()
    {
        featureBase = null;
        base.TurnOff();
    }

    protected override void OnEnable()
    {
        // These events are static and outlive the panel, so each subscription needs its match in
        // OnDisable, or a panel from an earlier scene would still be called.
        FeatureBase.OnFeatureConfirm += TurnOff;
        GamePlayManager.OnEndGame += TurnOff;
        OnShowPopup?.Invoke();
    }

    protected override void OnDisable()
    {
        FeatureBase.OnFeatureConfirm -= TurnOff;
        GamePlayManager.OnEndGame -= TurnOff;
        OnHidePopup?.Invoke();
    }

    protected override Routine OnTurnOn(object? value)
    {
        // Hidden again for each booster, since the last one may have called ShowConfirmBtn.
        confirmBtn.SetActive(false);
        featureBase = (FeatureBase)value!;
        icon.Picture = featureBase.featureSO.icon;
        hint.Text = featureBase is AddHoleFeature ? "Tap a clear spot\nto drill a hole" : "Tap a bolt\nto take it out";
        yield return Wait.Frame;
    }
}
