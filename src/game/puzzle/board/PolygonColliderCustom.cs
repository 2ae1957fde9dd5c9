namespace Skarnel;

/// <summary>Cuts a hole in a plate's collider at each of its markers. It goes on the node before that collider.</summary>
public sealed class PolygonColliderCustom(PolygonCollider polyCollid) : Component
{
    const float radius = BoardMetrics.CutRadius;
    const int numberOfPoints = 20;

    protected override void OnWake()
    {
        foreach (var marker in Node.GetAllInChildren<NutCenter>())
            polyCollid.Paths.Add([.. Enumerable.Range(0, numberOfPoints).Select(point => marker.Node.Position + OnCircle(point))]);
    }

    Vector2 OnCircle(int point)
    {
        var (sin, cos) = float.SinCosPi(2f * point / numberOfPoints);
        return new Vector2(cos, sin) * radius / Node.Scale;
    }
}
