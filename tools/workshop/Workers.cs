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
        Task.WaitAll(shares.Select(share => Collect([.. share], command, rows)));
        return names.Select(name => rows.GetValueOrDefault(name, $"{name} was not played: its worker stopped"));
    }

    static async Task Collect(string[] names, string[] command, ConcurrentDictionary<string, string> rows)
    {
        var program = Environment.ProcessPath!;
        string[] viaRuntime = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Workers).Assembly.Location] : [];
        using var worker = Process.Start(new ProcessStartInfo(program, [.. viaRuntime, .. command, .. names]) { RedirectStandardOutput = true })!;

        // A worker's summary, such as "1 of 1 seeds passed", can start with a name too, so only its own names count.
        while (await worker.StandardOutput.ReadLineAsync() is { } row)
        {
            if (row.Split(' ')[0] is var name && names.Contains(name))
                rows.TryAdd(name, row);
        }

        await worker.WaitForExitAsync();
    }
}
