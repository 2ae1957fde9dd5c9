namespace Skarnel;

/// <summary>Covers the screen for as long as the device is on no network.</summary>
public sealed partial class PanelNoInternet : Component
{
    Node _content = null!;

    protected override void OnUpdate() => _content.SetActive(!GameUtility.InternetReachable());

    static void OpenWifiSettings()
    {
        try
        {
            Services.Current.SystemSettings.Open(ISystemSettings.Wifi);
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }
}
