using System.Diagnostics;

namespace Skarnel.Rig;

/// <summary>The game in its real window, played like a headless one, with every frame timed.</summary>
sealed class Rig
{
    readonly MainLoop loop;
    List<Sample>? recording;

    public Rig(MainLoop loop)
    {
        this.loop = loop;
        Game = Play.Join(RunFrame);
    }

    public Play Game { get; }

    /// <summary>Whether the real main loop would stop here.</summary>
    public bool Ending => loop.Ending;

    public static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value}"));

    /// <summary>Reports the present moment, in seconds on a clock that all processes share.</summary>
    public static void ReportTime(string name) => Report(name, (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency);

    public static void ReportMemory(string name) => Report(name, Environment.WorkingSet / 1e6);

    /// <summary>Reports the mean, the 99th percentile and the greatest.</summary>
    public static void ReportSpread(string name, IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        Report($"{name}.mean", sorted.Average());
        Report($"{name}.p99", sorted[(int)Math.Ceiling(0.99 * sorted.Length) - 1]);
        Report($"{name}.max", sorted[^1]);
    }

    /// <summary>The frames that some play takes.</summary>
    public List<Sample> Record(Action play)
    {
        var samples = recording = [];
        play();
        recording = null;
        return samples;
    }

    void RunFrame()
    {
        var (allocated, bySolver) = (GC.GetAllocatedBytesForCurrentThread(), Physics2D.SolverWork.Bytes);
        var elapsed = loop.AwaitFrame();
        var began = Stopwatch.GetTimestamp();
        App.Frame(elapsed);
        var update = Stopwatch.GetElapsedTime(began);
        loop.Draw();
        recording?.Add(new Sample(update.TotalMilliseconds, Stopwatch.GetElapsedTime(began).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated, Physics2D.SolverWork.Bytes - bySolver));
    }

    /// <summary>One frame: its milliseconds of update and in all, up to the end of presenting, and the bytes allocated on its thread.</summary>
    public readonly record struct Sample(double Update, double Whole, double Bytes, double SolverBytes);
}
