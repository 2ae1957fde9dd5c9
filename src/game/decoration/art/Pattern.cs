/*
 * Computes the colour of a patterned surface at a single point, with no texture. Apply divides the
 * point by the repeat, gets from the kind's formula a signed depth into the ink and a change of
 * tone for the ground, then softens the depth into coverage. The irregular kinds draw on Hash,
 * which keeps no state, so a point gets the same colour whatever the order or thread of the calls.
 * Sunlight.Shine lights the result afterwards.
 */
namespace Skarnel;

/// <summary>
/// A kind needs an arm in Apply's first or second switch. With neither, its depth is 0, which Cover
/// turns into half ink over the whole surface.
/// </summary>
enum PatternKind
{
    Stripes,
    Bands,
    Checks,
    Plaid,
    Diamonds,
    Lattice,
    Dots,
    Zigzag,
    Waves,
    Scales,
    Tiles,
    Bricks,
    Planks,
    Parquet,
    Stones,
    Specks,
    Fade,
}

/// <summary>A second colour printed over a surface, repeating every <paramref name="Size"/> model units.</summary>
sealed record Pattern(PatternKind Kind, Color Ink, Vector2 Size)
{
    /// <summary>Half the width of a joint between tiles, bricks or planks.</summary>
    const float Joint = 0.13f;

    /// <summary>The colour at a point of the surface. Edges are softened over <paramref name="pixel"/> units.</summary>
    public Vector3 Apply(Vector3 ground, Vector2 uv, float pixel)
    {
        var at = uv / Size;
        // Depth is positive inside the ink and scaled back by Size, because Cover compares it with
        // a pixel in model units. Plaid and Fade fall to the default here and get their amount
        // below.
        var (depth, tone) = Kind switch
        {
            PatternKind.Stripes => (Bar(at.X) * Size.X, 0),
            PatternKind.Bands => (Bar(at.Y) * Size.Y, 0),
            PatternKind.Checks => (Checker(at) * Size.X, 0),
            PatternKind.Diamonds => (Checker(new Vector2(at.X + at.Y, at.X - at.Y)) * Size.X, 0),
            PatternKind.Lattice => (Joint * 1.5f - MathF.Min(ToWhole(at.X + at.Y), ToWhole(at.X - at.Y)) * Size.X, 0),
            PatternKind.Dots => (Size.X * (0.17f - MathF.Min(ToWhole(at).Length(), ToWhole(at + new Vector2(0.5f)).Length())), 0),
            PatternKind.Zigzag => (Bar(at.Y + ToWhole(at.X)) * Size.Y, 0),
            PatternKind.Waves => ((Bar(at.Y + 0.18f * MathF.Sin(at.X * MathF.Tau)) - 0.12f) * Size.Y, 0),
            PatternKind.Scales => (Scales(at), 0),
            PatternKind.Tiles => Blocks(at, 0.035f),
            PatternKind.Bricks => Blocks(at with { X = at.X + MathF.Floor(at.Y) / 2 }, 0.05f),
            PatternKind.Planks => Blocks(at with { X = at.X + MathF.Floor(at.Y) * 0.382f }, 0.06f),
            PatternKind.Parquet => Parquet(at),
            PatternKind.Stones => Stones(at),
            PatternKind.Specks => (Specks(at), 0),
            _ => (0f, 0f),
        };
        var amount = Kind switch
        {
            PatternKind.Fade => Math.Clamp(at.Y, 0, 1),
            PatternKind.Plaid => (Cover(Bar(at.X) * Size.X, pixel) + Cover(Bar(at.Y) * Size.Y, pixel)) / 2,
            _ => Cover(depth, pixel),
        };
        return Vector3.Lerp(ground * (1 + tone), new Vector3(Ink.R, Ink.G, Ink.B), amount * Ink.A);
    }

