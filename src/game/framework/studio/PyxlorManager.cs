namespace Pyxlor;

/// <summary>Runs the studio's start-up, once a run.</summary>
public sealed class PyxlorManager : Singleton<PyxlorManager>
{
    /// <summary>The keys A and S open the rating and the update dialog.</summary>
    public bool m_TestMode;

    readonly CancellationTokenSource quitting = new();

    public void ShowRatePopup() => GameUtils.ShowDialog(PopupType.RATE);

    public void ShowUpdatePopup() => GameUtils.ShowDialog(PopupType.UPDATE);

    public void ShowMessageDialog() => GameUtils.ShowDialog(PopupType.SIMPLE);

    protected override void OnStart() => PyxlorClient.Initialize(quitting.Token);

    protected override void OnUpdate()
    {
        if (m_TestMode && Input.KeyWentDown("A"))
            ShowRatePopup();
        if (m_TestMode && Input.KeyWentDown("S"))
            ShowUpdatePopup();
    }

    protected override void OnDestroy() => quitting.Cancel();
}
