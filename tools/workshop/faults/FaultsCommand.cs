/*
 * Offers the fault trials as subcommands and turns their outcomes into a summary and an exit code.
 * The damage and writes commands only make up trial names; Share hands these to workers that run
 * the repeat command, whose lines it reads back. The kills and odd commands instead start the real
 * program from this process, on a shared Desk. FailureOf turns an exception into a line of text
 * for both ways, and Conclude reports the result.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

static class FaultsCommand
{
    const string Passed = "ok";

    public static Command Create()
    {
        var jobs = LevelOptions.Jobs();
        var seed = new Option<int>("--seed") { Description = "The first of the seeds." };
        // Two options are called --count because each command has a default of its own; no command
        // may take both.
        var files = new Option<int>("--count") { Description = "How many damaged files.", DefaultValueFactory = _ => 2000 };
        var kills = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var atOnce = new Option<int>("--jobs") { Description = "Games at a time. They share the disk, so more of them lose more.", DefaultValueFactory = _ => 2 };
        var names = new Argument<string[]>("trials") { Description = "Such as damage-7, once-12 or lasting-12." };

        var damage = new Command("damage", "Starts the game on emptied, truncated and bit-flipped files.") { files, seed, jobs };
        // The seed is the first number and the count says how many follow: --seed 5 --count 3 runs
        // damage-5, damage-6 and damage-7.
        damage.SetAction(given => Share([.. Enumerable.Range(given.GetValue(seed), given.GetValue(files)).Select(number => $"damage-{number}")], given.GetValue(jobs)));

        var writes = new Command("writes", "Lets every write of a short evening fail in turn, once and for good.") { jobs };
        // The writes are counted when the command runs, and numbered from 0. Three writes make six
        // trials, once-0 and lasting-0 to once-2 and lasting-2.
        writes.SetAction(given => Share(
            [.. Enumerable.Range(0, WriteFailureTrial.CountWrites()).SelectMany(write => new[] { $"once-{write}", $"lasting-{write}" })], given.GetValue(jobs)));

        var process = new Command("kills", "Kills the real program while it saves, and runs it on a full disk and in a read-only folder.") { kills, seed, atOnce };
        process.SetAction(given => TryProcess(given.GetValue(kills), given.GetValue(atOnce), given.GetValue(seed)));

        var oddJobs = new Option<int>("--jobs") { Description = "Games at a time.", DefaultValueFactory = _ => 2 };
        var odd = new Command("odd", "Puts folders, pipes, endless devices and huge files in place of the stored files, and runs the real program on them.") { oddJobs };
        odd.SetAction(given => TryOddEntries(given.GetValue(oddJobs)));

        var repeat = new Command("repeat", "Runs headless trials by name.") { names };
        // Share splits this line at its first space, so the name must come first and the verdict
        // must stay on the same line.
        repeat.SetAction(given => Array.ForEach(given.GetRequiredValue(names), name => Console.WriteLine($"{name} {Try(name)}")));

        return new Command("faults", "Tries the stored files against bad luck.") { damage, writes, process, odd, repeat };
    }

    /// <summary>What went wrong in a trial, on one line; null if nothing did.</summary>
    public static string? FailureOf(Action trial)
    {
        try
        {
            trial();
            return null;
        }
        catch (Exception failure)
        {
            // A PlayException explains itself by its message; anything else is printed whole, with
            // its stack trace. Line breaks become spaces because a worker's result is read as one
            // row.
            return (failure is PlayException ? failure.Message : failure.ToString()).ReplaceLineEndings(" ");
        }
    }

    /// <summary>
    /// The "is var trial" patterns always match and serve only to name the new trial, so that the
    /// verdict can both run it and print it.
    /// </summary>
    static string Try(string name) => name.Split('-') switch
    {
        ["damage", var seed] when new DamageTrial(int.Parse(seed)) is var trial => Verdict(trial, trial.Run),
        [var span, var write] when span is "once" or "lasting" && new WriteFailureTrial(int.Parse(write), span == "lasting") is var trial => Verdict(trial, trial.Run),
        _ => "is no trial",
    };

    /// <summary>
    /// The trial's own description is added only to a failure; a pass must be exactly the word that
    /// Share compares with.
    /// </summary>
    static string Verdict(object trial, Action run) => FailureOf(run) is { } failure ? $"({trial}): {failure}" : Passed;

    static int Share(string[] names, int jobs) =>
        Conclude(names.Length, [.. Workers.Rows(names, jobs, ["faults", "repeat"]).Where(row => row.Split(' ', 2)[1] != Passed)]);

    static int TryProcess(int kills, int jobs, int seed)
    {
        using var desk = new Desk();
        var trials = new ProcessTrials(desk);
        var failures = trials.Kills(kills, jobs, seed);
        // The two single trials run after the kills, one at a time, and count as the 2 added to
        // the total below.
        if (FailureOf(trials.FullDisk) is { } full)
            failures.Add($"full disk: {full}");
        if (FailureOf(trials.ReadOnlyFolder) is { } readOnly)
            failures.Add($"read-only folder: {readOnly}");
        return Conclude(kills + 2, failures);
    }

    static int TryOddEntries(int jobs)
    {
        using var desk = new Desk();
        var trials = new OddEntryTrials(desk);
        // Has to come before the trials: until it has run, there is no usual time or memory to
        // hold them to.
        trials.MeasureUsual(jobs);
        var all = trials.All().ToArray();
        List<string> failures = [];
        var began = System.Diagnostics.Stopwatch.StartNew();
        Parallel.ForEach(all, new ParallelOptions { MaxDegreeOfParallelism = jobs }, trial =>
        {
            if (FailureOf(trial.Run) is { } failure)
            {
                // The trials end on several threads at once, and a List can't take additions from
                // more than one.
                lock (failures)
                    failures.Add($"{trial.Name}: {failure}");
            }
        });

        Console.WriteLine($"The trials took {began.Elapsed.TotalSeconds:0} s.");
        return Conclude(all.Length, failures);
    }

    /// <summary>
    /// Each trial may add at most one failure, or the number of passes, found by subtraction, would
    /// be wrong.
    /// </summary>
    static int Conclude(int trials, List<string> failures)
    {
        failures.ForEach(Console.WriteLine);
        Console.WriteLine($"{trials - failures.Count} of {trials} trials passed");
        return failures.Count == 0 ? 0 : 1;
    }
}
