/*
 * Turns the game's calls into records, which are made on the caller's thread and handed to
 * LogSendService through Send. Overloads with a maxPassedLevel store it through Raise and then
 * call their shorter twin, and those that take seconds convert them to a TimeSpan. The order
 * matters, since a record copies the player's level and other shared columns in its constructor.
 */
namespace Vexlar;

/// <summary>The game's door to the data warehouse.</summary>
public sealed class DWHLog : VSingleton<DWHLog>, ILog
{
    public static ILog Log => Instance;

    /// <summary>
    /// The record is made even if action logging is off, which keeps the chain of steps whole; its
    /// Send then queues nothing.
    /// </summary>
    public void ActionLog(string actionName) => new VActionLog(actionName).Send();

    public void AdsLog(int maxPassedLevel, AdType type, string adWhere) => Raise(maxPassedLevel).AdsLog(type, adWhere);

    public void AdsLog(AdType type, string adWhere) => new VAdLog(type, adWhere).Send();

    /// <summary>
    /// The initializer runs after the constructor but before Send, which writes the record to JSON
    /// at once; a column set later would not reach the queue.
    /// </summary>
    public void AdsLog(AdType type, string adWhere, string adPrecision, string adCountry, double adRev, string adNetwork, string adMediation) =>
        new VAdLog(type, adWhere, adRev) { adPrecision = adPrecision, adCountry = adCountry, adNetwork = adNetwork, adMediation = adMediation }.Send();

    public void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority) => Raise(maxPassedLevel).FunnelLog(funnelName, action, priority);

    public void FunnelLog(string funnelName, string action, int priority) => new VFunnelLog(funnelName, action, priority).Send();

    public void InAppLog(string productId, string? currencyCode, decimal localPrice, string transactionId, string purchaseToken, string where) =>
        new VInAppLog(productId, currencyCode, localPrice, transactionId, purchaseToken, where).Send();

    public void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status) =>
        LevelLog(level, TimeSpan.FromSeconds(duration), wave, difficulty, status);

    /// <summary>
    /// The play and fail counts change in the record's Send, not while it is made.
    /// </summary>
    public void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status) =>
        new VLevelLog(level, duration, wave, difficulty, status).Send();

    public void PropertyLog(int maxPassedLevel, string name, string value, int priority) => Raise(maxPassedLevel).PropertyLog(name, value, priority);

    public void PropertyLog(string name, string value, int priority) => new VPropertyLog(name, value, priority).Send();

    public void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        Raise(maxPassedLevel).ResourceLog(flowType, itemType, itemId, currency, amount);

    public void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        new VResourceLog(flowType, itemType, itemId, currency, amount).Send();

    public void SessionLog(int maxPassedLevel, int sessionTime, string gameMode) => Raise(maxPassedLevel).SessionLog(sessionTime, gameMode);

    public void SessionLog(int sessionTime, string gameMode) => SessionLog(TimeSpan.FromSeconds(sessionTime), gameMode);

    public void SessionLog(int maxPassedLevel, TimeSpan duration, string gameMode) => Raise(maxPassedLevel).SessionLog(duration, gameMode);

    public void SessionLog(TimeSpan duration, string gameMode) => new VSessionLog(gameMode, duration).Send();

    /// <summary>
    /// Returns this object for chaining. C# evaluates the receiver first, so the level is stored
    /// before the chained method makes its record.
    /// </summary>
    DWHLog Raise(int maxPassedLevel)
    {
        // The setter keeps the larger number: with 12 stored, a 9 changes nothing and the record
        // says 12.
        VPlayerInfoRepo.MaxPassedLevel = maxPassedLevel;
        return this;
    }
}

/// <summary>Another name for <see cref="DWHLog.Log"/>.</summary>
public static class DwhLogCache
{
    public static ILog Instance => DWHLog.Log;
}

/// <inheritdoc cref="DwhLogCache"/>
public static class DwhSimplifyLog
{
    public static ILog Instance => DWHLog.Log;
}
