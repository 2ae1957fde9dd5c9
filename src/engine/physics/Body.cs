using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skarnel.Engine;

public enum BodyKind
{
    Static,

    /// <summary>Keeps its velocity whatever it meets.</summary>
    Kinematic,

    Dynamic,
}

/// <summary>
/// A rigid body, made of the colliders on its node and below. It takes its pose from the node when it is enabled;
/// from then on it places the node, between its last two steps. A disabled body leaves the node alone.
/// </summary>
public sealed class Body(BodyKind kind) : Component
{
    readonly SolverBody solid = new() { BodyType = TypeOf(kind), IgnoreCCD = kind == BodyKind.Static };
    readonly HashSet<Body> passed = [];
    readonly List<Fixture> detached = [];
    (Vector2 Position, float Radians) previous;
    (Vector2 Position, float Radians) shown;

    public BodyKind Kind
    {
        get;
        set => (solid.BodyType, solid.IgnoreCCD) = (TypeOf(field = value), value == BodyKind.Static);
    } = kind;

    /// <summary>How fast speed decays, per second.</summary>
    public float LinearDamping { get => solid.LinearDamping; set => solid.LinearDamping = value; }

    public float AngularDamping { get => solid.AngularDamping; set => solid.AngularDamping = value; }

    /// <summary>Whether the body may fall asleep once it is still. One that may not stays in the steps.</summary>
    public bool CanSleep { get => solid.SleepingAllowed; set => solid.SleepingAllowed = value; }

    /// <summary>A point of the node about which the body is balanced, in place of the centre of its area.</summary>
    public Vector2? CentreOfMass { get; init; }

