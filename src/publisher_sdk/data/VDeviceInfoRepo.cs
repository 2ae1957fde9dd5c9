/*
 * Supplies the application and device columns that each record copies when it is made. Most
 * properties ask the settings or the device values on each call and lower-case the answer by
 * invariant rules, so the device's culture can't change the text. Only the screen figures and the
 * id are stored, by Init; until it has run they read as zeros and an empty string.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vexlar;

/// <summary>The application and the device, as the publisher's services know them. Read once at the start.</summary>
public static class VDeviceInfoRepo
{
    /// <summary>The services file this game under it, wherever it runs.</summary>
    public const string Platform = "android";

    public const string SdkCoreVersion = "2.2.4";

    const string DeviceIdKey = "VDeviceInfoRepo_Device_Id";

    public static string PackageName => Settings.Current.ApplicationId.ToLowerInvariant();

    public static string GameName => Settings.Current.ProductName.ToLowerInvariant();

    public static string AppVersion => Settings.Current.Version.ToLowerInvariant();

    public static string DeviceName => Device.Name.ToLowerInvariant();

    public static string DeviceOs => Device.Os.ToLowerInvariant();

    public static string DeviceModel => Device.Model.ToLowerInvariant();

    public static string DeviceGpu => Device.Gpu.ToLowerInvariant();

    public static string DeviceCpu => Device.Cpu.ToLowerInvariant();

    public static string Language => Device.Language;

    public static string DeviceId { get; private set; } = "";

    public static int ScreenWidth { get; private set; }

    public static int ScreenHeight { get; private set; }

    public static float ScreenDpi { get; private set; }

    static DeviceValues Device => Services.Current.Device.Values;

    internal static void Init()
    {
        (ScreenWidth, ScreenHeight, ScreenDpi) = ((int)Screen.Size.X, (int)Screen.Size.Y, Screen.Dpi);
        // An id found on an earlier run wins, so it stays the same even if the sources later
        // change.
        DeviceId = VDataPool.Compute<string>(DeviceIdKey, (_, known) =>
            known ?? IfUsable(Services.Current.Device.Id) ?? IfUsable(VexlarAdvertisingId.TryRead()) ?? Fingerprint());
    }

    /// <summary>
    /// Turns a useless id into null so that the next source is tried: "abc" and "Unknown" are
    /// refused, "abcd" passes.
    /// </summary>
    static string? IfUsable(string? id) => id is { Length: > 3 } && !id.Equals("unknown", StringComparison.OrdinalIgnoreCase) ? id : null;

    /// <summary>
    /// Equal device values give the same 40 hex digits, so this last resort can't come up empty.
    /// </summary>
    static string Fingerprint() => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(Device.Model + Device.Type + Device.Gpu + Device.GraphicsApi)));
}
