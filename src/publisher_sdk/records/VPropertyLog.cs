/*
 * Records one named value with its priority, where a negative priority becomes 0.
 */
namespace Vexlar;

public sealed class VPropertyLog(string name, string value, int priority) : BasicLog("v_sdk_property_data")
{
    [SortKey] public string pName = name;
    [SortKey] public string pValue = value;
    public int priority = Math.Max(0, priority);
    public int currentLevel;
}