    public Vector2 Velocity
    {
        get => solid.LinearVelocity.FromSolver();
        set
        {
            Wake();
            solid.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(solid.AngularVelocity);
        set
        {
            Wake();
            solid.AngularVelocity = float.DegreesToRadians(value);
        }
    }

    /// <summary>The centre of mass, in the world, as of the last step.</summary>
    public Vector2 WorldCentre => solid.WorldCenter.FromSolver();

    /// <summary>
    /// The origin of the body's own frame and its turn in degrees, in the world, as of the last step; the node's own pose
    /// while the body is out of the steps. Its node shows a pose within a fraction of a pixel of it.
    /// </summary>
    public (Vector2 At, float Degrees) SteppedPose =>
        IsRunning ? (solid.Position.FromSolver(), float.RadiansToDegrees(solid.Rotation)) : (Node.WorldPosition, Node.WorldRotation);

    /// <summary>Where a node that moves with the body lies as of the last step, not where it is shown.</summary>
    public Vector2 SteppedPositionOf(Node part)
    {
        var (at, degrees) = SteppedPose;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees - Node.WorldRotation));
        return at + Vector2.Transform(part.WorldPosition - Node.WorldPosition, turn);
    }

    /// <summary>At rest, and left out of the steps until something disturbs it.</summary>
    public bool IsAsleep => !solid.Awake;

    /// <summary>The origin of the body's own frame, in the world, as of the last step.</summary>
    internal Vector2 Position => solid.Position.FromSolver();

    /// <summary>From the body's own frame to the world, as of the last step.</summary>
    internal Matrix3x2 Pose => ToMatrix(Current);

    /// <summary>The same for the pose in which the node stands.</summary>
    internal Matrix3x2 ShownPose => ToMatrix((Node.WorldPosition, float.DegreesToRadians(Node.WorldRotation)));

    (Vector2 Position, float Radians) Current => (solid.Position.FromSolver(), solid.Rotation);

    /// <summary>Jumps to a world point, with the node.</summary>
    public void MoveTo(Vector2 position)
    {
        Node.WorldPosition = position;
        if (!IsRunning)
            return;

        solid.Position = position.ToSolver();
        // The node now stands where it was put, and shows its turn as before.
        (previous, shown) = (Current, (Current.Position, shown.Radians));
        Physics2D.Simulation.WakeAll();
    }

    /// <summary>Lets two bodies pass through each other whatever their layers, or ends that.</summary>
    public void IgnoreCollision(Body other, bool ignore = true)
    {
        _ = ignore ? passed.Add(other) : passed.Remove(other);
        _ = ignore ? other.passed.Add(this) : other.passed.Remove(this);
        Refilter();
    }

    protected internal override void OnEnable()
    {
        var world = Physics2D.Simulation.Add(this);
        world.Add(solid);
        DropDetached();
        solid.SetTransform(Node.WorldPosition.ToSolver(), float.DegreesToRadians(Node.WorldRotation));
        previous = shown = Current;
    }

    protected internal override void OnDisable()
    {
        solid.World.Remove(solid);
        Physics2D.Simulation.Remove(this);
        Physics2D.Simulation.WakeAll();
    }

    /// <summary>Lets this body pass through all of them from now on, whatever their layers.</summary>
    public void IgnoreCollisions(IEnumerable<Body> others)
    {
        foreach (var other in others)
        {
            passed.Add(other);
            other.passed.Add(this);
        }

        // Dropping this body's contacts drops every pair that has just been let through.
        Refilter();
    }

    internal bool PassesThrough(Body other) => passed.Contains(other);

    internal void Attach(List<Fixture> pieces)
    {
        pieces.ForEach(solid.Add);
        Balance();
    }

    internal void Detach(List<Fixture> pieces)
    {
        detached.AddRange(pieces);
        if (solid.World is not null)
            DropDetached();
    }

    internal void Refilter()
    {
        if (!IsRunning)
            return;

        // Going out and in again drops the body's contacts, and the next step finds those that are still allowed.
        solid.Enabled = false;
        solid.Enabled = true;
    }

    internal void Wake()
    {
        if (Kind == BodyKind.Static)
            return;

        // Only a body that has been asleep gets a new sleep timer. With the old one it could doze off just as it starts to topple.
        var (linear, angular) = (solid.LinearVelocity, solid.AngularVelocity);
        solid.Awake = false;
        solid.Awake = true;
        (solid.LinearVelocity, solid.AngularVelocity) = (linear, angular);
    }

    internal void RememberPose() => previous = Current;

    /// <summary>
    /// The least change of place, in world units, and of angle, in radians, that the node is shown. A resting plate that a
    /// move wakes trembles by far less than a pixel, and would otherwise be drawn again, whole, in every frame.
    /// </summary>
    const float ShownStep = 0.003f, ShownTurn = 0.0008f;

    internal void ShowPose(float progress)
    {
        if (Kind == BodyKind.Static)
            return;

        var pose = (Vector2.Lerp(previous.Position, Current.Position, progress), float.Lerp(previous.Radians, Current.Radians, progress));
        if (Vector2.DistanceSquared(pose.Item1, shown.Position) < ShownStep * ShownStep && Math.Abs(pose.Item2 - shown.Radians) < ShownTurn)
            return;

        shown = pose;
        (Node.WorldPosition, Node.WorldRotation) = (shown.Position, float.RadiansToDegrees(shown.Radians));
    }

    // The solver can take a piece off a body only while the body is in a world.
    void DropDetached()
    {
        if (detached.Count == 0)
            return;

        detached.ForEach(solid.Remove);
        detached.Clear();
        Balance();
        Physics2D.Simulation.WakeAll();
    }

    void Balance()
    {
        Physics2D.Simulation.Reshaped(solid);
        if (CentreOfMass is { } centre)
            solid.LocalCenter = centre.ToSolver();
    }

    static Matrix3x2 ToMatrix((Vector2 Position, float Radians) pose) =>
        Matrix3x2.CreateRotation(pose.Radians) with { Translation = pose.Position };

    static BodyType TypeOf(BodyKind kind) => kind switch
    {
        BodyKind.Static => BodyType.Static,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Dynamic,
    };
}
