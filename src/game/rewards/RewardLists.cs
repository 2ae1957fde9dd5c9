namespace Skarnel;

/// <summary>The prizes of the daily track and of the wheel, from their content files.</summary>
public static class RewardLists
{
    public const int Days = 7;
    public const int Segments = 8;

    /// <summary>A reward's id is its day, from 1.</summary>
    public static RewardSO[] Daily() => [.. ReadDaily().Select((entry, i) => entry.ToReward(i + 1))];

    /// <summary>From the likeliest prize to the rarest. A reward's id is its segment, from 0.</summary>
    public static RewardSO[] Wheel() => [.. ReadWheel().Select((entry, i) => entry.ToReward(i))];

    internal static IReadOnlyList<RewardData> ReadDaily() => Read("rewards/daily.json", Days);

    internal static IReadOnlyList<RewardData> ReadWheel() => Read("rewards/wheel.json", Segments);

    static IReadOnlyList<RewardData> Read(string file, int count) => Content.Json<IReadOnlyList<RewardData>>(file, (list, check) =>
    {
        check.That(list.Count == count, "rewards", $"expected {count} of them");
        foreach (var (i, entry) in list.Index())
        {
            check.That(entry is not null, $"[{i}]", "expected a reward");
            entry.Check(check, $"[{i}]");
        }
    });
}
