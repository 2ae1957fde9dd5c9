/*
 * Builds a level's JSON as text. Write turns each part of the level into a field, and Plate,
 * Lesson, Point and Move do the same for what lies inside, with Field, Object, List and Block
 * supplying the punctuation. Block spreads long lists over lines, while List and Object stay on
 * one. Coordinates, spin and star time go through ShapeText.Write, so they are rounded to two
 * decimals.
 */
using System.Text.Json;

namespace Skarnel.Workshop;

/// <summary>Writes a level file with a line to a plate, where the serialiser would give each number its own.</summary>
static class LevelWriter
{
    public static string Write(LevelData level)
    {
        string?[] fields =
        [
            Field("title", $"\"{JsonEncodedText.Encode(level.Title, System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\""),
            Field("starTime", ShapeText.Write(level.StarTime)),
            Field("holes", Block(level.Holes.Select(Point), perLine: 8)),
            Field("empty", List(level.Empty)),
            level.AdHoles.Count == 0 ? null : Field("adHoles", List(level.AdHoles.Select(Point))),
            Field("plates", Block(level.Plates.Select(Plate), perLine: 1)),
            level.Keys.Count == 0 ? null : Field("keys", List(level.Keys.Select(key => Object(Field("at", Point(key.At)), Field("bolt", key.Bolt))))),
            level.FirstMoveTutorial is { } first ? Field("firstMoveTutorial", Move(first)) : null,
            level.BoosterTutorial is { } lesson ? Field("boosterTutorial", Lesson(lesson)) : null,
            Field("solution", Block(level.Solution.Select(Move), perLine: 12)),
        ];
        // OfType drops the null entries, which stand for optional fields that this level lacks, so
        // no stray comma is left.
        return $"{{\n  {string.Join(",\n  ", fields.OfType<string>())}\n}}\n";
    }

    static string Plate(PlateData plate) => Object(
        Field("layer", plate.Layer),
        Field("shape", $"\"{plate.Shape.Text}\""),
        Field("holes", List(plate.Holes)),
        plate.Covers.Count == 0 ? null : Field("covers", List(plate.Covers)),
        plate.Bomb is { } bomb ? Field("bomb", Point(bomb)) : null,
        plate.Spin == 0 ? null : Field("spin", ShapeText.Write(plate.Spin)));

    static string Lesson(BoosterTutorialData lesson) => Object(
        Field("booster", $"\"{lesson.Booster}\""),
        Field("point", Point(lesson.Point)),
        Field("areaCentre", Point(lesson.AreaCentre)),
        Field("areaSize", Point(lesson.AreaSize)));

    static string Point(Vector2 point) => List([ShapeText.Write(point.X), ShapeText.Write(point.Y)]);

    static string Move(Move move) => List([move.From, move.To]);

    /// <summary>
    /// The value goes in as it stands: callers put quotes round strings and pass objects and lists
    /// already written as JSON.
    /// </summary>
    static string Field(string name, object value) => $"\"{name}\": {value}";

    static string Object(params string?[] fields) => $"{{ {string.Join(", ", fields.OfType<string>())} }}";

    static string List<T>(IEnumerable<T> items) => $"[{string.Join(", ", items)}]";

    /// <summary>
    /// The last line takes what is left over: 30 moves at 12 to a line give lines of 12, 12 and 6.
    /// </summary>
    static string Block(IEnumerable<string> items, int perLine) =>
        $"[\n    {string.Join(",\n    ", items.Chunk(perLine).Select(line => string.Join(", ", line)))}\n  ]";
}
