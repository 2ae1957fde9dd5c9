namespace Skarnel.Workshop;

/// <summary>Adds the empty holes: a row above the figure, and more beneath its plates to be found on the way.</summary>
static class HolePlacer
{
    const float RowHeight = 3.7f;
    const float RowPitch = 0.95f;

    /// <summary>The places in the row: the spare holes, then those for an ad.</summary>
    public static List<Vector2> Row(Figure figure)
    {
        var count = (figure.Holes.Count > 0 ? 0 : figure.Spare) + figure.AdHoles;
        return [.. Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * RowPitch, RowHeight))];
    }

    public static void Place(Figure figure, Layout layout, int hidden, Random random)
    {
        layout.Holes.AddRange(figure.Holes.Count > 0 ? figure.Holes : Row(figure).Take(figure.Spare));

        // A hole shows through one plate but not through two. Best are those that no other plate has to fall past.
        var places = Grid(0.1f)
            .Where(at => layout.HasRoomAt(at, 0.7f) && layout.Pieces.Any(piece => piece.Distance(at) < -0.26f)
                && layout.Pieces.Count(piece => piece.Distance(at) < 0.1f) == 1
                && !layout.Pieces.Any(piece => piece.IsRotor && Vector2.Distance(at, piece.Centre) < piece.Radius + 0.35f))
            .Select(at => (At: at, Cost: layout.Pieces.Sum(piece => piece.Distance(at) > 0.25f && piece.FallsOn(at) ? piece.Girth : 0)))
            .OrderBy(place => place.Cost + random.NextSingle() * 3)
            .Select(place => place.At);

        var wanted = layout.Holes.Count + hidden;
        foreach (var place in places)
        {
            if (layout.Holes.Count < wanted && layout.HasRoomAt(place, 0.7f))
                layout.Holes.Add(place);
        }
    }

    /// <summary>Points all over the board, away from its edge.</summary>
    public static IEnumerable<Vector2> Grid(float pitch)
    {
        var (across, up) = ((int)((BoardMetrics.Width / 2 - 0.45f) / pitch), (int)((BoardMetrics.Height / 2 - 0.45f) / pitch));
        return Enumerable.Range(-across, 2 * across + 1).SelectMany(x => Enumerable.Range(-up, 2 * up + 1).Select(y => new Vector2(x, y) * pitch));
    }
}
