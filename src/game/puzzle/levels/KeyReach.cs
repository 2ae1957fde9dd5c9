namespace Skarnel;

/// <summary>
/// Whether a plate brings a key by itself. A plate on a locked bolt can leave only after its key has come, so if it could
/// hang there with nothing left that passes the key, the board could never be won.
/// </summary>
public static class KeyReach
{
    const float Step = MathF.PI / 90;

    /// <summary>How far into the key the metal must come, so that the solver's skin and a weak swing still set it off.</summary>
    public const float Depth = BoardMetrics.KeyRadius / 3;

    /// <summary>A plate whose centre lies this close to its only bolt hangs where it is.</summary>
    const float Balanced = 0.05f;

    /// <summary>
    /// Whether the plate, left on the bolt at the pivot alone, passes through the key as it swings down from where it starts
    /// (either way, when it stands on top of the bolt), or as it goes round, for a rotor.
    /// </summary>
    public static bool SwingsThrough(PlateShape shape, Vector2 pivot, bool turns, Vector2 key)
    {
        var arm = shape.Centre - pivot;
        if (turns)
            return Sweeps(shape, pivot, key, 2 * MathF.PI);
        if (arm.Length() < Balanced)
            return false;

        var down = -MathF.PI / 2 - MathF.Atan2(arm.Y, arm.X);
        down = MathF.IEEERemainder(down, 2 * MathF.PI);
        return MathF.Abs(down) < MathF.PI * 0.97f
            ? Sweeps(shape, pivot, key, down)
            : Sweeps(shape, pivot, key, MathF.PI) && Sweeps(shape, pivot, key, -MathF.PI);
    }

    static bool Sweeps(PlateShape shape, Vector2 pivot, Vector2 key, float angle)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(angle) / Step);
        for (var i = 0; i <= steps; i++)
        {
            // Turning the key back about the pivot is turning the plate forward.
            var back = Matrix3x2.CreateRotation(-angle * i / steps, pivot);
            if (shape.DistanceTo(Vector2.Transform(key, back)) < Depth)
                return true;
        }

        return false;
    }
}
