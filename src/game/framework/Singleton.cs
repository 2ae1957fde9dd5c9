namespace Pyxlor;

/// <summary>A manager of which one lives at a time: the first to wake stays, and a later one destroys its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public bool isDontDestroyOnLoad;

    static T? first;

    /// <summary>For managers that may be absent.</summary>
    public static T? InstanceOrNull => first is { IsDestroyed: false } ? first : null;

    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} is alive.");

    /// <summary>An override calls this first, and has lost if it then <see cref="Component.IsDestroyed"/>.</summary>
    protected override void OnWake()
    {
        if (InstanceOrNull is not null)
        {
            Node.Destroy();
            return;
        }

        first = (T)this;
        if (isDontDestroyOnLoad)
            Node.KeepAcrossScenes();
    }
}
