using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Vexlar;

/// <summary>A set of remote values. Each public field takes the value of the same name, or keeps its default.</summary>
public abstract class VexlarConfig
{
    static readonly Dictionary<Type, VexlarConfig> Cache = [];
    static readonly Lock Gate = new();

    /// <summary>Raised on the main thread after a fetch that succeeded.</summary>
    public static event EventHandler? OnUpdateFromNet;

    public static ExecState UpdateFromNet { get; private set; }

    public static string? RunningAbTesting => VexlarConfigRepo.RunningAbTesting;

    public static string AbTestingString => string.Join('_', VexlarConfigRepo.TestingConfigs.Select(item => $"{item.name}:{item.Value}"));

    /// <summary>As of the latest reply. It never waits for a fetch.</summary>
    public static T Instance<T>() where T : VexlarConfig, new()
    {
        lock (Gate)
            return (T)(Cache.GetValueOrDefault(typeof(T)) ?? (Cache[typeof(T)] = new T().Filled()));
    }

    /// <summary>Blocks until the reply. A failure leaves the previous values as they are.</summary>
    internal static void UpdateFromWeb()
    {
        UpdateFromNet = ExecState.Processing;
        try
        {
            // The lock is not held over the request: a frame that reads a value would wait for the server.
            var reply = new SendConfig().Send();
            lock (Gate)
            {
                VexlarConfigRepo.Save(reply);
                Cache.Clear();
            }
        }
        catch
        {
            UpdateFromNet = ExecState.Failed;
            throw;
        }

        UpdateFromNet = ExecState.Succeed;
        new MainThreadAction(() => OnUpdateFromNet?.Invoke(null, EventArgs.Empty)).Schedule();
    }

    static object? Converted(JsonElement? value, Type type)
    {
        object? plain = value switch
        {
            { ValueKind: JsonValueKind.String } text => text.GetString(),
            { ValueKind: JsonValueKind.Number } number when type == typeof(string) => number.GetRawText(),
            { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
            { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
            _ => null,
        };

        try
        {
            return plain is null ? null : Convert.ChangeType(plain, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    VexlarConfig Filled()
    {
        foreach (var item in VexlarConfigRepo.RemoteConfigs)
        {
            if (GetType().GetField(item.name, BindingFlags.Public | BindingFlags.Instance) is { } target && Converted(item.Value, target.FieldType) is { } value)
                target.SetValue(this, value);
        }

        return this;
    }
}
