/*
 * Vets a level's data when LevelData.Load reads it, giving ContentCheck each rule with the field
 * it concerns and what is wrong. Check takes holes, plates, keys, solution and tutorials in that
 * order, and later rules build on earlier ones: a hole number is shown to be in range before it is
 * used to look up a position. The solution's moves are matched to holes, but not played out.
 */
namespace Skarnel;

/// <summary>What a level must satisfy before it is put on the board.</summary>
public static class LevelRules
{
    // Positions are written to two decimals.
    const float Rounding = 0.015f;

    public static void Check(LevelData level, ContentCheck check)
    {
        check.That(level.StarTime > 0, "starTime", "must be positive");
        CheckHoles(level, check);

        check.That(level.Plates.Count > 0, "plates", "a level needs a plate");
        foreach (var (i, plate) in level.Plates.Index())
            CheckPlate(level, plate, $"plates[{i}]", check);

        foreach (var (i, key) in level.Keys.Index())
        {
            check.That(key is not null && BoardMetrics.Holds(key.At), $"keys[{i}].at", "lies off the board");
            check.That(IsBolt(level, key.Bolt), $"keys[{i}].bolt", "names no hole with a bolt");
            CheckKeyIsBrought(level, key, $"keys[{i}]", check);
        }

        check.That(level.Solution.Count > 0, "solution", "needs a move");
        // IsHole counts ordinary holes alone, so a solution that uses an ad hole is refused.
        foreach (var (i, move) in level.Solution.Index())
            check.That(IsHole(level, move.From) && IsHole(level, move.To), $"solution[{i}]", "names no hole");

        if (level.FirstMoveTutorial is { } first)
        {
            // Reading Solution[0] relies on the check above that the solution has a move.
            check.That(first == level.Solution[0] && IsBolt(level, first.From) && !level.StartsWithBolt(first.To),
                "firstMoveTutorial", "must be the solution's first move, from a bolt to an empty hole");
        }

        if (level.BoosterTutorial is { } lesson)
        {
            check.That(lesson.Booster is FeatureType.AddHole or FeatureType.RemoveBolt, "boosterTutorial.booster", "has no tutorial");
            check.That(BoardMetrics.Holds(lesson.Point), "boosterTutorial.point", "lies off the board");
        }
    }

    static void CheckHoles(LevelData level, ContentCheck check)
    {
        // Ad holes join the ordinary ones so that spacing is kept between the two kinds as well.
        // With 10 ordinary holes, index 12 is reported as adHoles[2].
        Vector2[] all = [.. level.Holes, .. level.AdHoles];
        foreach (var (i, hole) in all.Index())
        {
            var field = i < level.Holes.Count ? $"holes[{i}]" : $"adHoles[{i - level.Holes.Count}]";
            check.That(BoardMetrics.Holds(hole, BoardMetrics.HeadRadius), field, "lies off the board");
            // Each pair is compared once, and the later hole gets the blame. Rounding to two
            // decimals moves a point by up to about 0.007, so a pair may lose about 0.014 of its
            // distance, which the tolerance of 0.015 covers.
            check.That(all.Take(i).All(other => Vector2.Distance(hole, other) >= BoardMetrics.HoleSpacing - Rounding),
                field, "is too close to another hole");
        }

        check.That(level.Empty.Count > 0 && level.Empty.All(hole => IsHole(level, hole)), "empty", "must name one or more holes");
    }

    static void CheckPlate(LevelData level, PlateData? plate, string field, ContentCheck check)
    {
        check.That(plate is not null, field, "is null");
        check.That(plate.Layer is >= 0 and < BoardMetrics.Layers, $"{field}.layer", $"must be 0 to {BoardMetrics.Layers - 1}");
        // Repeats are refused because the rotor rule below counts entries: [3, 3] would pass for
        // two holes.
        check.That(plate.Holes.All(hole => IsHole(level, hole)) && plate.Holes.Distinct().Count() == plate.Holes.Count,
            $"{field}.holes", "must name different holes");
        check.That(plate.Holes.Any(level.StartsWithBolt), $"{field}.holes", "no bolt holds the plate");
        check.That(plate.Covers.All(hole => IsBolt(level, hole) && !plate.Holes.Contains(hole)), $"{field}.covers", "must name other plates' bolts");
        check.That(plate.Spin == 0 || plate.Holes.Count == 1, $"{field}.spin", "a rotor has exactly one hole");
        check.That(plate.Bomb is not { } bomb || plate.Shape.Contains(bomb), $"{field}.bomb", "lies off the plate");

        foreach (var (i, hole) in level.Holes.Index())
        {
            var distance = plate.Shape.DistanceTo(hole);
            // Distances are negative inside the metal, so the plate's own holes must lie deep
            // enough within it, even those that start empty. A bolt that is neither the plate's
            // own nor covered must stand a full radius clear; one inside a cutout can pass, since
            // its distance is positive there.
            if (plate.Holes.Contains(i))
                check.That(distance <= Rounding - BoardMetrics.HoleInset, $"{field}.holes", $"hole {i} is too close to the plate's edge, or outside it");
            else if (level.StartsWithBolt(i) && !plate.Covers.Contains(i))
                check.That(distance >= BoardMetrics.BoltRadius, $"{field}.covers", $"the plate overlaps the bolt in hole {i}");
        }
    }

    /// <summary>Every plate that the locked bolt holds must be able to fetch the key itself, whatever has gone before.</summary>
    static void CheckKeyIsBrought(LevelData level, KeyData key, string field, ContentCheck check)
    {
        foreach (var (i, plate) in level.Plates.Index().Where(plate => plate.Item.Holes.Contains(key.Bolt)))
        {
            // The key's own bolt is one of the plate's holes here, so the count is at least 1, and
            // 2 means that another key locks a second bolt.
            check.That(plate.Holes.Count(hole => level.Keys.Any(other => other.Bolt == hole)) == 1, field,
                $"plates[{i}] hangs on more than one locked bolt, so it may never swing to a key");
            // Tests the plate as if the locked bolt were the last one holding it, with that bolt's
            // hole as the pivot.
            check.That(KeyReach.SwingsThrough(plate.Shape, level.Holes[key.Bolt], plate.Spin != 0, key.At), field,
                $"plates[{i}] could be left hanging on the locked bolt, which it never swings through the key from");
        }
    }

    static bool IsHole(LevelData level, int hole) => hole >= 0 && hole < level.Holes.Count;

    /// <summary>
    /// The range test is needed because StartsWithBolt is true of any number missing from Empty,
    /// even one past the last hole.
    /// </summary>
    static bool IsBolt(LevelData level, int hole) => IsHole(level, hole) && level.StartsWithBolt(hole);
}
