namespace Skarnel.Workshop;

/// <summary>Puts bombs and keys where the solution needs them.</summary>
static class ObjectPlacer
{
    const int Replays = 24;

    /// <summary>Hangs a bomb under a plate that has a well-bolted plate of its own colour close beneath it.</summary>
    public static bool PlaceBomb(Layout layout, Random random)
    {
        var options =
            from plate in layout.AllPlates.ToList()
            let piece = layout.Pieces[plate]
            from at in BombSites(piece).Where(at => layout.HasRoomAt(at, 0.55f) && piece.Shape.Contains(at)).Take(1)
            where !piece.IsRotor && !layout.Pieces.Any(other => other.Layer > piece.Layer && other.Distance(at) < 0.15f)
            from victim in layout.AllPlates.ToList()
            let below = layout.Pieces[victim]
            where victim != plate && below.Layer == piece.Layer && layout.Pins[victim].Count >= 2 && below.Distance(at) > BoardMetrics.BombRadius + 0.12f
            let drop = Enumerable.Range(1, 30).FirstOrDefault(i => below.Distance(at - new Vector2(0, i * 0.15f)) < 0.1f)
            where drop > 0 && !layout.Pieces.Any(other => other != piece && other.Layer == piece.Layer && other.Distance(at) < BoardMetrics.BombRadius + 0.12f)
            orderby drop * 0.1f + layout.Pins[plate].Count - layout.Pins[victim].Count * 0.5f + random.NextSingle() * 2.5f
            select ((int, Vector2)?)(plate, at);

        foreach (var option in options.Take(12))
        {
            layout.Bomb = option;
            if (Enumerable.Range(0, 5).All(seed => GoesOff(layout, seed)))
                return true;
        }

        // None goes off on the board as it starts, but one may once bolts have been moved.
        layout.Bomb = options.FirstOrDefault();
        return layout.Bomb is not null;
    }

    /// <summary>
    /// Lays keys where the solution sends a plate early on, each locking a bolt that it lifts later. Every plate on that bolt
    /// must swing through the key once it hangs there alone, so that no order of moves can strand it. Places that many plates
    /// fall past are best. A key that the level brings in locks one of the two bolts of an uncovered plate, so that lifting the
    /// other, the first move that a player thinks of, swings it through the key. A key may be asked to lie further than reach
    /// from its hole.
    /// </summary>
    public static List<KeyData>? PlaceKeys(Layout layout, List<Move> solution, int count, Random random, bool atOnce = false, float reach = 0)
    {
        if (count == 0)
            return [];

        var places = HolePlacer.Grid(0.2f).Where(at => at.Y < 3 && layout.HasRoomAt(at, 0.65f) && layout.Pieces.All(piece =>
            (piece.IsRotor ? Vector2.Distance(at, piece.Centre) - piece.Radius : piece.Distance(at)) > BoardMetrics.KeyRadius + 0.12f)).ToList();
        var reached = MoveThatReaches(layout, solution, places);
        var hidden = layout.Covers.Aggregate((a, b) => a | b);

        var options =
            from i in Enumerable.Range(0, places.Count)
            where reached[i] < solution.Count * 0.7f
            let passing = layout.Pieces.Count(piece => piece.FallsOn(places[i]))
            from bolt in (layout.Bolts - hidden).ToList()
            let lifted = solution.FindIndex(move => move.From == bolt)
            where lifted > reached[i] && Vector2.Distance(places[i], layout.Holes[bolt]) > reach
                && IsBrought(layout, bolt, places[i]) && (!atOnce || SwingsAtOnce(layout, bolt, hidden))
            orderby MathF.Abs(reached[i] - solution.Count * 0.3f) * 6 / solution.Count + (lifted - reached[i]) * 2f / solution.Count
                - Math.Min(passing, 4) + random.NextSingle()
            select new KeyData(places[i], bolt);

        var keys = new List<KeyData>();
        foreach (var key in options)
        {
            if (keys.Count < count && keys.TrueForAll(other => other.Bolt != key.Bolt && Vector2.Distance(other.At, key.At) > 2
                && !Array.Exists(layout.Pins, pins => pins[other.Bolt] && pins[key.Bolt])))
                keys.Add(key);
        }

        return keys.Count == count ? keys : null;
    }

    static bool IsBrought(Layout layout, int bolt, Vector2 key) => layout.AllPlates.ToList().TrueForAll(plate =>
        !layout.Pins[plate][bolt] || KeyReach.SwingsThrough(layout.Pieces[plate].Shape, layout.Holes[bolt], layout.Pieces[plate].IsRotor, key));

    /// <summary>Whether the move sets the bomb off however the plates land.</summary>
    public static bool GoesOffAtOnce(Layout layout, Move move) => Enumerable.Range(0, 5).All(seed =>
    {
        var board = new BoardModel(layout, seed);
        return board.Play(move) && board.HasExploded;
    });

    static bool SwingsAtOnce(Layout layout, int bolt, Bits hidden) => layout.AllPlates.ToList().FindAll(plate => layout.Pins[plate][bolt]) is [var plate]
        && layout.Pins[plate].Count == 2 && (layout.Pins[plate] - hidden - bolt).Any;

    static bool GoesOff(Layout layout, int seed)
    {
        var board = new BoardModel(layout, seed);
        foreach (var pin in layout.Pins[layout.Bomb!.Value.Plate])
        {
            if (!board.FreeHoles.Any || !board.Play(new Move(pin, board.FreeHoles.ToList().MaxBy(hole => layout.Holes[hole].Y))))
                break;
        }

        return board.Blasted.Count >= 2;
    }

    /// <summary>For each place, the move by which a plate has surely swept well into a key lying there.</summary>
    static int[] MoveThatReaches(Layout layout, List<Move> solution, List<Vector2> places)
    {
        var latest = new int[places.Count];
        for (var seed = 0; seed < Replays; seed++)
        {
            var board = new BoardModel(layout, seed);
            var first = Enumerable.Repeat(solution.Count, places.Count).ToArray();
            foreach (var (number, move) in solution.Index())
            {
                board.Watcher = plate =>
                {
                    for (var i = 0; i < first.Length; i++)
                    {
                        if (first[i] > number && board.Distance(plate, places[i]) < BoardMetrics.KeyRadius / 3)
                            first[i] = number;
                    }
                };
                board.Play(move);
            }

            latest = [.. latest.Zip(first, Math.Max)];
        }

        return latest;
    }

    /// <summary>Places just inside the plate's edge, the lowest and the nearest to its plumb line first.</summary>
    static IEnumerable<Vector2> BombSites(Piece piece) => piece.Rim
        .Where(point => point.Y < piece.Centre.Y)
        .OrderBy(point => point.Y + 0.6f * MathF.Abs(point.X - piece.Centre.X))
        .Select(point =>
        {
            piece.Distance(point, out var outwards);
            return Vector2.Round((point - Vector2.Normalize(outwards) * 0.04f) * 100) / 100;
        });
}
