using System.Runtime.InteropServices;

namespace Skarnel.Engine;

/// <summary>Rigid bodies in world units, stepped on game time, and the probe that finds colliders under a point.</summary>
public static class Physics2D
{
    public const float StepSeconds = 0.02f;

    /// <summary>Stronger than the Earth's, so that things a few units long fall like small parts and not like girders.</summary>
    public const float Gravity = 26;

    public const uint AllLayers = uint.MaxValue;

    static readonly List<Collider> Hits = [];
    static readonly List<Node> Pressed = [];
    static Simulation? simulation;

    public static SolverWork SolverWork => Simulation.Work;

    internal static Simulation Simulation => simulation ??= new Simulation();

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>Colliders of the two layers pass through each other from now on. Layers are numbered 0 to 31.</summary>
    public static void IgnoreLayers(int first, int second) => Simulation.IgnoreLayers(first, second);

    /// <summary>
    /// Every collider on the given layers (one bit each) that overlaps a circle, in the order in which they were enabled.
    /// The result is valid until the next probe.
    /// </summary>
    public static ReadOnlySpan<Collider> Probe(Vector2 centre, float radius, uint layers = AllLayers)
    {
        Hits.Clear();
        foreach (var collider in Colliders)
        {
            if ((layers >> collider.Node.Layer & 1) != 0 && collider.Overlaps(centre, radius))
                Hits.Add(collider);
        }

        return CollectionsMarshal.AsSpan(Hits);
    }

    internal static void Advance()
    {
        if (App.IsCovered)
            return;

        RoutePresses();
        simulation?.Advance(Time.Delta);
    }

    /// <summary>A press goes to the <see cref="IPressHandler"/>s beside every collider under it, and its release to the same ones.</summary>
    static void RoutePresses()
    {
        if (Input.PointerWentDown)
        {
            Pressed.Clear();
            if (Input.PointerShielded || !Camera.HasMain)
                return;

            foreach (var hit in Probe(Camera.Main.ScreenToWorld(Input.Pointer), 0))
            {
                if (!Pressed.Contains(hit.Node))
                    Pressed.Add(hit.Node);
            }

            foreach (var node in Pressed)
                node.Send<IPressHandler>(static handler => handler.OnPointerDown());
        }
        else if (Input.PointerWentUp)
        {
            foreach (var node in Pressed)
                node.Send<IPressHandler>(static handler => handler.OnPointerUp());
            Pressed.Clear();
        }
    }
}
