namespace Skarnel;

/// <summary>The settings popup. It gives the ads back as it found them.</summary>
public sealed partial class SettingUIHandler : UIHandler
{
    Popup popup = null!;
    Widget popRect = null!;
    ShowAdsData? showAdsData;

    /// <summary>Puts a button of the scene's own under the switches.</summary>
    public void AddButton(Button button) => popup.Add(button);

    public void CloseBtn()
    {
        TurnOff();
        Sfx.Close();
    }

    public override void TurnOff()
    {
        // A second press during the fade must not hide the rectangle that the first has just put back.
        if (showAdsData is { } ads)
        {
            showAdsData = null;
            QV_AdManager.Instance.HideMrec();
            NativeAdObject.OnBlockNative(false);
            ads.Restore();
        }

        popRect.KillTweens();
        popRect.TweenScale(0, fadeOutDur).Unscaled();
        base.TurnOff();
    }

    protected override Routine OnTurnOn(object? value)
    {
        NativeAdObject.OnBlockNative(true);
        showAdsData = ShowAdsData.Now;
        popRect.KillTweens();
        popRect.Scale = Vector2.Zero;
        yield return Wait.Frame;
        popRect.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }
}
