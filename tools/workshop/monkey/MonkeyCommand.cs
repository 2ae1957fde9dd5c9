/*
 * Runs one monkey per seed and turns each run into a single row of text, which Run prints and then
 * parses for the totals and the exit code. Several seeds without a trace go to Workers, which gets
 * this same command's arguments with one job; otherwise the seeds play here, one after another.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

static class MonkeyCommand
{
    /// <summary>
    /// Verdict writes these two markers and Run splits rows on them, so the row's wording is also
    /// its format.
    /// </summary>
    const string Passed = "passed ";
    const string Reached = "; reached ";

    public static Command Create()
    {
        var seed = new Option<int[]>("--seed") { Description = "The seed, or several.", AllowMultipleArgumentsPerToken = true };
        var seeds = new Option<int>("--seeds") { Description = "Without --seed, runs the seeds from 1 to this one.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "For each seed.", DefaultValueFactory = _ => 100_000 };
        var jobs = new Option<int>("--jobs") { Description = "How many seeds run at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var trace = new Option<bool>("--trace") { Description = "Prints every step." };

        var command = new Command("monkey", "Plays at random and makes trouble. Over several seeds it must also reach every screen.") { seed, seeds, frames, jobs, trace };
        command.SetAction(given => Run(
            given.GetValue(seed) is [_, ..] named ? named : [.. Enumerable.Range(1, given.GetValue(seeds))],
            given.GetValue(frames), given.GetValue(jobs), given.GetValue(trace)));
        return command;
    }

    static int Run(int[] seeds, int frames, int jobs, bool trace)
    {
        var isShared = jobs > 1 && seeds.Length > 1 && !trace;
        // The local query is lazy, so a seed plays only when the loop below asks for its row.
        var rows = isShared
            ? Workers.Rows([.. seeds.Select(seed => $"{seed}")], jobs, ["monkey", "--jobs", "1", "--frames", $"{frames}", "--seed"])
            : seeds.Select(seed => $"{seed} {Verdict(seed, frames, trace)}");

        var (passed, reached) = (0, new SortedSet<string>());
        foreach (var row in rows)
        {
            Console.WriteLine(isShared ? row.Split(Reached)[0] : row);
            passed += row.Split(' ', 2)[1].StartsWith(Passed, StringComparison.Ordinal) ? 1 : 0;
            // A failed row has no list of screens, so what that seed saw still counts as missed.
            reached.UnionWith(row.Split(Reached).Skip(1).SelectMany(screens => screens.Split(' ')));
        }

        var missed = Sightings.Reachable.Except(reached).ToList();
        Console.WriteLine(missed.Count == 0 ? $"Every screen reached: {string.Join(' ', reached)}" : $"Never reached: {string.Join(' ', missed)}");
        Console.WriteLine($"{passed} of {seeds.Length} seeds passed");
        // A single seed need not reach every screen to return 0.
        return passed == seeds.Length && (seeds.Length == 1 || missed.Count == 0) ? 0 : 1;
    }

    static string Verdict(int seed, int frames, bool trace)
    {
        var monkey = new Monkey(seed) { Trace = trace ? Console.Out : TextWriter.Null };
        try
        {
            monkey.Run(frames);
            return $"{Passed}{monkey.Frames} frames, {monkey.Wins} wins{Reached}{string.Join(' ', monkey.Sightings.Seen)}";
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            // Other exceptions keep their stack trace, flattened below because a row must stay on
            // one line. A ContentException isn't caught and ends the run.
            var why = failure is PlayException ? failure.Message : $"{failure}";
            return $"FAILED in frame {monkey.Frames}: {why.ReplaceLineEndings(" ")} "
                + $"Repeat it with: workshop monkey --seed {seed} --frames {frames} --trace";
        }
    }
}
