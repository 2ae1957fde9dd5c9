namespace Skarnel.Headless;

/// <summary>Small boards for tests, which stay as they are when the levels are redrawn.</summary>
public static class Boards
{
    /// <summary>A level bar on the bolts in holes 0 and 1, under the empty holes 2 and 3.</summary>
    public static LevelData Bar => Of([new(-2, 0), new(2, 0), new(-1, 3), new(1, 3)], [2, 3], Plate("bar -2,0 2,0", 0, 1)) with
    {
        Solution = [new(0, 2), new(1, 3)],
    };

    /// <summary>Moving the bolt in hole 1 to hole 2 leaves the player stuck: the plate swings on hole 0 and covers hole 1.</summary>
    public static LevelData Trap => Of([new(-0.6f, 1), new(0.6f, -0.5f), new(0, 3.4f)], [2], Plate("box -2,-1.5 2,1.5", 0, 1));

    /// <summary>
    /// A bar on holes 0 and 1, whose bolt in hole 0 the key locks. Moving the bolt in hole 1 to hole 2 leaves the bar to swing
    /// down on hole 0 alone, through the key or past it.
    /// </summary>
    public static LevelData LockedBar(Vector2 key) => Of([new(-1, 0), new(1, 0), new(-2, 3), new(2, 3)], [2, 3], Plate("bar -1,0 1,0", 0, 1)) with
    {
        Keys = [new KeyData(key, 0)],
    };

    /// <summary>
    /// One of everything. Moving the bolt in hole 0 drops a bomb through a key onto the bar in holes 1 and 2. The key locks
    /// hole 3, a rotor turns on hole 4, and the bolt in hole 5 lies under the plate on holes 6 and 7. Holes 8 and 9 are empty.
    /// </summary>
    public static LevelData Sampler => Of(
        [new(-2.3f, 2.4f), new(-3.1f, -1.4f), new(-1.3f, -1.4f), new(-0.4f, -3.2f), new(1.7f, 1.6f), new(2.2f, -2.2f), new(1.4f, -1.4f), new(3, -3.2f), new(0, 3.6f), new(1, 3.6f)],
        [8, 9],
        Plate("bar -2.3,2.4 -2.3,1.3", 0) with { Bomb = new Vector2(-2.3f, 1.05f) },
        Plate("bar -3.1,-1.4 -1.3,-1.4", 1, 2),
        Plate("bar 0.5,1.6 2.9,1.6", 4) with { Layer = 3, Spin = 40 },
        Plate("bar -0.4,-3.2 2.2,-2.2", 3, 5) with { Layer = 2 },
        Plate("bar 1.4,-1.4 3,-3.2 w0.9", 6, 7) with { Layer = 4, Covers = [5] }) with
    {
        Keys = [new KeyData(new Vector2(-2.3f, -0.1f), 3)],
        AdHoles = [new(2, 3.6f)],
    };

    /// <summary>A board with no recorded solution.</summary>
    public static LevelData Of(Vector2[] holes, int[] empty, params PlateData[] plates) =>
        new() { Title = "Test board", StarTime = 60, Holes = holes, Empty = empty, Plates = plates, Solution = [] };

    public static PlateData Plate(string shape, params int[] holes) => new() { Layer = 1, Shape = PlateShape.Parse(shape), Holes = holes };
}
