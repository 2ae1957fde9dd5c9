namespace Skarnel;

/// <summary>When the last free spin was, and where one wheel has come to rest.</summary>
public sealed class LastSpinData
{
    public const string LastSpinTimeSaveKey = "LastSpinTime";

    /// <summary>The segment under the pointer. It is not stored: a new wheel starts on its first.</summary>
    public int rewardId;

    /// <summary>The last free spin, in local time.</summary>
    public static DateTime dateTime => Store.Get(LastSpinTimeSaveKey, DayCountdown.Never);

    public static void SaveSpinTime(DateTime time) => Store.Set(LastSpinTimeSaveKey, time);
}
