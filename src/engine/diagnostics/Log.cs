namespace Skarnel.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A trouble that the game expects and survives, such as a full disk or a server that is down.</summary>
    Error,

    /// <summary>A bug: an exception escaped a callback, or the engine was misused. Fails tests and workshop runs.</summary>
    Fault,
}

/// <summary>The debug log. Safe to call from any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(string message) => Written?.Invoke(LogLevel.Fault, message);

    public static void Fault(Exception exception) => Fault(exception.ToString());
}
