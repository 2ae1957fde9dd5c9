namespace Skarnel;

/// <summary>The growing wait between attempts to load an ad: 2, 4, 8… seconds, up to 2 to the power <paramref name="steps"/>.</summary>
sealed class BackOff(int steps)
{
    public const float First = 2;

    int failures;

    /// <summary>Counts a failure, and gives the seconds to wait after it.</summary>
    public float Next() => 1 << (failures = Math.Min(failures + 1, steps));

    public void Reset() => failures = 0;
}
