namespace Skarnel.Headless;

/// <summary>A mediation network that shows nothing and only notes what it is asked. A test answers through <see cref="Listener"/>.</summary>
public sealed class ScriptedMediation : IMediation
{
    /// <summary>Such as <c>LoadInterstitial</c> or <c>ShowInterstitial PlayBtnClick</c>.</summary>
    public List<string> Calls { get; } = [];

    public IMediationListener Listener { get; private set; } = null!;

    public bool IsInterstitialReady { get; set; } = true;

    public bool IsRewardedVideoAvailable { get; set; } = true;

    public void SetConsent(bool consent) => Calls.Add($"{nameof(SetConsent)} {consent}");

    public void Init(string appKey, IMediationListener listener)
    {
        Listener = listener;
        Calls.Add(nameof(Init));
    }

    public void LoadInterstitial() => Calls.Add(nameof(LoadInterstitial));

    public void ShowInterstitial(string placement) => Calls.Add($"{nameof(ShowInterstitial)} {placement}");

    public void ShowRewardedVideo() => Calls.Add(nameof(ShowRewardedVideo));

    public void LoadBanner() => Calls.Add(nameof(LoadBanner));

    public void DisplayBanner() => Calls.Add(nameof(DisplayBanner));

    public void HideBanner() => Calls.Add(nameof(HideBanner));
}
