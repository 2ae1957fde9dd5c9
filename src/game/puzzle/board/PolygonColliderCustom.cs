namespace Skarnel;

/// <summary>Cuts a hole in a plate's collider at each of its markers. It goes on the node before that collider.</summary>
public sealed class PolygonColliderCustom(PolygonCollider polyCollid, bool isRotor = false) : Component
{
    /// <summary>
    /// Each side of a cut is a convex piece of its own, and every side within the solver's skin of the bolt is a contact. So a
    /// plate's cut has a dozen sides whose flats clear the bolt by more than that skin, and a resting bolt touches one or two
    /// of them; a rotor's keeps twenty that hug its bolt, as the corners of a coarse one would brake it at every turn.
    /// </summary>
    readonly int numberOfPoints = isRotor ? RotorSides : PlateSides;

    /// <summary>To the corners, in world units.</summary>
    readonly float radius = isRotor ? BoardMetrics.CutRadius : (BoardMetrics.BoltRadius + Clearance) / MathF.Cos(MathF.PI / PlateSides);

    const int PlateSides = 12;
    const int RotorSides = 20;

    /// <summary>From a plain plate's flats to its bolt.</summary>
    const float Clearance = 0.012f;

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
