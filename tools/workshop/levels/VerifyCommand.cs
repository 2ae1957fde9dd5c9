/*
 * Plays the recorded solution of each named level at every combination of pause and seed, and
 * exits with 0 only if all were won. Create crosses pauses with seeds into trials, and Run takes
 * these one after another. For each trial it gets a row per level, from Verify or from worker runs
 * of the same command. Run judges a win by the text of that row alone, so the wording that Verify
 * writes and Run looks for must stay in step.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Skarnel.Workshop;

static class VerifyCommand
{
    /// <summary>
    /// Verify starts a winning row with this, and Run looks for it straight after the trial's
    /// label.
    /// </summary>
    const string Won = "won ";

    public static Command Create()
    {
        var (names, jobs) = (LevelOptions.Names(), LevelOptions.Jobs());
        var pauses = ListOption<float>("--pause", "The least seconds between moves, or several such paces, as 0.6,0.9,2.5.",
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var pause) && pause >= 0 ? pause : null);
        pauses.DefaultValueFactory = _ => [SolutionPlayer.UsualPause];
        var seeds = ListOption<int>("--seed", "Varies the waits and the press points. Several seeds, as 4177,555, are each played at every pace.",
            word => int.TryParse(word, CultureInfo.InvariantCulture, out var seed) ? seed : null);

        var command = new Command("verify", "Plays each level's recorded solution through the real game, by presses.") { names, pauses, seeds, jobs };
        command.SetAction(given =>
        {
            // Without seeds a single null stands in the list, so each pause still gives one trial,
            // unseeded. Three pauses with two seeds give six trials.
            var seedList = given.GetValue(seeds) is [_, ..] some ? some.Select(static seed => (int?)seed).ToArray() : [null];
            return Run(given.GetRequiredValue(names), [.. given.GetRequiredValue(pauses).SelectMany(pause => seedList.Select(seed => (pause, seed)))],
                given.GetValue(jobs));
        });
        return command;
    }

    /// <summary>Every level at each pace and seed. A row names its level, pace and seed.</summary>
    static int Run(string[] names, (float Pause, int? Seed)[] trials, int jobs)
    {
        var (won, lost) = (0, new List<string>());
        foreach (var (pause, seed) in trials)
        {
            // A worker run gets just this pause and seed, so the label it prints equals the one
            // expected below.
            string[] sameRun = ["levels", "verify", "--pause", Text(pause), .. seed is null ? [] : new[] { "--seed", $"{seed}" }, "--jobs", "1"];
            var label = Trial.Label(pause, seed);
            var rows = jobs > 1 && names.Length > 1 ? Workers.Rows(names, jobs, sameRun) : names.Select(name => $"{name} {label}  {Verify(name, pause, seed)}");

            var lostHere = new List<string>();
            foreach (var row in rows)
            {
                Console.WriteLine(row);
                // Whatever doesn't match counts as lost, including a row that reports some other
                // failure.
                if (row.Split(' ', 2) is [var name, var result] && result.StartsWith($"{label}  {Won}", StringComparison.Ordinal))
                    won++;
                else
                    lostHere.Add(row.Split(' ')[0]);
            }

            if (trials.Length > 1)
                lost.Add($"{Trial.Label(pause, seed)}: {names.Length - lostHere.Count} of {names.Length} won{(lostHere.Count > 0 ? "; lost " : "")}{string.Join(", ", lostHere)}");
        }

        lost.ForEach(Console.WriteLine);
        Console.WriteLine(trials.Length == 1
            ? $"{won} of {names.Length} levels won"
            : $"{won} of {names.Length * trials.Length} won: {names.Length} levels at {trials.Length} paces and seeds");
        // Compares with the full number of games, so a level that yields no row fails the run too.
        return won == names.Length * trials.Length ? 0 : 1;
    }

    /// <summary>
    /// Turns a PlayException into a row, so one lost level doesn't stop the rest; other exceptions
    /// pass through. Line breaks in the message are replaced because a row must stay one line.
    /// </summary>
    static string Verify(string name, float pause, int? seed)
    {
        var level = LevelData.Load(name);
        try
        {
            using var game = Start(name, level);
            var seconds = Trial.Run(game, pause, seed);
            return string.Create(CultureInfo.InvariantCulture,
                $"{Won} {level.Title,-24} {level.Plates.Count,2} plates {level.Solution.Count,3} moves {seconds,6:0.0} s");
        }
        catch (PlayException failure)
        {
            return $"LOST {level.Title,-24} {failure.Message.ReplaceLineEndings(" ")}";
        }
    }

    /// <summary>
    /// A culture with a decimal comma would write 0.9 as 0,9, which the option's parser would split
    /// into 0 and 9.
    /// </summary>
    static string Text(float pause) => pause.ToString(CultureInfo.InvariantCulture);

    /// <summary>An option that takes one value or several, joined by commas or given again.</summary>
    static Option<T[]> ListOption<T>(string name, string description, Func<string, T?> parse) where T : struct => new(name)
    {
        Description = description,
        CustomParser = given =>
        {
            var words = given.Tokens.SelectMany(static token => token.Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            var values = words.Select(word => (word, value: parse(word))).ToList();
            // Find gives a default tuple when every word parsed; its word is null, so the pattern
            // fails and no error is added. Otherwise the first wrong word is named.
            if (values.Find(static parsed => parsed.value is null) is { word: { } wrong })
                given.AddError($"{name} can't take \"{wrong}\".");
            return [.. values.Select(static parsed => parsed.value.GetValueOrDefault())];
        },
    };

    /// <summary>A level that no chapter lists yet can be tried too.</summary>
    static Play Start(string name, LevelData level)
    {
        // Levels and specials are numbered separately, each from 1 and across all chapters: the
        // special at index 2 of the joined list is opened as number 3.
        var chapters = ChapterData.LoadAll();
        if (chapters.SelectMany(chapter => chapter.Levels).ToList().IndexOf(name) is >= 0 and var normal)
            return Play.Level(normal + 1);

        return chapters.SelectMany(chapter => chapter.Specials).ToList().IndexOf(name) is >= 0 and var special ? Play.Special(special + 1) : Play.Level(level);
    }
}
