namespace Vexlar;

/// <summary>A record for the data warehouse. Its public fields are the table's columns, and are filled when it is made, on any thread.</summary>
public abstract class BasicLog
{
    public string uuid = App.Host.NewId().ToString();
    [SortKey] public string appVersion = VDeviceInfoRepo.AppVersion;
    [SortKey] public string abTestingValue = VPlayerInfoRepo.AbTestingValue;
    [SortKey] public string? abTestingVariable = VPlayerInfoRepo.AbTestingVariable;
    [DistKey] public string accountId = VPlayerInfoRepo.AccountID;
    [SortKey] public string installVersion = VPlayerInfoRepo.InstallVersion;
    [SortKey] public string installDay = VTime.DateToString(VPlayerInfoRepo.FirstLoginDate);
    [SortKey] public int retentionDay = RetentionCheckService.Retention;
    public string deviceId = VDeviceInfoRepo.DeviceId;
    public string gameId = VDeviceInfoRepo.PackageName;
    public string gameName = VDeviceInfoRepo.GameName;
    public string platform = VDeviceInfoRepo.Platform;
    public int level = VPlayerInfoRepo.MaxPassedLevel;
    public string sdkVersion = "2.3.0";
    public long clientCreateDate = VTime.CurrentTimeMillis();
    public int inAppCount = VPlayerInfoRepo.InAppCount;
    public int adCount = VPlayerInfoRepo.VideoAdCount;

    /// <summary>Counts the records of each kind, from 0.</summary>
    public int apiId;

    public string firebaseToken = VexlarFirebase.firebaseToken;
    public string advertisingId = VexlarAdvertisingId.vexlarAdvertisingId;
    public string deviceOs = VDeviceInfoRepo.DeviceOs;
    public string deviceName = VDeviceInfoRepo.DeviceName;
    public string deviceModel = VDeviceInfoRepo.DeviceModel;
    public int screenWidth = VDeviceInfoRepo.ScreenWidth;
    public int screenHeight = VDeviceInfoRepo.ScreenHeight;
    public float screenDpi = VDeviceInfoRepo.ScreenDpi;
    public string deviceGpu = VDeviceInfoRepo.DeviceGpu;
    public string deviceCpu = VDeviceInfoRepo.DeviceCpu;
    public string language = VDeviceInfoRepo.Language;

    // Attribution columns that every table has and this game leaves empty.
    public string? appsflyerId, appsflyerAdgroupID, appsflyerOrigCost, appsflyerAfCostCurrency;
    public bool appsflyerIsFirstLaunch;
    public string? appsflyerCampaignID, appsflyerAfCid, appsflyerMediaSource, appsflyerAdvertisingID, appsflyerAfStatus;
    public string? appsflyerCostCentsUsd, appsflyerAfCostValue, appsflyerAfCostModel, appsflyerAfAD;
    public bool appsflyerIsRetargeting;
    public string? appsflyerAdgroup;
    public string? adjustID, adjustTrackerToken, adjustNetwork, adjustCampaign, adjustAdGroup, adjustCreative;
    public string? adjustCostType, adjustCostAmount, adjustCostCurrency;

    protected BasicLog(string table)
    {
        Event = table;
        apiId = VDataPool.Compute<int>(GetType().Name + "app_id", (hasKey, old) => hasKey ? old + 1 : 0);
    }

    /// <summary>The table's name.</summary>
    internal string Event { get; }

    /// <summary>Queues it for the next batch.</summary>
    public virtual void Send() => LogSendService.Instance.Enqueue(DataWrapper.Of(this));

    /// <summary>For a record made at a stop, after which no batch may come. It is posted alone and at once, and lost if that fails.</summary>
    internal void SendAtOnce() => VThreads.OnNewThread(new UnitAction(DataWrapper.Of(this).Send).Invoke);
}
