namespace Vexlar;

/// <summary>The configuration service's latest reply, which is the previous run's until this run's arrives.</summary>
public static class VexlarConfigRepo
{
    const string Key = "VEXLAR_CONFIG";

    static readonly Lock Gate = new();
    static ReceiveConfig? reply;

    public static IReadOnlyList<ReceiveConfigObject> RemoteConfigs => Reply.configs;

    public static IReadOnlyList<ConfigObject> TestingConfigs => Items(abTesting: true);

    public static IReadOnlyList<ConfigObject> NonTestConfigs => Items(abTesting: false);

    public static IReadOnlyDictionary<string, bool> CampaignMeta => Reply.CampaignMeta;

    public static string? RunningAbTesting => Reply.runningAbTesting;

    static ReceiveConfig Reply
    {
        get
        {
            lock (Gate)
                return reply ??= VDataPool.GetOrDefault(Key, new ReceiveConfig());
        }
    }

    public static void Save(ReceiveConfig fresh)
    {
        lock (Gate)
            VDataPool.Save(Key, reply = fresh);
    }

    static ConfigObject[] Items(bool abTesting) =>
        [.. RemoteConfigs.Where(item => item.abTesting == abTesting).Select(item => new ConfigObject(item.name, item.Value))];
}
