namespace Vexlar;

/// <summary>Ties the two sets of analytics together: Firebase gets the device id, and the records get its messaging token.</summary>
public sealed class VexlarFirebase : Component
{
    const string Key = "vexlar_analytics_firebase_token";

    public static string firebaseToken = "";
    public static bool isInitialize;

    protected override void OnWake()
    {
        firebaseToken = VDataPool.GetOrDefault(Key, "");
        Services.Current.Firebase.CheckDependencies(OnDependenciesChecked);
    }

    static void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            VLogger.Core.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        isInitialize = true;
        VLogger.Core.Info("Firebase init success");
        Services.Current.FirebaseAnalytics.SetUserId(VDeviceInfoRepo.DeviceId);
        Services.Current.Firebase.FetchMessagingToken(token => VDataPool.Save(Key, firebaseToken = token));
    }
}
