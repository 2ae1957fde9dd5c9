namespace Skarnel.Platform;

/// <summary>
/// What the game asks of a device and of outside services. Each is declared beside its interface and has a built-in
/// default, so a host replaces only what it can do better, and a test only what it scripts.
/// </summary>
public sealed partial class Services
{
    /// <summary>The running game's. The host sets it before the game starts.</summary>
    public static Services Current { get => field ??= new(); set; }
}
