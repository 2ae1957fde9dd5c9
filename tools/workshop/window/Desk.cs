using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skarnel.Workshop;

/// <summary>
/// Where the real program is tried: a freshly published build, a display of its own with software GL, and a scratch folder.
/// Needs Linux, Xvfb, openbox, xdotool and Mesa.
/// </summary>
sealed class Desk : IDisposable
{
    static readonly string Build = Path.Combine(Repository.Root, "artifacts", "rig");

    // Not the system's temporary folder, which may lie in memory and would flatter the saves.
    readonly string scratch = Path.Combine(Repository.Root, "artifacts", $"desk-{Environment.ProcessId}");
    readonly Child display;
    readonly Child windowManager;
    readonly Dictionary<string, string?> environment = new() { ["WAYLAND_DISPLAY"] = null, ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["SDL_AUDIO_DRIVER"] = "dummy" };

    public Desk()
    {
        Run("dotnet", "publish", Path.Combine(Repository.Root, "tools", "rig"), "-r", RuntimeInformation.RuntimeIdentifier, "-o", Build, "-v", "quiet");
        display = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1600x1200x24");
        environment["DISPLAY"] = ":" + display.AwaitLine(line => line.All(char.IsDigit));
        windowManager = Start("openbox", "--startup", "echo ready");
        windowManager.AwaitLine(line => line == "ready");
    }

    public static string Game => Path.Combine(Build, "Skarnel");

    public static string Rig => Path.Combine(Build, "rig");

    /// <summary>Seconds on the clock that the rig reports by.</summary>
    public static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public string NewDataFolder(SavedGame saves)
    {
        var folder = Path.Combine(scratch, Path.GetRandomFileName());
        saves.Write(folder);
        return folder;
    }

    public Child Start(params string[] command) => new(command, environment);

    public void Run(params string[] command)
    {
        using var child = Start(command);
        child.AwaitSuccess();
    }

    public void Dispose()
    {
        windowManager.Dispose();
        display.Dispose();
        if (Directory.Exists(scratch))
            Directory.Delete(scratch, recursive: true);
    }
}
