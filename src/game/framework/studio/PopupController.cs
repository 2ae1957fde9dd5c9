namespace Pyxlor;

/// <summary>The studio's dialog host: it holds a panel for each kind of dialog, and shows one.</summary>
public sealed partial class PopupController : Component
{
    public PopupType m_Type;

    List<PyxPopup> m_Pops = [];

    public void UpdateUI()
    {
        foreach (var panel in m_Pops)
            panel.Node.SetActive(panel.type == m_Type);
    }

    public void OnClose()
    {
        Node.Root.Destroy();
        RateController.RaiseRateSuccess();
    }

    public void CloseApplication() => App.RequestQuit();

    public void ResetScene() => Scenes.Load(Scenes.ActiveName);

    public void UpdateClick()
    {
        GameUtils.OpenAppStoreGame(Settings.Current.ApplicationId);
        CloseApplication();
    }

    protected override void OnStart() => UpdateUI();
}
