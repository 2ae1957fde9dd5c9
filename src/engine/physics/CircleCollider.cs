/*
 * Answers probes in the node's coordinates, and gives the solver one circle in the body's.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Skarnel.Engine;

/// <summary>A disc round the node's origin.</summary>
public sealed class CircleCollider(ColliderKind kind, float radius) : Collider(kind)
{
    public float Radius => radius;

    private protected override bool OverlapsLocally(Vector2 centre, float radius) => centre.Length() <= Radius + radius;

    private protected override float Reach() => Radius;

    /// <summary>
    /// The circle stays round under uneven scale: stretches of 4 and 1 double the radius.
    /// </summary>
    private protected override IEnumerable<Shape> ConvexPieces(Matrix3x2 toBody) =>
        [new CircleShape(Radius * ScaleOf(toBody), Density) { Position = toBody.Translation.ToSolver() }];
}
