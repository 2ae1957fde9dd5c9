using System.Reflection;

namespace Vexlar;

/// <summary>The SDK's log lines, in a colour for each logger.</summary>
[ProcessWide]
sealed class VLogger(string color)
{
    public static readonly VLogger Core = new("#ecbd77");
    public static readonly VLogger Analytics = new("#7fc8f8");

    public void Info(string message) => Log.Info(Colored(message));

    public void Warning(string message) => Log.Warning(Colored(message));

    public void Warning(Exception failure) => Warning(Describe(failure));

    public void Error(string message) => Log.Error(Colored(message));

    public void Error(Exception failure) => Error(Describe(failure));

    static string Describe(Exception failure) => failure is AggregateException or TargetInvocationException && failure.InnerException is { } cause
        ? Describe(cause)
        : $"{failure.GetType().Name}: {failure.Message}";

    string Colored(string message) => $"<color={color}> {message} </color>";
}
