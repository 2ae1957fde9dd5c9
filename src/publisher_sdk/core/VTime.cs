using System.Globalization;

namespace Vexlar;

public static class VTime
{
    /// <summary>Local time, with its offset.</summary>
    public static DateTimeOffset Now => App.Host.Clock.GetLocalNow();

    public static DateOnly Today => LocalDate(Now);

    public static long CurrentTimeMillis() => Time.UtcNow.ToUnixTimeMilliseconds();

    public static long CurrentTimeSec() => Time.UtcNow.ToUnixTimeSeconds();

    public static DateOnly LocalDate(DateTimeOffset moment) => DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(moment, App.Host.Clock.LocalTimeZone).DateTime);

    public static string DateToString(DateOnly date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Whole seconds since a <see cref="CurrentTimeSec"/>; none if the clock was set back.</summary>
    internal static int SecondsSince(long start) => (int)Math.Clamp(CurrentTimeSec() - start, 0, int.MaxValue);
}
