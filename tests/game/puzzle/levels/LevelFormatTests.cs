/*
 * Checks the shape notation and the rules that a level must meet before it can be played. Shapes
 * are parsed and measured directly. Levels start as a small JSON text, are altered by replacing a
 * piece of it, and go through Check, which deserializes them and applies LevelRules. A refusal
 * must name the right field or reason, not merely throw.
 */
using System.Text.Json;

namespace Skarnel.Tests;

public class LevelFormatTests
{
    /// <summary>
    /// A level that passes. Hole 3 lies under the middle of the bar, holds a bolt and is therefore
    /// listed in covers.
    /// </summary>
    const string Sound = """
        { "title": "T", "starTime": 30, "holes": [[-1, 0], [1, 0], [0, 2], [0, 0]], "empty": [2],
          "plates": [{ "layer": 0, "shape": "bar -1,0 1,0", "holes": [0, 1], "covers": [3] }], "solution": [[0, 2]] }
        """;

    /// <summary>
    /// Distances are negative inside the metal. A bar of width 1 gives -0.5 on its centre line, and
    /// 2 - 1 - 0.5 = 0.5 at x = 2. For the box with a disc cut out, the point 1.25,0 is 0.25 from
    /// the cut and 0.75 from the outer edge, and the nearer edge counts.
    /// </summary>
    [Theory]
    [InlineData("bar -1,0 1,0 w1", 0, 0, -0.5)]
    [InlineData("bar -1,0 1,0 w1", 2, 0, 0.5)]
    [InlineData("ring 0,0 2 w1", 0, 0, 1.5)]
    [InlineData("arc 0,0 2 0 180 w1", 0, 2, -0.5)]
    [InlineData("oval 0,0 2 1 90", 0, 3, 1)]
    [InlineData("box -2,-2 2,2 - disc 0,0 1", 1.25, 0, -0.25)]
    [InlineData("disc 0,0 2 * box -3,0 3,3", 0, -1, 1)]
    [InlineData("disc -1,0 0.5 + disc 1,0 0.5 + bar -1,0 1,0 w0.4", 0, 0, -0.2)]
    public void A_shape_has_its_metal_where_the_notation_says(string text, float x, float y, float distance) =>
        Assert.Equal(distance, PlateShape.Parse(text).DistanceTo(new Vector2(x, y)), 0.01f);

    /// <summary>
    /// The last row is well formed, but its discs end at x = -1 and 1, so the plate would be in two
    /// pieces.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bar 0,0")]
    [InlineData("disc 0,0 big")]
    [InlineData("disc 0,0 1 +")]
    [InlineData("disc -2,0 1 + disc 2,0 1")]
    public void A_malformed_or_broken_up_shape_is_refused(string text) => Assert.Throws<FormatException>(() => PlateShape.Parse(text));

    /// <summary>A bar that swings down to the left when only the bolt in hole 0 is left. Hole 3 holds a bolt and no plate.</summary>
    const string Keyed = """
        { "title": "T", "starTime": 30, "holes": [[-1, 0], [1, 0], [0, 2], [2, 2]], "empty": [2],
          "plates": [{ "layer": 0, "shape": "bar -1,0 1,0", "holes": [0, 1] }], "keys": [KEYS], "solution": [[1, 2]] }
        """;

    /// <summary>
    /// The bar turns about hole 0 at -1,0 and swings downwards. A key at 0,1.5 is above its path,
    /// and one at 1.5,-1 is about 2.7 units from the pivot, beyond its end. The third row passes
    /// because hole 3 carries no plate.
    /// </summary>
    [Theory]
    [InlineData("""{ "at": [0, -1], "bolt": 0 }""", null)]
    [InlineData("""{ "at": [-1.2, -1.5], "bolt": 0 }""", null)]
    [InlineData("""{ "at": [0, 1.5], "bolt": 3 }""", null)]
    [InlineData("""{ "at": [0, 1.5], "bolt": 0 }""", "never swings through the key")]
    [InlineData("""{ "at": [1.5, -1], "bolt": 0 }""", "never swings through the key")]
    [InlineData("""{ "at": [0, -1], "bolt": 0 }, { "at": [0, -1.2], "bolt": 1 }""", "more than one locked bolt")]
    public void A_plate_on_a_locked_bolt_must_swing_through_its_key(string keys, string? refusal)
    {
        var level = Keyed.Replace("KEYS", keys);
        if (refusal is null)
            Check(level);
        else
            Assert.Contains(refusal, Assert.Throws<ContentException>(() => Check(level)).Message);
    }

    [Theory]
    [InlineData("\"layer\": 0", "\"layer\": 6", "plates[0].layer")]
    [InlineData("[0, 1]", "[0, 1, 2]", "plates[0].holes")]
    [InlineData("[3]", "[]", "plates[0].covers")]
    [InlineData("[0, 0]]", "[0.5, 0]]", "holes[3]")]
    [InlineData("[2]", "[]", "empty")]
    [InlineData("[[0, 2]]", "[[0, 9]]", "solution[0]")]
    public void An_unplayable_level_is_refused_by_field(string sound, string broken, string field)
    {
        // Passing the unaltered level first proves that the refusal comes from the replaced piece.
        Check(Sound);
        Assert.StartsWith($"content/level: {field}:", Assert.Throws<ContentException>(() => Check(Sound.Replace(sound, broken))).Message);
    }

    static void Check(string json) => LevelRules.Check(JsonSerializer.Deserialize<LevelData>(json, Content.JsonOptions)!, new ContentCheck("level"));
}
