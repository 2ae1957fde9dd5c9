namespace Vexlar;

/// <summary>The start-up step that reads the advertising id for the records.</summary>
public sealed class VexlarAdvertisingId : IVInit
{
    const string Key = "vexlar_analytics_advertising_id";

    public static string vexlarAdvertisingId = "";

    public Routine Init()
    {
        vexlarAdvertisingId = VDataPool.GetOrSet(Key, "");
        if (TryRead() is { } fresh)
            VDataPool.Save(Key, vexlarAdvertisingId = fresh);

        yield return Wait.Frame;
    }

    /// <summary>Null when the device can't tell.</summary>
    internal static string? TryRead()
    {
        try
        {
            return Services.Current.AdvertisingId.Read();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
