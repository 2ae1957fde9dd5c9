namespace Skarnel.Workshop;

/// <summary>A figure's plate, measured for the search. Everything is in board coordinates, with the plate where it starts.</summary>
sealed class Piece
{
    public const float RimSpacing = 0.1f;

    const float Cell = 0.04f;
    const float Border = 0.6f;

    readonly float[] distances;
    readonly Vector2 corner;
    readonly int columns, rows;

    public Piece(FigurePlate plate)
    {
        (Layer, Spin, Shape) = (plate.Layer, plate.Spin, PlateShape.Parse(plate.Shape));

        corner = Shape.Min - new Vector2(Border);
        var cells = (Shape.Max + new Vector2(Border) - corner) / Cell;
        (columns, rows) = ((int)cells.X + 2, (int)cells.Y + 2);
        distances = new float[columns * rows];
        for (var i = 0; i < distances.Length; i++)
            distances[i] = Shape.DistanceTo(corner + new Vector2(i % columns, i / columns) * Cell);

        Rim = [.. Shape.Edges.SelectMany(edge => Along(edge.From, edge.To))];
        Radius = Rim.Max(point => Vector2.Distance(point, Centre));
        Girth = Enumerable.Range(0, 18).Select(i => MathF.SinCos(i * MathF.PI / 18))
            .Min(axis => Rim.Max(p => p.X * axis.Cos + p.Y * axis.Sin) - Rim.Min(p => p.X * axis.Cos + p.Y * axis.Sin));
    }

    public int Layer { get; }

    public float Spin { get; }

    public bool IsRotor => Spin != 0;

    public PlateShape Shape { get; }

    /// <summary>Points along every edge, in order, at most <see cref="RimSpacing"/> apart.</summary>
    public Vector2[] Rim { get; }

    public float Area => Shape.Area;

    public Vector2 Centre => Shape.Centre;

    public float Inertia => Shape.Inertia;

    public float Radius { get; }

    /// <summary>The narrowest gap that the plate can drop through.</summary>
    public float Girth { get; }

    public float Distance(Vector2 point) => Distance(point, out _);

    /// <summary>The distance to the edge, negative inside. Far from the plate it may be too small, never too great.</summary>
    public float Distance(Vector2 point, out Vector2 outwards)
    {
        var at = (point - corner) / Cell;
        var within = Vector2.Clamp(at, Vector2.Zero, new Vector2(columns - 1.001f, rows - 1.001f));
        if (at != within)
        {
            outwards = at - within;
            return Border + outwards.Length() * Cell;
        }

        var (x, y) = ((int)at.X, (int)at.Y);
        var (u, v, i) = (at.X - x, at.Y - y, y * columns + x);
        var (a, b, c, d) = (distances[i], distances[i + 1], distances[i + columns], distances[i + columns + 1]);
        var (low, high) = (a + (b - a) * u, c + (d - c) * u);
        outwards = new Vector2(b - a + (d - c - b + a) * v, high - low);
        return low + (high - low) * v;
    }

    /// <summary>Whether the plate would meet a bolt at this point if it fell straight down.</summary>
    public bool FallsOn(Vector2 point) => Array.Exists(Rim, rim => MathF.Abs(rim.X - point.X) < 0.25f && rim.Y > point.Y);

    static IEnumerable<Vector2> Along(Vector2 from, Vector2 to)
    {
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / RimSpacing);
        return Enumerable.Range(0, steps).Select(i => Vector2.Lerp(from, to, (float)i / steps));
    }
}
