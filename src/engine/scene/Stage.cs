namespace Skarnel.Engine;

/// <summary>The three roots of everything that is alive. Adding a node to one brings it to life.</summary>
public static class Stage
{
    static Node[]? roots;

    /// <summary>Emptied at each change of scene.</summary>
    public static Node Scene => All[0];

    /// <summary>Lasts the whole run.</summary>
    public static Node Persistent => All[1];

    /// <summary>The platform's own screens. Lasts the whole run and keeps running, on real time, under a <see cref="Cover"/>.</summary>
    public static Node Overlay => All[2];

    internal static Node[] All => roots ??= [Node.StageRoot("Scene"), Node.StageRoot("Persistent"), Node.StageRoot("Overlay")];

    /// <summary>Every matching node or component. It walks the whole stage, so it is not for each frame.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        All.SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    internal static void Clear(Node root)
    {
        // What dies may leave something behind, such as an effect spawned on the way out.
        while (root.children.Count > 0)
        {
            foreach (var node in root.children.ToArray())
                node.Destroy();
            Lifecycle.BuryDestroyed();
        }
    }
}
