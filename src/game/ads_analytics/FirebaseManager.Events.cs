/*
 * Builds the analytics events for ads, levels and claims. The specific methods choose a key and
 * parameters, and all of them end in SendNormalEvent, which logs only once the dependency check in
 * the other half of the class has set isInitialized. Error texts are shortened on the way.
 */
namespace Skarnel;

public sealed partial class FirebaseManager
{
    const int LongestErrorText = 39;

    /// <summary>
    /// Counts UTF-16 units and leaves a text of exactly the limit whole: with a limit of 39, a text
    /// of 40 loses its last one.
    /// </summary>
    public static string LimitLength(string source, int maxLength) => source.Length > maxLength ? source[..maxLength] : source;

    public static bool IsInternetAvailable() => Services.Current.Reachability.IsReachable;

    public void SendNormalEvent(string eventKey, params Parameter[] parameters)
    {
        if (isInitialized)
            Services.Current.FirebaseAnalytics.LogEvent(eventKey, parameters);
    }

    public void SendNormalLevelEvent(string eventKey, string level) => SendNormalEvent(eventKey, new Parameter("level", level));

    public void SendSpecialLevelEvent(string eventKey, string specialLevel) => SendNormalEvent(eventKey, new Parameter("speciallevel", specialLevel));

    /// <summary>Names the level by the parameter that fits its kind.</summary>
    public void SendLevelEvent(string eventKey, LevelSO level)
    {
        if (level.levelType == LevelType.Special)
            SendSpecialLevelEvent(eventKey, $"{level.gameId}");
        else
            SendNormalLevelEvent(eventKey, $"{level.gameId}");
    }

    public void SendClaim7DayEvent(string eventKey, string day) => SendNormalEvent(eventKey, new Parameter("claimday", day));

    public void OnAdsInterShow() => SendNormalEvent("ad_inter_show", new Parameter("placement", ""));

    public void OnAdsInterFail(string errorMsg) => SendNormalEvent("ad_inter_fail", ErrorParameter(errorMsg));

    public void OnAdsInterLoadedFail(string errorMsg) => SendLoadFailure("ads_inter_loaded_fail", errorMsg);

    public void OnAdsRewardShow(string placement) => SendNormalEvent("ads_reward_show", new Parameter("placement", placement));

    public void OnAdsRewardFail(string placement, string errorMsg) =>
        SendNormalEvent("ads_reward_fail", new Parameter("placement", placement), ErrorParameter(errorMsg));

    public void OnAdsRewardLoadedFail(string errorMsg) => SendLoadFailure("ads_reward_loaded_fail", errorMsg);

    static Parameter ErrorParameter(string errorMsg) => new("errormsg", LimitLength(errorMsg, LongestErrorText));

    /// <summary>
    /// Connectivity is tested when the failure is reported, not when the load began. Offline,
    /// "ads_inter_loaded_fail" goes out as "ads_inter_loaded_fail_no_internet", which keeps the two
    /// causes apart.
    /// </summary>
    void SendLoadFailure(string eventKey, string errorMsg) =>
        SendNormalEvent(IsInternetAvailable() ? eventKey : eventKey + "_no_internet", ErrorParameter(errorMsg));
}
