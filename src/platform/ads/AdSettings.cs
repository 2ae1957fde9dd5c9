/*
 * Adds a group of keys for each ad network to the settings, so a host can fill in one and leave
 * the other at its empty defaults.
 */
namespace Skarnel.Platform;

public sealed record IronsourceConfigData
{
    public string SdkKeyAndroid { get; init; } = "";
}

/// <summary>Ad unit ids.</summary>
public sealed record AdmobConfigData
{
    public string MrecID { get; init; } = "";

    public string OpenAppAdID { get; init; } = "";

    public string NativeAds { get; init; } = "";
}

public sealed partial record Settings
{
    public IronsourceConfigData Ironsource { get; init; } = new();

    public AdmobConfigData Admob { get; init; } = new();
}
