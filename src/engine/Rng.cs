namespace Skarnel.Engine;

/// <summary>The run's randomness, seeded by the host. Main thread only.</summary>
public static class Rng
{
    static Random? source;

    static Random Source => source ?? throw new InvalidOperationException("The app has not been started.");

    /// <summary>Uniform in [0, 1], both ends included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static int Below(int limit) => Source.Next(limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