    /// <summary>A fixed pseudo-random number from 0 to 1 for a pair of whole numbers.</summary>
    public static float Hash(float x, float y)
    {
        // The casts cut towards zero, so callers floor first; otherwise -0.5 and 0.5 would share a
        // number. The products are meant to wrap.
        var bits = (uint)((int)x * 374761393 + (int)y * 668265263 + 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xffff) / 65535f;
    }

    /// <summary>
    /// An edge at depth 0 gets half cover, and the blend runs half a pixel to either side: with
    /// pixel 0.2, depth 0.1 is full ink and -0.1 none.
    /// </summary>
    static float Cover(float depth, float pixel) => Math.Clamp(0.5f + depth / pixel, 0, 1);

    static float ToWhole(float value) => MathF.Abs(value - MathF.Round(value));

    static Vector2 ToWhole(Vector2 value) => new(ToWhole(value.X), ToWhole(value.Y));

    /// <summary>Positive in every other half of a repeat, by the distance to that half's edge.</summary>
    static float Bar(float value) => 0.25f - ToWhole(value - 0.75f);

    static float Checker(Vector2 at) => MathF.CopySign(MathF.Min(MathF.Abs(Bar(at.X)), MathF.Abs(Bar(at.Y))), Bar(at.X) * Bar(at.Y));

    (float, float) Blocks(Vector2 at, float variation)
    {
        var edge = ToWhole(at) * Size;
        return (Joint - MathF.Min(edge.X, edge.Y), variation * (2 * Hash(MathF.Floor(at.X), MathF.Floor(at.Y)) - 1));
    }

    (float, float) Parquet(Vector2 at)
    {
        var across = ((int)MathF.Floor(at.X) + (int)MathF.Floor(at.Y) & 1) == 0;
        var strips = across ? new Vector2(1, 3) : new Vector2(3, 1);
        // Each cell holds three strips, turned in every other cell. Dividing by strips brings the
        // distance back to model units, so joints stay equally wide both ways.
        var edge = ToWhole(at * strips) * Size / strips;
        return (Joint - MathF.Min(edge.X, edge.Y), (across ? 0.03f : -0.03f) + 0.08f * (Hash(MathF.Floor(at.X * strips.X), MathF.Floor(at.Y * strips.Y)) - 0.5f));
    }

    float Scales(Vector2 at)
    {
        // Each row is an arc of radius 1 around its lower edge, where 1 is half a repeat across.
        // Odd rows shift by half a repeat, so arcs interlock.
        var row = MathF.Floor(at.Y);
        return Joint - MathF.Abs(new Vector2(2 * ToWhole(at.X + row / 2), 1 - (at.Y - row)).Length() - 1) * Size.X / 2;
    }

    (float, float) Stones(Vector2 at)
    {
        var (nearest, second, tone) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            // Nine cells are enough to find the nearest point: the one in the home cell is at most
            // 0.82 * 1.414 = 1.16 away, and any beyond these nine at least 1.18.
            var (x, y) = (MathF.Floor(at.X) + i % 3 - 1, MathF.Floor(at.Y) + i / 3 - 1);
            var distance = Vector2.Distance(at, Scatter(x, y));
            if (distance < nearest)
                (nearest, second, tone) = (distance, nearest, Hash(y + 31, x));
            else
                second = MathF.Min(second, distance);
        }

        return (2 * Joint - (second - nearest) * Size.Y / 2, 0.16f * (tone - 0.5f));
    }

    float Specks(Vector2 at)
    {
        var (x, y) = (MathF.Floor(at.X), MathF.Floor(at.Y));
        // The radius is 0.05 to 0.15 of a repeat and Scatter stays 0.18 from the cell's sides, so
        // a speck never needs its neighbours' cells checked.
        return Size.X * (0.05f + 0.1f * Hash(x + 7, y) - Vector2.Distance(at, Scatter(x, y)));
    }

    static Vector2 Scatter(float x, float y) => new(x + 0.18f + 0.64f * Hash(x, y), y + 0.18f + 0.64f * Hash(y + 17, x));
}
