namespace Skarnel.Workshop;

/// <summary>Turns a figure into a level: bolts, holes, special objects and a solution.</summary>
sealed class Forge
{
    const int Attempts = 24;
    const int FailuresPerExtraHole = 4;
    const int MostExtraHoles = 3;

    readonly Figure figure;
    readonly Piece[] pieces;
    readonly BoltPlacer bolts;

    /// <exception cref="FormatException">The figure can't make a level as it is drawn.</exception>
    public Forge(Figure figure)
    {
        this.figure = figure;
        pieces = [.. figure.Plates.Select(Measure).OrderBy(piece => piece.Layer)];
        if (string.Join("; ", Faults().Take(3)) is { Length: > 0 } faults)
            throw new FormatException(faults);
        bolts = new BoltPlacer(figure, pieces);
    }

    /// <summary>Why the last attempt came to nothing.</summary>
    public string Trouble { get; private set; } = "";

    /// <summary>Levels that the model of the board finds sound, with more and more hidden holes. The game has the last word.</summary>
    public IEnumerable<LevelData> Candidates(int seed)
    {
        var random = new Random(seed);
        for (int attempt = 0, unsolved = 0; attempt < Attempts; attempt++)
        {
            if (Lay(Math.Min(unsolved / FailuresPerExtraHole, MostExtraHoles), random) is not { } layout)
                continue;

            var solver = new Solver(layout, random);
            if (solver.Solve(150 + 45 * pieces.Length) is not { } solution)
                (Trouble, unsolved) = ($"no solution; {solver.FewestLeft} of {pieces.Length} plates stayed on", unsolved + 1);
            else if (figure.ShowsAtOnce && figure.HasBomb && !ObjectPlacer.GoesOffAtOnce(layout, solution[0]))
                Trouble = "the first move doesn't set the bomb off";
            else if (ObjectPlacer.PlaceKeys(layout, solution, figure.Keys, random, figure.ShowsAtOnce, figure.KeyReach) is not { } keys)
                Trouble = figure.ShowsAtOnce ? "no place for a key that the first move shows" : "no place for a key";
            else
                yield return Assemble(layout, solution, keys);
        }
    }

    /// <summary>The figure with bolts but no solution, to look at while drawing.</summary>
    /// <exception cref="FormatException">The bolts or the bomb don't fit.</exception>
    public LevelData Preview()
    {
        var random = new Random(0);
        return Assemble(Lay(0, random) ?? Lay(0, random) ?? Lay(0, random) ?? throw new FormatException(Trouble), [], []);
    }

    Layout? Lay(int extraHoles, Random random)
    {
        if (bolts.Place(random) is not { } layout)
        {
            Trouble = $"no room for the bolts of \"{bolts.Hardest.Shape.Text}\"";
            return null;
        }

        HolePlacer.Place(figure, layout, (figure.Hidden ?? (pieces.Length + 3) / 11) + extraHoles, random);
        if (!figure.HasBomb || ObjectPlacer.PlaceBomb(layout, random))
            return layout;

        Trouble = "a bomb needs a plate above another of its colour";
        return null;
    }

    LevelData Assemble(Layout layout, List<Move> solution, List<KeyData> keys) => new()
    {
        Title = figure.Title,
        StarTime = StarTime(solution.Count),
        Holes = layout.Holes,
        Empty = (layout.AllHoles - layout.Bolts).ToList(),
        AdHoles = [.. HolePlacer.Row(figure).TakeLast(figure.AdHoles)],
        Plates = [.. pieces.Select((piece, i) => new PlateData
        {
            Layer = piece.Layer,
            Shape = piece.Shape,
            Holes = layout.Pins[i].ToList(),
            Covers = layout.Covers[i].ToList(),
            Bomb = layout.Bomb?.Plate == i ? layout.Bomb.Value.At : null,
            Spin = piece.Spin,
        })],
        Keys = keys,
        FirstMoveTutorial = figure.TeachesFirstMove && solution.Count > 0 ? solution[0] : null,
        BoosterTutorial = figure.BoosterTutorial,
        Solution = solution,
    };

    /// <summary>
    /// The third star goes out after a third of the time: that covers 3 s a move, a second for the plates to move, and a first
    /// look of 15 s. The second star lasts twice as long, so a player who takes 4 s over every move and makes a wrong one or two keeps it.
    /// </summary>
    static float StarTime(int moves) => 3 * 5 * MathF.Ceiling((4f * moves + 15) / 5);

    static Piece Measure(FigurePlate plate)
    {
        try
        {
            return new Piece(plate);
        }
        catch (FormatException malformed)
        {
            throw new FormatException($"\"{plate.Shape}\": {malformed.Message}");
        }
    }

    IEnumerable<string> Faults()
    {
        foreach (var (i, piece) in pieces.Index())
        {
            if (!BoardMetrics.Holds(piece.Shape.Min, 0.08f) || !BoardMetrics.Holds(piece.Shape.Max, 0.08f))
                yield return $"\"{piece.Shape.Text}\" leaves the board";
            if (HolePlacer.Row(figure).Exists(hole => Reach(piece, hole) < 0.3f))
                yield return $"\"{piece.Shape.Text}\" covers a spare hole";

            foreach (var other in pieces[..i].Where(other => other.Layer == piece.Layer))
            {
                if (piece.Rim.Any(point => Reach(other, point) < 0.035f) || other.Rim.Any(point => Reach(piece, point) < 0.035f))
                    yield return $"\"{piece.Shape.Text}\" touches \"{other.Shape.Text}\"";
            }
        }

        static float Reach(Piece piece, Vector2 point) => piece.IsRotor ? Vector2.Distance(point, piece.Centre) - piece.Radius : piece.Distance(point);
    }
}
