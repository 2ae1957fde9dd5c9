namespace Skarnel.Platform;

public interface IAdvertisingId
{
    /// <summary>Throws when the device's service is unavailable. Main thread only.</summary>
    string Read();
}

/// <summary>A desktop has no advertising id, so the installation draws one of its own.</summary>
sealed class RandomAdvertisingId : IAdvertisingId
{
    public string Read() => AnonymousDevice.RandomId("advertising_id");
}

public sealed partial class Services
{
    public IAdvertisingId AdvertisingId { get; set; } = new RandomAdvertisingId();
}
