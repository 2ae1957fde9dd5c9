/*
 * Lists what the game can record, with DWHLog as the implementation. Overloads differ in whether
 * they raise the stored level first, how they take a duration, and whether an ad brings its
 * revenue details. Calls return before the batch is posted, so a failed delivery is not reported
 * to the caller.
 */
namespace Vexlar;

/// <summary>
/// Each operation makes one record and queues it. Call them once <see cref="VexlarMain.InitComplete"/> holds, from any thread.
/// A <c>maxPassedLevel</c> first raises the player's highest level.
/// </summary>
public interface ILog
{
    /// <summary>
    /// Queues nothing unless ActionLogConfig enables it.
    /// </summary>
    void ActionLog(string actionName);

    void AdsLog(int maxPassedLevel, AdType type, string adWhere);

    void AdsLog(AdType type, string adWhere);

    /// <summary>
    /// A negative, infinite or NaN adRev is recorded as 0.
    /// </summary>
    void AdsLog(AdType type, string adWhere, string adPrecision, string adCountry, double adRev, string adNetwork, string adMediation);

    void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority);

    void FunnelLog(string funnelName, string action, int priority);

    /// <summary>
    /// A null or empty currencyCode counts as USD, and a negative price as 0.
    /// </summary>
    void InAppLog(string productId, string? currencyCode, decimal localPrice, string transactionId, string purchaseToken, string where);

    void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status);

    void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status);

    void PropertyLog(int maxPassedLevel, string name, string value, int priority);

    void PropertyLog(string name, string value, int priority);

    void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount);

    void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount);

    void SessionLog(int maxPassedLevel, int sessionTime, string gameMode);

    void SessionLog(int sessionTime, string gameMode);

    void SessionLog(int maxPassedLevel, TimeSpan duration, string gameMode);

    /// <summary>
    /// Fractions of a second are cut off: 90.9 s is recorded as 90.
    /// </summary>
    void SessionLog(TimeSpan duration, string gameMode);
}
