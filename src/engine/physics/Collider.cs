using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Skarnel.Engine;

public enum ColliderKind
{
    /// <summary>Only probes and presses find it. It needs no body, and follows its node.</summary>
    Area,

    /// <summary>Also reports the solid colliders that enter it. It belongs to the nearest <see cref="Body"/> at or above its node.</summary>
    Trigger,

    /// <summary>Collides, as a part of the nearest <see cref="Body"/> at or above its node.</summary>
    Solid,
}

/// <summary>A shape on its node's layer, in its node's coordinates. A body reads the shape when the collider is enabled.</summary>
public abstract class Collider(ColliderKind kind) : Component
{
    /// <summary>Slides off a slope of two degrees.</summary>
    public const float PolishedMetal = 0.02f;

    static int made;
    List<Fixture> pieces = [];
    Matrix3x2 toBody;

    public ColliderKind Kind => kind;

    /// <summary>Mass per unit of area. With 0 the collider leaves its body's weight and balance as they are.</summary>
    public float Density { get; init; } = 1;

    /// <summary>A contact takes the geometric mean of its two sides. Nothing bounces.</summary>
    public float Friction { get; init; } = PolishedMetal;

    internal int Id { get; } = made++;

    internal Body? Body { get; private set; }

    /// <summary>Whether a circle given in world units touches the shape. Exact unless the node is scaled unevenly.</summary>
    public bool Overlaps(Vector2 centre, float radius)
    {
        Matrix3x2 toWorld;
        if (Body is { IsRunning: true })
        {
            // A probe far from a body's colliders is turned away before their pose, a rotation, is worked out.
            if (IsBeyond(Vector2.Distance(centre, Body.Position), toBody.Translation.Length(), toBody, radius))
                return false;
            toWorld = toBody * Body.Pose;
        }
        else
        {
            toWorld = Node.WorldMatrix;
            if (IsBeyond(Vector2.Distance(centre, toWorld.Translation), 0, toWorld, radius))
                return false;
        }

        return Matrix3x2.Invert(toWorld, out var toLocal) && OverlapsLocally(Vector2.Transform(centre, toLocal), radius * ScaleOf(toLocal));
    }

    protected internal override void OnEnable()
    {
        Physics2D.Colliders.Add(this);
        if (kind == ColliderKind.Area)
            return;

        Body = Node.GetInParents<Body>() ?? throw new InvalidOperationException($"The collider of {Node} has no body.");
        Matrix3x2.Invert(Body.ShownPose, out var fromWorld);
        toBody = Node.WorldMatrix * fromWorld;
        pieces = [.. ConvexPieces(toBody).Select(shape => new Fixture(shape) { Tag = this, Friction = Friction, IsSensor = kind == ColliderKind.Trigger })];
        Body.Attach(pieces);
    }

    protected internal override void OnDisable()
    {
        Physics2D.Colliders.Remove(this);
        Body?.Detach(pieces);
    }

    private protected static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    /// <summary>How far the shape reaches from its node's origin, in the node's units.</summary>
    private protected abstract float Reach();

    /// <summary>
    /// Whether a circle lies clear of the shape, seen from a point at <paramref name="distance"/> from the circle and within
    /// <paramref name="offset"/> of the node's origin, which <paramref name="toFrame"/> places there. Only circles that the
    /// exact test would turn away are turned away: the bound takes the widest stretch of the matrix, the radius grows as
    /// the exact test lets it under uneven scale, and the margin is far above rounding.
    /// </summary>
    bool IsBeyond(float distance, float offset, in Matrix3x2 toFrame, float radius)
    {
        var stretch = MathF.Sqrt(toFrame.M11 * toFrame.M11 + toFrame.M12 * toFrame.M12 + toFrame.M21 * toFrame.M21 + toFrame.M22 * toFrame.M22);
        var reach = offset + Reach() * stretch + radius * stretch / ScaleOf(toFrame);
        return distance > reach * 1.001f + 0.001f;
    }

    private protected abstract bool OverlapsLocally(Vector2 centre, float radius);

    private protected abstract IEnumerable<Shape> ConvexPieces(Matrix3x2 toBody);
}
