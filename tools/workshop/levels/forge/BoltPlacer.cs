namespace Skarnel.Workshop;

/// <summary>Bolts a figure to the board with few bolts, set where they look right and leave room for plates to fall.</summary>
sealed class BoltPlacer
{
    const int Drafts = 80;
    const float Spacing = BoardMetrics.HoleSpacing + 0.02f;

    // Anything bigger looks wrong dangling from a single bolt.
    const float LargestHangingRadius = 0.95f;

    readonly Figure figure;
    readonly Piece[] pieces;
    readonly List<BoltSite>[] sites;
    readonly Dictionary<BoltSite, BoltSite?> mirrored = [];
    readonly int[] failures;

    public BoltPlacer(Figure figure, Piece[] pieces)
    {
        (this.figure, this.pieces, failures) = (figure, pieces, new int[pieces.Length]);
        sites = Array.ConvertAll(pieces, piece => BoltSite.AllOn(pieces, piece));
        foreach (var site in sites.SelectMany(list => list))
            mirrored[site] = Mirror(site);
    }

    /// <summary>The plate that most often found no room for its bolts.</summary>
    public Piece Hardest => pieces[Array.IndexOf(failures, failures.Max())];

    /// <summary>The best of a batch of random drafts, or null when none of them held every plate.</summary>
    public Layout? Place(Random random) =>
        Enumerable.Range(0, Drafts).Select(_ => Draft(random)).Where(draft => draft is not null).MinBy(draft => draft!.Value.Cost)?.Layout;

    (Layout Layout, float Cost)? Draft(Random random)
    {
        var layout = new Layout(pieces);
        var (cost, evenness, used) = (0f, random.NextSingle(), new List<BoltSite>());
        foreach (var bolt in figure.Bolts)
        {
            Add(Enumerable.Range(0, BoardMetrics.Layers).Select(top => BoltSite.Of(pieces, bolt, top)).LastOrDefault(site => site is not null)
                ?? throw new FormatException($"no bolt fits at {bolt}"));
        }

        // From the top down, since a bolt goes through everything beneath it; but plates that have proved hard to bolt choose first.
        var order = layout.AllPlates.ToList().OrderBy(i => -pieces[i].Layer + random.NextSingle() * 0.9f - (random.Next(12) < failures[i] ? 9 : 0));
        foreach (var plate in order)
        {
            while (!IsHeld(layout, plate))
            {
                var site = sites[plate].Where(site => layout.HasRoomAt(site.At, Spacing))
                    .MaxBy(site => Merit(layout, plate, site) + random.NextSingle() * 0.25f);
                if (site is null)
                {
                    failures[plate]++;
                    return null;
                }

                Add(site);
                if (mirrored[site] is { } twin && layout.HasRoomAt(twin.At, Spacing)
                    && (evenness > random.NextSingle() || twin.Pins.Where(i => !IsHeld(layout, i)).Any))
                {
                    Add(twin);
                }
            }
        }

        foreach (var (i, pins) in layout.Pins.Index())
        {
            var span = pins.ToList().Max(a => pins.ToList().Max(b => Vector2.Distance(layout.Holes[a], layout.Holes[b])));
            cost += MathF.Pow(Math.Max(0, pins.Count - 2), 2) * 0.5f + (pins.Count > 1 ? 2 * (1 - span / (2 * pieces[i].Radius)) : 1);
        }

        cost += 1.5f * used.Count(site => mirrored.GetValueOrDefault(site) is { } twin && layout.HasRoomAt(twin.At, 0.1f));
        return (layout, cost);

        void Add(BoltSite site)
        {
            var hole = layout.Holes.Count;
            used.Add(site);
            layout.Holes.Add(site.At);
            layout.Bolts += hole;
            foreach (var plate in site.Pins)
                layout.Pins[plate] += hole;
            foreach (var plate in site.Under)
                layout.Covers[plate] += hole;
            cost += 0.6f + 4 * site.Flaw + 0.08f * site.Obstruction - (UnderRotor(site) ? 1.5f : site.Under.Any ? 0.4f : 0);
        }
    }

    /// <summary>A bolt is worth more the farther it is from a plate's other one, and the more plates it helps to hold.</summary>
    float Merit(Layout layout, int plate, BoltSite site)
    {
        var merit = -2.5f * site.Flaw - 0.02f * site.Obstruction + (site.At.X == 0 ? 0.12f : 0) + (UnderRotor(site) ? 0.7f : 0);
        foreach (var pinned in site.Pins)
        {
            var pins = layout.Pins[pinned];
            var piece = pieces[pinned];
            if (IsHeld(layout, pinned))
                merit -= 0.35f * pins.Count;
            else if (!pins.Any && Hangs(piece, site.At))
                merit += 1.6f + 0.5f * (site.At.Y - piece.Centre.Y) * (piece.Girth < 1.9f * piece.Radius ? 1 : -4);
            else
            {
                var spread = pins.Any
                    ? Vector2.Distance(site.At, layout.Holes[pins.First]) / (2 * piece.Radius)
                    : Vector2.Distance(site.At, piece.Centre) / piece.Radius;
                merit += pinned == plate ? 1.6f * spread : 0.9f * spread - 0.1f;
            }
        }

        return merit;
    }

    /// <summary>Such a bolt has to be caught between the blades, which is what a rotor is for.</summary>
    bool UnderRotor(BoltSite site) => site.Under.Where(plate => pieces[plate].IsRotor).Any;

    bool IsHeld(Layout layout, int plate) =>
        layout.Pins[plate] is var pins && (pins.Count > 1 || (pins.Any && Hangs(pieces[plate], layout.Holes[pins.First])));

    /// <summary>Whether the plate would hang still from this one bolt.</summary>
    bool Hangs(Piece piece, Vector2 bolt) =>
        MathF.Abs(bolt.X - piece.Centre.X) < 0.008f && bolt.Y > piece.Centre.Y - 0.008f
        && (piece.IsRotor || piece.Radius <= LargestHangingRadius || piece.Area < 1.3f || figure.Bolts.Contains(bolt));

    /// <summary>The site opposite, if the figure is the same there.</summary>
    BoltSite? Mirror(BoltSite site)
    {
        var twin = Enumerable.Range(0, BoardMetrics.Layers)
            .Select(top => BoltSite.Of(pieces, site.At with { X = -site.At.X }, top))
            .FirstOrDefault(other => other?.Pins.Count == site.Pins.Count);
        return twin is not null && MathF.Abs(Area(twin) - Area(site)) < 0.02f && twin.Flaw < site.Flaw + 0.03f ? twin : null;

        float Area(BoltSite of) => of.Pins.ToList().Sum(i => pieces[i].Area);
    }
}
