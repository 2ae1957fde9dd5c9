using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Skarnel.Workshop;

/// <summary>Another process, and all that it prints. Disposing kills it.</summary>
sealed class Child : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    readonly ConcurrentQueue<string> lines = new();
    readonly Process process;
    readonly Thread[] readers;

    public Child(string[] command, IReadOnlyDictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        StartedAt = Desk.Now;
        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput), Collect(process.StandardError)];
    }

    public double StartedAt { get; }

    public IEnumerable<string> Lines => lines;

    /// <summary>Waits for a figure that the rig reports.</summary>
    public double this[string name] => double.Parse(AwaitLine(line => line.StartsWith(name + ' ', StringComparison.Ordinal))[name.Length..], CultureInfo.InvariantCulture);

    public string AwaitLine(Func<string, bool> wanted)
    {
        Await(() => lines.Any(wanted));
        return lines.First(wanted);
    }

    /// <summary>Polls for something that the process is to bring about.</summary>
    public void Await(Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(10))
        {
            var ended = !readers.Any(reader => reader.IsAlive);
            if (done())
                return;
            if (ended || waited.Elapsed > Patience)
                throw Failure(ended ? "ended early" : "hangs");
        }
    }

    /// <summary>The exit code, once the process has ended of itself.</summary>
    public int AwaitExit(TimeSpan within)
    {
        if (!process.WaitForExit(within))
            throw Failure($"is still running after {within.TotalSeconds:0} s");

        Array.ForEach(readers, reader => reader.Join());
        return process.ExitCode;
    }

    /// <summary>Asks the process to quit, as a desktop does when the player logs out.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>The most memory that the process has held, in MB.</summary>
    public double PeakMemory()
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
    }

    public void AwaitSuccess()
    {
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
            throw Failure("failed");
    }

    /// <summary>The share of one core that the process uses over the coming seconds.</summary>
    public double Load(double seconds)
    {
        var before = process.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds / seconds;
    }

    /// <summary>Gives it no chance to tidy up. Returns the moment, once everything that it printed is in.</summary>
    public double Kill()
    {
        if (process.HasExited)
            throw Failure("ended early");

        process.Kill();
        var moment = Desk.Now;
        process.WaitForExit();
        Array.ForEach(readers, reader => reader.Join());
        return moment;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    Thread Collect(StreamReader output)
    {
        var reader = new Thread(() =>
        {
            while (output.ReadLine() is { } line)
                lines.Enqueue(line);
        })
        { IsBackground = true };
        reader.Start();
        return reader;
    }

    PlayException Failure(string what) => new($"{Path.GetFileName(process.StartInfo.FileName)} {what}:\n{string.Join('\n', lines.TakeLast(15))}");
}
