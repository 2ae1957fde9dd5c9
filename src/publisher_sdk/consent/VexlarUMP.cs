namespace Vexlar;

/// <summary>The consent modes. Any other number shows the form too, but tells the mediation nothing.</summary>
public enum ConfigResult
{
    /// <summary>No form.</summary>
    None,

    /// <summary>The mediation gets consent first, then the form shows.</summary>
    MediationWithoutCmp,

    /// <summary>The mediation gets what the player answers.</summary>
    MediationWithCmp,
}

public sealed class VexlarUMPConfig : VexlarConfig
{
    public int v_ump_consent = 1;
    public bool v_reset_cmp;
}

/// <summary>The consent flow, which comes before any ad network starts. Main thread only.</summary>
public static class VexlarUMP
{
    const string FirstOpenKey = "v_is_first_open";
    const string ResetKey = "v_reset_cmp";
    const float FirstOpenPatience = 5;

    static Action<bool>? _onSetIronSourceConsent;
    static Action? _onInitializeAdmob;
    static Action? _onShowPopupATT;
    static bool _onRemoteConfig;
    static ConfigResult _configResult;

    public static bool RequirePrivacyOptionsForm => Consent.PrivacyOptionsRequired;

    static IConsent Consent => Services.Current.Consent;

    /// <summary>Any of the callbacks may come from within this call, or never.</summary>
    public static void ShowConsentForm(Action<bool>? onSetIronSourceConsent, Action? onInitializeAdmob, Action? onShowPopupATT)
    {
        (_onSetIronSourceConsent, _onInitializeAdmob, _onShowPopupATT) = (onSetIronSourceConsent, onInitializeAdmob, onShowPopupATT);
        _onRemoteConfig = VexlarConfig.UpdateFromNet == ExecState.Succeed;
        VexlarConfig.OnUpdateFromNet += (_, _) => _onRemoteConfig = true;
        Log.Info("Start CoWaitRemoteConfig");
        VGameObj.Instance.StartRoutine(CoWaitRemoteConfig());
    }

    public static void CallIronSourceSetConsentEvent()
    {
        var consent = Preferences.Get(IConsent.AdditionalConsentKey, "").Split('~') is [_, var consented, ..]
            && consented.Split('.').Contains(IConsent.IronSourceId);
        Log.Info($"VexlarUMP > CallIronSourceSetConsentEvent: {consent}");
        _onSetIronSourceConsent?.Invoke(consent);
    }

    public static void ShowPrivacyOptionsForm()
    {
        Log.Info("VexlarUMP > ShowPrivacyOptionsForm");
        Consent.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
                Log.Error($"VexlarUMP > ShowPrivacyOptionsForm === Error: {error.Message}");
        });
    }

    static Routine CoWaitRemoteConfig()
    {
        // Later runs have the previous one's configuration to go by.
        if (Preferences.Get(FirstOpenKey, 1) == 1)
        {
            for (var waited = 0f; !_onRemoteConfig && waited < FirstOpenPatience; waited += Time.RealDelta)
                yield return Wait.Frame;
            Preferences.Set(FirstOpenKey, 0);
        }

        var config = VexlarConfig.Instance<VexlarUMPConfig>();
        _configResult = (ConfigResult)config.v_ump_consent;
        if (config.v_reset_cmp && !Preferences.Has(ResetKey))
        {
            Log.Info("VexlarUMP > Reset CMP");
            Preferences.Set(ResetKey, 1);
            Consent.Reset();
        }

        AfterGetRemoteConfig();
    }

    static void AfterGetRemoteConfig()
    {
        Log.Info($"VexlarUMP > AfterGetRemoteConfig: {_configResult:D}");
        if (_configResult is ConfigResult.None or ConfigResult.MediationWithoutCmp)
            _onSetIronSourceConsent?.Invoke(true);

        if (_configResult == ConfigResult.None)
        {
            _onInitializeAdmob?.Invoke();
            _onShowPopupATT?.Invoke();
            return;
        }

        Log.Info($"VexlarUMP > AfterGetRemoteConfig === ConsentStatus: {Consent.Status}");
        Consent.Update(underAgeOfConsent: false, OnConsentInfoUpdated);
    }

    static void OnConsentInfoUpdated(ConsentError? error)
    {
        Log.Info($"VexlarUMP > OnConsentInfoUpdated === {_configResult:D}");
        if (error is not null)
        {
            Log.Error($"VexlarUMP > OnConsentInfoUpdated === Error Code: {error.Code}, Message: {error.Message}");
            PassOnAnswer();
            return;
        }

        Log.Info($"VexlarUMP > OnConsentInfoUpdated === ConsentStatus: {Consent.Status}");
        Consent.ShowFormIfRequired(OnFormDone);
    }

    static void OnFormDone(ConsentError? error)
    {
        Log.Info("VexlarUMP > LoadAndShowConsentFormIfRequired");
        PassOnAnswer();
        if (error is not null)
            Log.Error($"VexlarUMP > LoadAndShowConsentFormIfRequired ===  Error Code: {error.Code}, Message: {error.Message}");

        if (Consent.CanRequestAds)
        {
            Log.Info("VexlarUMP > LoadAndShowConsentFormIfRequired === CanRequestAds");
            _onInitializeAdmob?.Invoke();
        }
    }

    static void PassOnAnswer()
    {
        if (_configResult == ConfigResult.MediationWithCmp)
            CallIronSourceSetConsentEvent();
        _onShowPopupATT?.Invoke();
    }
}
