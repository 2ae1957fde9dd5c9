/*
 * Records an amount of a currency or item that the player gained or used.
 */
namespace Vexlar;

public enum FlowType
{
    /// <summary>Earned.</summary>
    Source,

    /// <summary>Spent.</summary>
    Sink,
}

public sealed class VResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) : BasicLog("v_sdk_resource_data")
{
    [SortKey] public FlowType flowType = flowType;
    [SortKey] public string itemType = itemType;
    [SortKey] public string currency = currency;
    public string itemId = itemId;
    /// <summary>
    /// A -5 becomes 0, so only flowType can tell the direction.
    /// </summary>
    public long amount = Math.Max(0, amount);
    public int currentLevel;
}
