namespace Skarnel;

/// <summary>The 24 hours between two free rewards, on the device's local clock.</summary>
public static class DayCountdown
{
    const int SecondsPerDay = 86400;

    /// <summary>Stands for the last claim of a player who has made none.</summary>
    public static DateTime Never => new(2000, 1, 1);

    /// <summary>Zero once the wait is over. It is more than a day if the clock has been set back.</summary>
    public static int SecondsLeft(DateTime since) => (int)Math.Clamp(SecondsPerDay - (long)(Time.LocalNow - since).TotalSeconds, 0, int.MaxValue);

    /// <summary>Ticks at once, and then every game second.</summary>
    public static Routine Tick_IE(Action tick)
    {
        while (true)
        {
            tick();
            yield return GameUtility.GetWait(1);
        }
    }
}
