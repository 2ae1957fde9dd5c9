namespace Skarnel.Workshop;

/// <summary>A plate in a <see cref="BoardModel"/>: fixed, turning about its one bolt, or loose.</summary>
struct ModelBody
{
    /// <summary>The point that the plate turns about, where it was at the start: its last bolt, or its centre of mass.</summary>
    public Vector2 Anchor;

    /// <summary>Where the anchor is now.</summary>
    public Vector2 Position;

    public Vector2 Velocity;
    public float Spin;
    public float InverseMass;
    public float InverseInertia;
    public Bits Pins;

    /// <summary>The bolts and plates that it leant on in the last step.</summary>
    public Bits RestsOnBolts, RestsOnPlates;

    public Vector2 Centre;
    public float Mass;
    public float Inertia;

    float cos, sin;

    public ModelBody(Piece piece, Bits pins, List<Vector2> holes)
    {
        const float cut = MathF.PI * BoardMetrics.CutRadius * BoardMetrics.CutRadius;
        var cuts = pins.ToList().ConvertAll(hole => holes[hole] - piece.Centre);
        Mass = piece.Area - cut * cuts.Count;
        var shift = cuts.Aggregate(Vector2.Add) * -cut / Mass;
        Inertia = piece.Inertia - cuts.Sum(at => cut * (at.LengthSquared() + 0.022f)) - Mass * shift.LengthSquared();
        (Pins, cos) = (pins, 1);
        Anchor = Position = Centre = piece.Centre + shift;
    }

    public readonly bool IsLoose => !Pins.Any;

    public readonly Vector2 Turned(Vector2 v) => new(cos * v.X - sin * v.Y, sin * v.X + cos * v.Y);

    public readonly Vector2 ToBoard(Vector2 start) => Position + Turned(start - Anchor);

    public readonly Vector2 ToStart(Vector2 point)
    {
        var v = point - Position;
        return Anchor + new Vector2(cos * v.X + sin * v.Y, cos * v.Y - sin * v.X);
    }

    public readonly Vector2 VelocityAt(Vector2 arm) => Velocity + Spin * new Vector2(-arm.Y, arm.X);

    public void Turn(float radians)
    {
        var (s, c) = MathF.SinCos(radians);
        (cos, sin) = (cos * c - sin * s, sin * c + cos * s);
    }

    public void Push(Vector2 impulse, Vector2 arm)
    {
        Velocity += impulse * InverseMass;
        Spin += Vector2.Cross(arm, impulse) * InverseInertia;
    }

    /// <summary>Takes up the freedom that its <see cref="Pins"/> leave it.</summary>
    public void Release(List<Vector2> holes)
    {
        if (Pins.Count > 1)
            return;

        var anchor = IsLoose ? Centre : holes[Pins.First];
        var position = ToBoard(anchor);
        Velocity = VelocityAt(position - Position);
        (Anchor, Position) = (anchor, position);
        InverseMass = IsLoose ? 1 / Mass : 0;
        InverseInertia = 1 / (Inertia + Mass * Vector2.DistanceSquared(Centre, anchor));
    }
}
