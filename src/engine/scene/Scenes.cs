namespace Skarnel.Engine;

/// <summary>A scene: its name, and the function that builds its top-level objects afresh.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Node>> Build);

/// <summary>The scene list and the changes between its scenes.</summary>
public static class Scenes
{
    static SceneDefinition[]? known;
    static SceneLoad? pending;

    public static string ActiveName { get; private set; } = "";

    /// <summary>A load has been asked for and its scene has not taken over yet.</summary>
    public static bool IsLoading => pending is not null;

    /// <summary>Sets the list, whose positions are the build indices, and wakes its first scene.</summary>
    public static void Begin(params SceneDefinition[] scenes)
    {
        known = scenes;
        Activate(scenes[0]);
    }

    public static SceneLoad Load(string name, bool holdActivation = false) =>
        Load(Array.FindIndex(known ?? [], scene => scene.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)), holdActivation);

    /// <summary>The scene takes over at the start of a later frame. A newer load replaces one that is still pending.</summary>
    public static SceneLoad Load(int buildIndex, bool holdActivation = false) =>
        pending = new SceneLoad(known![buildIndex], replaces: pending) { AllowActivation = !holdActivation };

    internal static void Advance()
    {
        if (pending is not { AllowActivation: true } load || App.IsCovered)
            return;

        pending = null;
        Activate(load.Scene);
        load.Finish();
    }

    static void Activate(SceneDefinition scene)
    {
        Stage.Clear(Stage.Scene);

        // Building a scene takes long enough for a kill to fall into it, so what the last one paid as it went is saved first.
        Guard.Run(Storage.Commit);
        ActiveName = scene.Name;
        Log.Info($"Scene: {scene.Name}");
        Guard.Run(() => Stage.Scene.Add(scene.Build().ToList()));
        Renderer.SceneChanged();
    }
}
