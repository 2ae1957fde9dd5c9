namespace Skarnel;

/// <summary>Cuts a hole in a plate's collider at each of its markers. It goes on the node before that collider.</summary>
public sealed class PolygonColliderCustom(PolygonCollider polyCollid, bool isRotor = false) : Component
{
    /// <summary>
    /// Each side of a cut is a convex piece of its own, and every side within the solver's skin of the bolt is a contact. So a
    /// cut is a dozen sides whose flats clear the bolt by more than that skin, and a resting bolt touches one or two of them.
    /// </summary>
    static readonly Cut Plain = Cut.Clearing(12, 0.012f);

    /// <summary>A rotor's cut hugs its bolt with many sides, as the corners of a coarse one would brake it at every turn.</summary>
    static readonly Cut Smooth = new(20, BoardMetrics.CutRadius);

    protected override void OnWake()
    {
        var cut = isRotor ? Smooth : Plain;
        foreach (var marker in Node.GetAllInChildren<NutCenter>())
            polyCollid.Paths.Add([.. Enumerable.Range(0, cut.Sides).Select(point => marker.Node.Position + cut.Corner(point) / Node.Scale)]);
    }

    readonly record struct Cut(int Sides, float Radius)
    {
        public static Cut Clearing(int sides, float clearance) => new(sides, (BoardMetrics.BoltRadius + clearance) / MathF.Cos(MathF.PI / sides));

        public Vector2 Corner(int point)
        {
            var (sin, cos) = float.SinCosPi(2f * point / Sides);
            return new Vector2(cos, sin) * Radius;
        }
    }
}
