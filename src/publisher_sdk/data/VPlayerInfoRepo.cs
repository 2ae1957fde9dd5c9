namespace Vexlar;

/// <summary>A player's purchases in one currency: that of the first purchase, since the SDK knows no exchange rates.</summary>
public sealed record InAppTotals(decimal total = 0, decimal max = 0, int count = 0, string? isoCurrencyCode = null);

/// <summary>What the SDK knows of the player. It is kept in the <see cref="VDataPool"/>, and as safe on any thread.</summary>
public static class VPlayerInfoRepo
{
    const string Prefix = "Analytic_SDK_Data_";
    const string MaxLevelKey = Prefix + "Max_Level";
    const string AdLtvKey = Prefix + "Ad_Ltv";
    const string InAppCountKey = Prefix + "In_App_Count";
    const string InAppLtvKey = Prefix + "In_App_Ltv";

    static int sessionId;
    static bool sessionCounted;
    static object? sessionGate;

    public static DateTimeOffset FirstLogInDateTime { get; private set; }

    public static long FirstLogInMillis { get; private set; }

    public static DateOnly FirstLoginDate => VTime.LocalDate(FirstLogInDateTime);

    public static string AccountID => VDataPool.GetOrDefault(Prefix + "Account_ID_Key", VDeviceInfoRepo.DeviceId);

    public static string InstallVersion => VDataPool.GetOrSet(Prefix + "Install_Version", VDeviceInfoRepo.AppVersion);

    /// <summary>It can only be raised.</summary>
    public static int MaxPassedLevel
    {
        get => VDataPool.GetOrSet(MaxLevelKey, 0);
        set => VDataPool.Compute<int>(MaxLevelKey, (_, old) => Math.Max(old, value));
    }

    /// <summary>This run's number, from 1.</summary>
    public static int SessionId => LazyInitializer.EnsureInitialized(ref sessionId, ref sessionCounted, ref sessionGate, () => Increment("Session_Count"));

    public static string? AbTestingVariable => VexlarConfig.RunningAbTesting;

    public static string AbTestingValue => VexlarConfig.AbTestingString;

    /// <summary>The interstitial and rewarded ads recorded so far.</summary>
    public static int VideoAdCount => AdCountOf(AdType.Interstitial) + AdCountOf(AdType.Reward);

    public static double? AdLtv
    {
        get => VDataPool.GetOrDefault<double?>(AdLtvKey, null);
        set => VDataPool.Save(AdLtvKey, value);
    }

    public static int InAppCount => VDataPool.GetOrDefault(InAppCountKey, 0);

    public static InAppTotals InAppLtv => VDataPool.GetOrDefault(InAppLtvKey, new InAppTotals());

    public static int AdCountOf(AdType type) => VDataPool.GetOrDefault(AdCountKey(type), 0);

    public static int IncrementAdCount(AdType type) => Increment(AdCountKey(type));

    public static int IncrementInAppCount() => Increment(InAppCountKey);

    /// <summary>Adds a purchase to the totals, unless they are in another currency.</summary>
    public static InAppTotals Update(decimal price, string currency) => VDataPool.Compute<InAppTotals>(InAppLtvKey, (_, old) =>
        old?.isoCurrencyCode is null ? new InAppTotals(price, price, 1, currency)
        : old.isoCurrencyCode == currency ? new InAppTotals(old.total + price, Math.Max(old.max, price), old.count + 1, currency)
        : old);

    internal static void Init()
    {
        FirstLogInDateTime = VDataPool.GetOrSet("FIRST_DATE", VTime.Now);
        FirstLogInMillis = VDataPool.GetOrSet("CREATE_DATE", VTime.CurrentTimeMillis());
    }

    static string AdCountKey(AdType type) => $"{Prefix}{type}_Ad_Count";

    static int Increment(string key) => VDataPool.Compute<int>(key, (_, old) => old + 1);
}
