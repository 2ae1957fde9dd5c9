namespace Skarnel.Workshop;

/// <summary>A place for a bolt, with the plates that it would go through and the ones that would lie over it.</summary>
/// <param name="Flaw">How untidy it looks: off a bar's axis, or half hidden.</param>
/// <param name="Obstruction">How much it is in the way of falling plates.</param>
sealed record BoltSite(Vector2 At, Bits Pins, Bits Under, float Flaw, float Obstruction)
{
    const float Clearance = 0.24f;
    const float TidyInset = 0.42f;

    /// <summary>The site of a bolt screwed in from layer <paramref name="top"/>, or null where it would graze a plate's edge.</summary>
    public static BoltSite? Of(Piece[] pieces, Vector2 at, int top)
    {
        at = Vector2.Round(at * 100) / 100;
        var (pins, under, flaw, obstruction) = (default(Bits), default(Bits), 0f, 0f);
        foreach (var (i, piece) in pieces.Index())
        {
            var distance = piece.Distance(at);
            var fromHub = Vector2.Distance(at, piece.Centre);
            if (piece.IsRotor && fromHub > 0.02f && fromHub < piece.Radius + Clearance + 0.06f)
            {
                if (piece.Layer <= top || !ShowsBetweenBlades(piece, fromHub))
                    return null;
                under += i;
            }
            else if (distance >= Clearance)
                obstruction += piece.FallsOn(at) ? piece.Girth : 0;
            else if (piece.Layer <= top && distance <= -BoardMetrics.HoleInset)
                (pins, flaw) = (pins + i, flaw + Vector2.Distance(at, Inwards(piece, at, TidyInset)));
            else if (piece.Layer > top && distance <= 0 && !piece.IsRotor)
                (under, flaw) = (under + i, flaw + MathF.Max(0, 0.25f + distance));
            else
                return null;
        }

        // A bolt shows through one plate, but hardly through two.
        flaw += under.Count > 1 ? 0.6f : 0;
        return pins.Any && under.Count <= 2 && BoardMetrics.Holds(at, 0.4f) ? new BoltSite(at, pins, under, flaw, obstruction) : null;
    }

    /// <summary>The places where a bolt looks meant: along a plate's axis or just inside its edge, and on its plumb line.</summary>
    public static List<BoltSite> AllOn(Piece[] pieces, Piece piece)
    {
        var plumbLine = Enumerable.Range(0, (int)(piece.Radius / 0.05f)).Select(i => piece.Centre + new Vector2(0, i * 0.05f));
        IEnumerable<Vector2> places = piece.IsRotor ? [piece.Centre] :
        [
            .. plumbLine,
            .. ShapeText.Points(piece.Shape.Text),
            .. piece.Rim.Select(rim => Inwards(piece, rim, TidyInset)),
            .. piece.Rim.Select(rim => Inwards(piece, rim, BoardMetrics.HoleInset + 0.02f)),
        ];

        var sites = new List<BoltSite>();
        foreach (var place in places)
        {
            if (sites.TrueForAll(site => Vector2.Distance(site.At, place) > 0.035f)
                && Of(pieces, place, piece.Layer) is { } site && site.Pins[Array.IndexOf(pieces, piece)])
            {
                sites.Add(site);
            }
        }

        return sites;
    }

    /// <summary>Walks into the metal until the edge is that far away, or the axis is reached.</summary>
    static Vector2 Inwards(Piece piece, Vector2 point, float inset)
    {
        for (var distance = piece.Distance(point, out var outwards); distance > -inset && outwards != Vector2.Zero;)
        {
            var next = point - Vector2.Normalize(outwards) * 0.015f;
            var deeper = piece.Distance(next, out outwards);
            if (deeper > distance - 0.004f)
                break;
            (point, distance) = (next, deeper);
        }

        return point;
    }

    static bool ShowsBetweenBlades(Piece rotor, float fromHub) => Enumerable.Range(0, 72)
        .Select(i => MathF.SinCos(i * MathF.Tau / 72))
        .Count(angle => rotor.Distance(rotor.Centre + fromHub * new Vector2(angle.Cos, angle.Sin)) > 0.2f) >= 22;
}
