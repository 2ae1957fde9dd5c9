namespace Skarnel.Engine;

/// <summary>A change of scene under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load only waits to be allowed to activate.</summary>
    public const float Ready = 0.9f;

    readonly SceneLoad? replaced;
    readonly long askedAt = Time.Frame;

    internal SceneLoad(SceneDefinition scene, SceneLoad? replaces) => (Scene, replaced) = (scene, replaces);

    public bool AllowActivation { get; set; }

    /// <summary>Its scene, or that of the load which replaced it, has taken over.</summary>
    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : Time.Frame > askedAt ? Ready : 0;

    internal SceneDefinition Scene { get; }

    internal void Finish()
    {
        IsDone = true;
        replaced?.Finish();
    }
}
