using System.Globalization;

namespace Vexlar;

public sealed class ForceUpdateConfig : VexlarConfig
{
    public string v_core_popupUpdate_url_store_android = "";
    public string v_core_popupUpdate_minVersion_android = "";
    public string v_core_popupUpdate_targetVersion_android = "";
}

/// <summary>Once the SDK has started, asks the player to update if the remote configuration says so.</summary>
public sealed class CorePopupForceUpdate : Component
{
    /// <summary>
    /// Compares the parts that both have, so 1.2 equals 1.2.5. If either is not all numbers the result is -1,
    /// so that a slip in the configuration locks nobody out.
    /// </summary>
    public static int CompareVersion(string v1, string v2) => Parse(v1) is { } first && Parse(v2) is { } second
        ? first.Zip(second, (a, b) => a.CompareTo(b)).FirstOrDefault(order => order != 0)
        : -1;

    internal static void Init() => VexlarMain.OnInitComplete += (_, _) => VGameObj.AddIfNotExist(typeof(CorePopupForceUpdate));

    protected override void OnWake()
    {
        var config = VexlarConfig.Instance<ForceUpdateConfig>();
        if (IsAhead(config.v_core_popupUpdate_minVersion_android))
            VexlarPopupForceUpdate.Open().ShowOkOnly();
        else if (IsAhead(config.v_core_popupUpdate_targetVersion_android))
            VexlarPopupForceUpdate.Open().ShowOkCancel();
    }

    static bool IsAhead(string version) => CompareVersion(version, VDeviceInfoRepo.AppVersion) == 1;

    static List<int>? Parse(string version)
    {
        var parts = new List<int>();
        foreach (var part in version.Split('.'))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var number))
                return null;
            parts.Add(number);
        }

        return parts;
    }
}
