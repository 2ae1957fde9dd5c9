namespace Skarnel.Engine;

/// <summary>
/// The player's progress, as typed values by key. A value is anything that JSON can hold, public fields included;
/// enumerations are stored by number. A frame's changes are saved together at its end. Main thread only.
/// </summary>
public static class Store
{
    public static bool Has(string key) => Storage.StoreFile.Has(key);

    /// <summary>A copy of the stored value: changing it stores nothing. Reading a plain value again allocates nothing.</summary>
    public static T Get<T>(string key, T fallback) => Storage.StoreFile.Get(key, fallback);

    public static void Set<T>(string key, T value) => Storage.StoreFile.Set(key, value);

    public static void Delete(string key) => Storage.StoreFile.Delete(key);
}
