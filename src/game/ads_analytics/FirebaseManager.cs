/*
 * Starts Firebase and keeps the remote settings. Initialize fills remoteDiction with defaults and
 * asks for a dependency check; if that succeeds, the defaults are registered, a fetch runs, and
 * its values are activated and copied over the defaults. Each stage is the callback of the one
 * before, so the order is fixed by that chain. The getters read the same dictionary throughout,
 * and so give defaults until remote values arrive.
 */
using System.Globalization;
using Pyxlor;

namespace Skarnel;

/// <summary>The game's one gateway to Firebase: its start, the remote settings, and the events.</summary>
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    public const string app_vers = "app_vers";
    public const string app_consent = "app_consent";

    const string InterCapping = "inter_ads_capping";
    const string AfkInter = "afk_inter";
    const string AfkInterTimer = "afk_inter_timer";

    /// <summary>Firebase has started. An event that is sent before that is dropped.</summary>
    public static bool isInitialized;

    /// <summary>
    /// Copied into remoteDiction by Initialize, so a later change has no effect. The ad front
    /// compares it with a clock that counts seconds.
    /// </summary>
    public float _interCappingDefault = 15;

    /// <summary>The run's one fetch is over, whatever came of it. Its values may still be a frame or two away.</summary>
    public bool isRemoteDataReady;

    /// <summary>
    /// The type of each default decides how its remote text is parsed, and the getters cast to that
    /// exact type. A number must therefore go in as a float: an int would match no parsing case and
    /// keep its default.
    /// </summary>
    readonly Dictionary<string, object> remoteDiction = [];
    bool _isBeingInitialize;

    static IFirebase Firebase => Services.Current.Firebase;

    static IRemoteConfig RemoteConfig => Services.Current.RemoteConfig;

    public void Initialize()
    {
        // The flag is never cleared, so further calls do nothing, even after a failed dependency
        // check.
        if (_isBeingInitialize)
            return;

        _isBeingInitialize = true;
        remoteDiction[InterCapping] = _interCappingDefault;
        remoteDiction[AfkInter] = "on";
        remoteDiction[AfkInterTimer] = 12f;
        remoteDiction[app_vers] = "0.3.3";
        remoteDiction[app_consent] = true;
        Firebase.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>
    /// Throws if Initialize has not filled the dictionary; the ad front asks only once
    /// isInitialized is true.
    /// </summary>
    public float GetInterCappingTime() => (float)remoteDiction[InterCapping];

    public string GetMinVersion() => (string)remoteDiction[app_vers];

    protected override void OnDestroy()
    {
        Firebase.TokenReceived -= OnTokenReceived;
        Firebase.MessageReceived -= OnMessageReceived;
    }

    // The token identifies the device, so it stays out of the log.
    void OnTokenReceived(string token) => Log.Info("Received a registration token");

    void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");

    void OnDependenciesChecked(DependencyStatus status)
    {
        // On this path nothing is fetched, so both isInitialized and isRemoteDataReady stay false.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Services.Current.FirebaseAnalytics.SetCollectionEnabled(true);
        Firebase.EnableTokenRegistration();
        Firebase.TokenReceived += OnTokenReceived;
        Firebase.MessageReceived += OnMessageReceived;
        isInitialized = true;
        // Fetch is passed as the continuation, so that it starts only once the defaults are in
        // place.
        RemoteConfig.SetDefaults(remoteDiction, Fetch);
        Log.Info("Firebase Initialized");
    }

    void Fetch()
    {
        Log.Info("Fetching data...");
        RemoteConfig.Fetch(OnFetched);
    }

    void OnFetched(FetchResult result)
    {
        Log.Info(result.Status switch
        {
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        switch (result.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {result.ThrottledUntil}");
                break;
            case FetchStatus.Error:
                Log.Info("Error");
                break;
            case FetchStatus.Success:
                RemoteConfig.Activate(ApplyRemoteValues);
                break;
        }

        isRemoteDataReady = true;
    }

    // A value that is empty or of the wrong kind leaves the default in place.
    void ApplyRemoteValues()
    {
        // Walks a copy, because the loop replaces entries of the dictionary itself.
        foreach (var (key, current) in remoteDiction.ToArray())
        {
            var text = RemoteConfig.GetValue(key);
            // Parsing is culture-independent: "20.5" is read alike on every device, while "20,5"
            // keeps the default. The finite test matters because "NaN" parses, and a capping of
            // NaN would make every elapsed-time comparison false and block interstitials.
            remoteDiction[key] = current switch
            {
                string when text.Length > 0 => text,
                float when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) => number,
                bool when bool.TryParse(text, out var flag) => flag,
                _ => current,
            };
        }

        Log.Info($"Success: inter capping{remoteDiction[InterCapping]}");
        Log.Info($"Success afk_inter: {remoteDiction[AfkInter]}");
        Log.Info($"Success afk_inter_timer: {remoteDiction[AfkInterTimer]}");
        Log.Info($"Min version: {RemoteConfig.GetValue(app_vers)}");
        Log.Info($"Success: app consent {remoteDiction[app_consent]}");
    }
}
