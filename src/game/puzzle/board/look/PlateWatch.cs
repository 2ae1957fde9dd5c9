namespace Skarnel;

/// <summary>
/// Which plates of a board have moved, come or gone since the last frame, so that a hole asks only those plates whether
/// they cover it: after a bolt move every plate is nudged and awake, but few of them go anywhere, and asking every plate
/// about every hole in each frame would cost more than the rest of the board's updates.
/// </summary>
sealed class PlateWatch(IReadOnlyList<MetalPiece> plates) : Component
{
    /// <summary>Less than this, in units and in degrees, is not a move.</summary>
    const float Stir = 0.0001f;
    const float StirTurn = 0.005f;

    readonly Seen[] seen = new Seen[plates.Count];
    readonly List<Move> moved = [];
    Collider[][] metal = [];
    float[] reaches = [];
    long frame = -1;

    public int Count => plates.Count;

    /// <summary>Where each plate that moved since the last frame was, and is.</summary>
    public List<Move> Moved
    {
        get
        {
            if (frame != Time.Frame)
                Refresh();
            return moved;
        }
    }

    /// <summary>The board's cover test, asked of one plate: what it has on the plate layers, its bomb too.</summary>
    public bool Covers(int plate, Vector2 at, float radius)
    {
        Prepare();
        foreach (var collider in metal[plate])
        {
            if (collider.IsRunning && collider.Overlaps(at, radius))
                return true;
        }

        return false;
    }

    void Refresh()
    {
        Prepare();
        frame = Time.Frame;
        moved.Clear();
        for (var i = 0; i < plates.Count; i++)
        {
            // The cover test asks the bodies, and a node shows its body's pose only to within a fraction of a pixel.
            var (at, turn) = plates[i].Body.SteppedPose;
            var now = new Seen(plates[i].IsRunning, at, turn);
            var was = seen[i];
            if (now.Up != was.Up || Vector2.DistanceSquared(now.At, was.At) > Stir * Stir || MathF.Abs(now.Turn - was.Turn) > StirTurn)
            {
                moved.Add(new Move(i, was.Up ? was.At : now.At, now.At, reaches[i]));
                seen[i] = now;
            }
        }
    }

    void Prepare()
    {
        if (metal.Length == plates.Count)
            return;

        metal = [.. plates.Select(plate => plate.Node.GetAllInChildren<Collider>(includeInactive: true)
            .Where(collider => (BoardLayers.PlateMask >> collider.Node.Layer & 1) != 0).ToArray())];
        reaches = [.. plates.Select(plate => plate.Node.Get<PolygonCollider>() is { } outline ? outline.Paths.Max(static path => path.Max(static point => point.Length())) : 0)];
    }

    readonly record struct Seen(bool Up, Vector2 At, float Turn);

    /// <summary>How far from its node the plate's metal reaches, then, is <see cref="Reach"/>.</summary>
    public readonly record struct Move(int Plate, Vector2 From, Vector2 To, float Reach);
}
