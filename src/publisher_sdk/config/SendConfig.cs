using System.Globalization;

namespace Vexlar;

/// <summary>The configuration request: what the service sorts players into its tests by.</summary>
sealed class SendConfig
{
    public readonly long createdDate = VPlayerInfoRepo.FirstLogInMillis / 1000;
    public readonly string? runningAbTesting = VexlarConfigRepo.RunningAbTesting;

    public readonly ConfigObject[] properties =
    [
        new("deviceName", VDeviceInfoRepo.DeviceName),
        new("numberOfVideos", VPlayerInfoRepo.VideoAdCount.ToString(CultureInfo.InvariantCulture)),
        new("platform", VDeviceInfoRepo.Platform),
        new("appversion", VDeviceInfoRepo.AppVersion),
        new("level", VPlayerInfoRepo.MaxPassedLevel.ToString(CultureInfo.InvariantCulture)),
    ];

    public readonly IReadOnlyList<ConfigObject> abTestingConfigs = VexlarConfigRepo.TestingConfigs;
    public readonly IReadOnlyDictionary<string, bool> CampaignMeta = VexlarConfigRepo.CampaignMeta;

    /// <summary>Blocks until the reply.</summary>
    public ReceiveConfig Send() => VJson.Read<ReceiveConfig>(HttpRequest.Invoke(
        new HttpCall(HttpMethod.Post, Settings.Current.ConfigHost, "/kapigateway/abtestingservice/rmconfigs/getRemoteConfigsByFilters")
        {
            Headers = [("Game-Id", VDeviceInfoRepo.PackageName)],
            JsonBody = VJson.Write(this),
            BuiltInReply = VJson.Write(new { configs = Settings.Current.PublisherValues.Select(item => new ConfigObject(item.Key, item.Value)) }),
        }));
}
