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
    /// Compares position by position, as far as the shorter goes, so 1.2 equals 1.2.5. The first part that is not a number,
    /// in either, ends the comparison with -1, so that a slip in the configuration locks nobody out; a difference before it
    /// still counts, so 2.x is ahead of 1.0.0, and 1.1 of 1.0.0-beta.
    /// </summary>
    public static int CompareVersion(string v1, string v2)
    {
        var (first, second) = (v1.Split('.'), v2.Split('.'));
        for (var position = 0; position < Math.Min(first.Length, second.Length); position++)
        {
            if (!int.TryParse(first[position], CultureInfo.InvariantCulture, out var a) || !int.TryParse(second[position], CultureInfo.InvariantCulture, out var b))
                return -1;
            if (a != b)
                return a > b ? 1 : -1;
        }

        return 0;
    }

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
}
