using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Vexlar;

/// <summary>
/// What the SDK keeps between runs: each value's JSON by key, read on first use and saved whole when the game stops.
/// Every operation is one atomic step, on any thread. A value that can't be read as the type asked for counts as absent.
/// </summary>
public sealed class VDataPool : ITerminalService
{
    public const string FileName = "data/Sdk/Data.txt";

    /// <summary>Many times what a hundred unsent records and the counters of every level can come to.</summary>
    public const int MaxFileBytes = 4 << 20;

    static readonly Lock Gate = new();

    static Dictionary<string, string> Values => field ??= Storage.Load(FileName, Parse, MaxFileBytes) ?? [];

    public static bool HasKey(string key)
    {
        lock (Gate)
            return Values.ContainsKey(key);
    }

    public static void Save<T>(string key, T value)
    {
        lock (Gate)
            Values[key] = VJson.Write(value);
    }

    public static void Delete(string key)
    {
        lock (Gate)
            Values.Remove(key);
    }

    public static T GetOrDefault<T>(string key, T defaultValue)
    {
        lock (Gate)
            return TryGet<T>(key, out var value) ? value : defaultValue;
    }

    public static T GetOrSet<T>(string key, T valueIfNotExist) => Compute<T>(key, (hasKey, old) => hasKey ? old! : valueIfNotExist);

    /// <summary>Stores and returns what <paramref name="next"/> makes of whether there is a value, and of that value. Null removes the key.</summary>
    public static T Compute<T>(string key, Func<bool, T?, T> next)
    {
        lock (Gate)
        {
            var value = next(TryGet<T>(key, out var old), old);
            if (value is null)
                Delete(key);
            else
                Save(key, value);
            return value;
        }
    }

    /// <summary>False when there was no value to work on.</summary>
    public static bool ComputeIfPresent<T>(string key, Func<T, T?> next)
    {
        var present = false;
        lock (Gate)
        {
            if (HasKey(key))
                Compute<T?>(key, (hasKey, old) => (present = hasKey) ? next(old!) : old);
        }

        return present;
    }

    /// <summary>False when there was a value already.</summary>
    public static bool ComputeIfAbsent<T>(string key, Func<T?> first)
    {
        var present = false;
        Compute<T?>(key, (hasKey, old) => (present = hasKey) ? old : first());
        return !present;
    }

    public static void SaveData()
    {
        lock (Gate)
            Storage.Save(FileName, Encoding.UTF8.GetBytes(VJson.Write(Values)));
    }

    /// <summary>Writes the file as <see cref="SaveData"/> does, with <paramref name="key"/> holding <paramref name="value"/>, or absent for null. The map keeps what it holds.</summary>
    internal static void SaveDataWith<T>(string key, T? value)
    {
        lock (Gate)
        {
            var written = new Dictionary<string, string>(Values);
            if (value is null)
                written.Remove(key);
            else
                written[key] = VJson.Write(value);
            Storage.Save(FileName, Encoding.UTF8.GetBytes(VJson.Write(written)));
        }
    }

    public void OnPostStop() => SaveData();

    static bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!Values.TryGetValue(key, out var json))
            return false;

        try
        {
            value = VJson.ReadOrNull<T>(json);
            return value is not null;
        }
        catch (JsonException)
        {
            VLogger.Core.Warning($"Can't read \"{key}\" in {FileName}");
            return false;
        }
    }

    static Dictionary<string, string> Parse(byte[] content) => VJson.Read<Dictionary<string, string?>>(Encoding.UTF8.GetString(content).TrimStart('\uFEFF'))
        .Where(member => member.Value is not null)
        .ToDictionary(member => member.Key, member => member.Value!);
}
