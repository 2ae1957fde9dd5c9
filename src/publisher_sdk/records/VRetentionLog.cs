/*
 * Records a retention day together with a date as text.
 */
namespace Vexlar;

public sealed class VRetentionLog(int day, DateOnly date) : BasicLog("v_sdk_retention_data")
{
    public int day = day;
    public string localDate = VTime.DateToString(date);
}
