namespace Skarnel.Engine;

/// <summary>The frame clocks, in seconds, and the calendar. Neither running total grows under a <see cref="Cover"/>.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hiccup skips nothing.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Absorbs the rounding in a sum of frames, so that thirty sixtieths make half a second.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>The speed of game time from the next frame on; 0 freezes it.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    public static DateTime LocalNow => App.Host.Clock.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => App.Host.Clock.GetUtcNow();

    internal static void Advance(float elapsed, bool covered)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Delta = covered ? 0 : RealDelta * Scale;
        Now += Delta;
        RealNow += covered ? 0 : RealDelta;
    }
}
