namespace Skarnel;

/// <summary>The settings popup. It gives the ads back as it found them.</summary>
public sealed partial class SettingUIHandler : UIHandler
{
    Popup popup = null!;
    Widget popRect = null!;

    /// <summary>Puts a button of the scene's own under the switches.</summary>
    public void AddButton(Button button) => popup.Add(button);

    public void CloseBtn()
    {
        TurnOff();
        Clicks.PlayClose();
    }

    public override void TurnOff()
    {
        popRect.KillTweens();
        popRect.TweenScale(0, fadeOutDur).Unscaled();
        base.TurnOff();
    }

    protected override Routine OnTurnOn(object? value)
    {
        popRect.KillTweens();
        popRect.Scale = Vector2.Zero;
        yield return Wait.Frame;
        popRect.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }
}
