namespace Skarnel.Engine;

/// <summary>Like the <see cref="Store"/>, but a file of its own for what belongs to the installation, such as consent.</summary>
public static class Preferences
{
    public static bool Has(string key) => Storage.PreferencesFile.Has(key);

    public static T Get<T>(string key, T fallback) => Storage.PreferencesFile.Get(key, fallback);

    public static void Set<T>(string key, T value) => Storage.PreferencesFile.Set(key, value);

    public static void Delete(string key) => Storage.PreferencesFile.Delete(key);
}
