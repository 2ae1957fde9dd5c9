namespace Vexlar;

public abstract class VSingleton<T> where T : VSingleton<T>, new()
{
    static T? instance;

    /// <summary>Made on first use. Threads that race for it all get the same one.</summary>
    public static T Instance => LazyInitializer.EnsureInitialized(ref instance, static () => new T());
}
