using System.Collections.Concurrent;
using System.Diagnostics;

namespace Skarnel.Workshop;

/// <summary>Shares work out among copies of the workshop, because a process holds one game at a time.</summary>
static class Workers
{
    /// <summary>
    /// Runs a command that takes names, of levels or seeds, and prints a row for each, starting with the name and a space.
    /// The rows come back in the order of <paramref name="names"/>.
    /// </summary>
    public static IEnumerable<string> Rows(string[] names, int jobs, string[] command)
    {
        var rows = new ConcurrentDictionary<string, string>();
        var shares = names.Index().GroupBy(level => level.Index % jobs, level => level.Item);
        Task.WaitAll(shares.Select(share => Collect([.. command, .. share], rows)));
        return names.Select(name => rows.GetValueOrDefault(name, $"{name} was not played: its worker stopped"));
    }

    static async Task Collect(string[] arguments, ConcurrentDictionary<string, string> rows)
    {
        var program = Environment.ProcessPath!;
        string[] viaRuntime = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Workers).Assembly.Location] : [];
        using var worker = Process.Start(new ProcessStartInfo(program, [.. viaRuntime, .. arguments]) { RedirectStandardOutput = true })!;
        while (await worker.StandardOutput.ReadLineAsync() is { } row)
            rows.TryAdd(row.Split(' ')[0], row);
        await worker.WaitForExitAsync();
    }
}
