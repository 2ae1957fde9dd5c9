/*
 * Carries components from being enabled to being destroyed. Component.Sync enlists them in
 * Newcomers; StartNewcomers starts them and lists those that override OnUpdate; Update then runs
 * that list. Destroyed nodes wait in their own list until BuryDestroyed tells their components and
 * detaches them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Skarnel.Engine;

/// <summary>Starts, updates and buries components, in the order in which they were enabled.</summary>
static class Lifecycle
{
    [ProcessWide]
    static readonly ConcurrentDictionary<Type, bool> OverridesUpdate = new();

    static readonly List<Component> Newcomers = [];
    static readonly List<Component> Updating = [];
    static readonly List<Node> Destroyed = [];

    public static void Enlist(Component component) => Newcomers.Add(component);

    public static void Bury(Node node) => Destroyed.Add(node);

    public static void StartNewcomers()
    {
        var waiting = 0;
        // Count is read anew on each pass, so components enabled by an OnStart are started in this
        // same call.
        for (var i = 0; i < Newcomers.Count; i++)
        {
            var component = Newcomers[i];
            if (!component.IsRunning)
                continue;

            if (App.Holds(component.Node))
            {
                // Held components are packed at the front in their order. With A and C held out of
                // A, B, C, C moves to index 1 and the tail from index 2 is cut.
                Newcomers[waiting++] = component;
                continue;
            }

            component.StartOnce();
            // IsListed stops a component that was disabled and enabled again before Update's sweep
            // from being listed twice.
            if (!component.IsListed && Updates(component))
            {
                component.IsListed = true;
                Updating.Add(component);
            }
        }

        Newcomers.RemoveRange(waiting, Newcomers.Count - waiting);
    }

    public static void Update()
    {
        foreach (var component in Updating)
        {
            if (component.IsRunning && !App.Holds(component.Node))
                Guard.Run(component, static it => it.OnUpdate());
        }

        // The assignment inside the test also clears IsListed on what is removed, so enabling it
        // later can list it again.
        Updating.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public static void BuryDestroyed()
    {
        // An OnDestroy may destroy further nodes; they join the end of the list and are buried in
        // this pass.
        for (var i = 0; i < Destroyed.Count; i++)
        {
            var node = Destroyed[i];
            foreach (var component in node.GetAllInChildren<Component>(includeInactive: true))
            {
                if (component.HasWoken && component.Node.components.Remove(component))
                    Guard.Run(component, static it => it.OnDestroy());
            }

            node.Detach();
        }

        Destroyed.Clear();
    }

    public static void Tell(IEnumerable<Node> roots, Action<Component> message)
    {
        // The copied list lets a message change the tree, and IsRunning is tested again because an
        // earlier receiver may have disabled a later one.
        foreach (var component in roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component.IsRunning)
                Guard.Run(component, message);
        }
    }

    static bool Updates(Component component) => OverridesUpdate.GetOrAdd(component.GetType(), static type =>
        type.GetMethod(nameof(Component.OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
