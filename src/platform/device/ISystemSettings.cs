namespace Skarnel.Platform;

/// <summary>The device's own settings screens.</summary>
public interface ISystemSettings
{
    const string Wifi = "android.settings.WIFI_SETTINGS";

    /// <summary>Throws when the device has no such screen.</summary>
    void Open(string action);
}

sealed class LoggedSystemSettings : ISystemSettings
{
    public void Open(string action) => Log.Info($"Open system settings: {action}");
}

public sealed partial class Services
{
    public ISystemSettings SystemSettings { get; set; } = new LoggedSystemSettings();
}
