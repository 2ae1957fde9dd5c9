namespace Skarnel;

/// <summary>
/// One file of <c>content/levels</c>. Positions are world units, y up, with the origin in the middle of the board;
/// a hole is named by its index in <see cref="Holes"/>.
/// </summary>
public sealed record LevelData
{
    public required string Title { get; init; }

    /// <summary>Length of the star timer, in seconds.</summary>
    public required float StarTime { get; init; }

    /// <summary>Every ordinary hole of the board. Each starts with a bolt unless it is listed in <see cref="Empty"/>.</summary>
    public required IReadOnlyList<Vector2> Holes { get; init; }

    public required IReadOnlyList<int> Empty { get; init; }

    /// <summary>Holes that a rewarded ad opens. No solution needs one.</summary>
    public IReadOnlyList<Vector2> AdHoles { get; init; } = [];

    public required IReadOnlyList<PlateData> Plates { get; init; }

    public IReadOnlyList<KeyData> Keys { get; init; } = [];

    /// <summary>The move that the first-move tutorial teaches. The solution opens with it, and the hand goes on to show the rest.</summary>
    public Move? FirstMoveTutorial { get; init; }

    public BoosterTutorialData? BoosterTutorial { get; init; }

    /// <summary>Wins with no booster and no ad, provided each move waits until both of its holes are clear.</summary>
    public required IReadOnlyList<Move> Solution { get; init; }

    public bool StartsWithBolt(int hole) => !Empty.Contains(hole);

    /// <summary>Reads <c>levels/NAME.json</c>. This works out every plate's outline, so load a level only when it is played.</summary>
    public static LevelData Load(string name) => Content.Json<LevelData>(FileOf(name), LevelRules.Check);

    public static string FileOf(string name) => $"levels/{name}.json";
}

/// <summary>A plate where it hangs at the start.</summary>
public sealed record PlateData
{
    /// <summary>From 0, on the board, to 5, on top. Gives the plate its colour; plates collide only within a layer.</summary>
    public required int Layer { get; init; }

    public required PlateShape Shape { get; init; }

    /// <summary>The board holes over which the plate has a hole of its own.</summary>
    public required IReadOnlyList<int> Holes { get; init; }

    /// <summary>
    /// The holes whose starting bolts lie beneath this plate. Such a bolt is drawn under the plate and doesn't collide
    /// with it, until the player moves the bolt. Every other bolt stands in the plate's way.
    /// </summary>
    public IReadOnlyList<int> Covers { get; init; } = [];

    /// <summary>Where the plate carries a bomb.</summary>
    public Vector2? Bomb { get; init; }

    /// <summary>Degrees a second, anticlockwise. A plate that spins is a rotor: it turns on the bolt in its only hole.</summary>
    public float Spin { get; init; }
}

/// <summary>A key lying at <paramref name="At"/>, which locks the bolt that starts in hole <paramref name="Bolt"/>.</summary>
public sealed record KeyData(Vector2 At, int Bolt);

/// <summary>A booster's first use: the hand shows <paramref name="Point"/>, inside a spotlight given in world units.</summary>
public sealed record BoosterTutorialData(FeatureType Booster, Vector2 Point, Vector2 AreaCentre, Vector2 AreaSize);
