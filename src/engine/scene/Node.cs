using System.Collections;

namespace Skarnel.Engine;

/// <summary>
/// An object of a scene: a place in the tree, a transform (y up, degrees anticlockwise) and components.
/// A node does nothing until it hangs under the <see cref="Stage"/>, so a template is just a function that builds one.
/// </summary>
public class Node : IEnumerable<Node>
{
    internal readonly List<Node> children = [];
    internal readonly List<Component> components = [];
    string? name;

    public Node()
    {
    }

    public Node(string name) => this.name = name;

    public string Name { get => name ?? GetType().Name; set => name = value; }

    /// <summary>The physics or interface layer.</summary>
    public int Layer { get; set; }

    /// <summary>Drawing order in the world, added to the parent's. Among equals, and inside a canvas, the tree's order holds.</summary>
    public int Order { get; set; }

    public Vector2 Position { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The top-level object that this node belongs to.</summary>
    public Node Root => Parent is { IsStage: false } ? Parent.Root : this;

    /// <summary>The node's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>On stage, with its own and all its parents' switches on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            RefreshLayout();
            var matrix = LocalMatrix;
            for (var node = this; node is not Canvas && node.Parent is { } parent; node = parent)
                matrix *= parent.LocalMatrix;
            return matrix;
        }
    }

    /// <summary>In world units or, inside a canvas, in canvas units from the screen's centre.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent))
                Position = Vector2.Transform(value, toParent) - Origin;
        }
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>Where the node appears, through its canvas's camera or else the main one.</summary>
    public Vector2 ScreenPosition
    {
        get => Viewer.WorldToScreen(WorldPosition);
        set => WorldPosition = Viewer.ScreenToWorld(value);
    }

    /// <summary>Where layout put the node in its parent. <see cref="Position"/> counts from here.</summary>
    internal Vector2 Origin { get; set; }

    /// <summary>Changes at each deactivation, which is how routines know that theirs is over.</summary>
    internal int Activation { get; private set; }

    /// <summary>The frame in which the node last became active. A node is never active for longer than its parent.</summary>
    internal long ActiveSince { get; private set; }

    internal CanvasGroup? Group { get; set; }

    internal bool IsStage { get; private init; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var at = Origin + Position;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, at.X, at.Y);
        }
    }

    Canvas? OwnCanvas => this as Canvas ?? Parent?.OwnCanvas;

    Camera Viewer => OwnCanvas?.Camera ?? Camera.Main;

    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this, keepWorldPlace: false);
    }

    public void Add(Component component)
    {
        components.Add(component);
        component.AttachTo(this);
    }

    public void SetParent(Node parent, bool keepWorldPlace = true)
    {
        var (position, rotation, scale) = keepWorldPlace ? (WorldPosition, WorldRotation, WorldScale) : default;

        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateLayout();

        if (keepWorldPlace)
        {
            WorldPosition = position;
            WorldRotation = rotation;
            if (parent.WorldScale is { X: not 0, Y: not 0 } outer)
                Scale = scale / outer;
        }

        Refresh();
    }

    /// <summary>Moves the node's top-level object out of the scene, into the part of the stage that lasts the whole run.</summary>
    public void KeepAcrossScenes()
    {
        if (Root.Parent == Stage.Scene)
            Root.SetParent(Stage.Persistent, keepWorldPlace: false);
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        Parent?.InvalidateLayout();
        Refresh();
    }

    /// <summary>Switches the subtree off for good, at once. Its components hear <c>OnDestroy</c> at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Subtree())
            node.IsDestroyed = true;

        Lifecycle.Bury(this);
        Parent?.InvalidateLayout();
        Refresh();
    }

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The node itself if it is a <typeparamref name="T"/>, else its first such component.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Matching nodes and components of the subtree, this node included, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is { IsStage: false } ? $"{Parent}/{Name}" : Name;

    internal static Node StageRoot(string name) => new(name) { IsStage = true, IsActive = true };

    internal List<Node> Subtree() => GetAllInChildren<Node>(includeInactive: true);

    /// <summary>Tells an active node, and its running components, if they are a <typeparamref name="T"/>.</summary>
    internal void Send<T>(Action<T> message) where T : class
    {
        if (!IsActive)
            return;

        if (this is T self)
            Guard.Run(self, message);

        foreach (var component in components.ToArray())
        {
            if (component is T handler && component.IsRunning)
                Guard.Run(handler, message);
        }
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    internal void InvalidateLayout() => OwnCanvas?.Invalidate();

    internal void RefreshLayout() => OwnCanvas?.LayOutIfNeeded();

    /// <summary>Sizes and places the widgets below, given the room that a stretched one may fill.</summary>
    internal virtual void LayOut(Vector2 room)
    {
        foreach (var child in children)
            child.LayOut(room);
    }

    private protected virtual void OnActiveChanged()
    {
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (this is T self)
            found.Add(self);

        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || (child.ActiveSelf && !child.IsDestroyed))
                child.Collect(found, includeInactive);
        }
    }

    // The whole subtree is switched before any component hears of it, so a waking parent finds its children active.
    void Refresh()
    {
        if (ShouldBeActive == IsActive)
            return;

        var affected = new List<Component>();
        Switch(affected);
        foreach (var component in affected)
            component.Sync();
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && Parent is { IsActive: true };

    void Switch(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;

        IsActive = !IsActive;
        if (IsActive)
            ActiveSince = Time.Frame;
        else
            Activation++;

        OnActiveChanged();
        affected.AddRange(components);
        foreach (var child in children)
            child.Switch(affected);
    }
}
