namespace Skarnel.Engine;

/// <summary>Chainable setters, so that a layout stays one nested expression.</summary>
public static class NodeBuilding
{
    public static T At<T>(this T node, float x, float y) where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position) where T : Node => node.Set(it => it.Position = position);

    public static T Turned<T>(this T node, float degrees) where T : Node => node.Set(it => it.Rotation = degrees);

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(it => it.Scale = new Vector2(scale));

    public static T Named<T>(this T node, string name) where T : Node => node.Set(it => it.Name = name);

    public static T Ordered<T>(this T node, int order) where T : Node => node.Set(it => it.Order = order);

    public static T Hidden<T>(this T node) where T : Node => node.Set(it => it.SetActive(false));

    /// <summary>Counts a part of the world as interface, which keeps it and its children out of a <see cref="Renderer.Capture"/>.</summary>
    public static T AsInterface<T>(this T node) where T : Node => node.Set(it => it.Layer = Widget.InterfaceLayer);

    public static T With<T>(this T node, params Component[] components) where T : Node
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    public static T Holding<T>(this T node, params Node[] children) where T : Node => node.Set(it => it.Add(children.AsEnumerable()));

    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }

    /// <summary>Keeps a part of a layout in a field on the way.</summary>
    public static T As<T>(this T part, out T field) where T : class => field = part;
}
