namespace Skarnel;

/// <summary>A screen that counts down to its next free reward while it is open.</summary>
public abstract class CountdownUIHandler : UIHandler
{
    public GiveRewardFx giveRewardFx = null!;

    protected PopupScale popupScale = null!;

    RunningRoutine? tickRoutine;

    /// <summary>False from the moment it starts to close, though its buttons still answer then.</summary>
    protected bool IsOpen => tickRoutine is not null;

    public override void TurnOff()
    {
        base.TurnOff();
        popupScale.ScaleIn();
        tickRoutine?.Stop();
        tickRoutine = null;
    }

    protected abstract void Tick();

    protected void StartTicking()
    {
        tickRoutine?.Stop();
        tickRoutine = StartRoutine(DayCountdown.Tick_IE(Tick));
    }

    protected void CloseWithInterstitial(string placement)
    {
        GameManager.Instance.ShowInterAds(placement);
        TurnOff();
        Sfx.Close();
    }
}
