using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Skarnel.Engine;

/// <summary>A polygon of any outline. The first path is its edge and every further one a hole; paths must not cross.</summary>
public sealed class PolygonCollider(ColliderKind kind, params IEnumerable<Vector2[]> paths) : Collider(kind)
{
    (int Paths, float Reach) reach = (-1, 0);

    public List<Vector2[]> Paths { get; } = [.. paths];

    public static PolygonCollider Box(ColliderKind kind, Rect area) =>
        new(kind, [[area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)]]);

    private protected override bool OverlapsLocally(Vector2 centre, float radius)
    {
        var inside = false;
        foreach (var path in Paths)
        {
            if (Polygon.Distance(path, centre) <= radius)
                return true;
            inside ^= Polygon.Encloses(path, centre);
        }

        return inside;
    }

    /// <summary>Worked out again whenever a path is added, as holes are cut before the collider is enabled.</summary>
    private protected override float Reach()
    {
        if (reach.Paths != Paths.Count)
        {
            var farthest = 0f;
            foreach (var path in Paths)
            {
                foreach (var point in path)
                    farthest = MathF.Max(farthest, point.Length());
            }

            reach = (Paths.Count, farthest);
        }

        return reach.Reach;
    }

    private protected override IEnumerable<Shape> ConvexPieces(Matrix3x2 toBody)
    {
        var (edge, holes) = (Paths[0], Paths[1..]);

        // The triangulator takes three points for a finished triangle and would ignore the holes, so one side gets a slight bend.
        if (edge is [var a, var b, var c] && holes.Count > 0)
            edge = [a, b, c, Vector2.Lerp((c + a) / 2, b, -0.001f)];

        var outline = ToVertices(edge);
        outline.Holes = holes.ConvertAll(ToVertices);
        var triangles = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Delauny, discardAndFixInvalid: false);
        triangles.ForEach(triangle => triangle.ForceCounterClockWise());
        return SimpleCombiner.PolygonizeTriangles(triangles).Select(piece => new PolygonShape(piece, Density));

        Vertices ToVertices(Vector2[] path) => new(path.Select(point => Vector2.Transform(point, toBody).ToSolver()));
    }
}
