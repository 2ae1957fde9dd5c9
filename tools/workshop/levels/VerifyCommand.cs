using System.CommandLine;
using System.Globalization;

namespace Skarnel.Workshop;

static class VerifyCommand
{
    const string Won = "won ";

    public static Command Create()
    {
        var (names, jobs) = (LevelOptions.Names(), LevelOptions.Jobs());
        var pause = new Option<float>("--pause") { Description = "The least seconds between moves.", DefaultValueFactory = _ => SolutionPlayer.UsualPause };
        var seed = new Option<int?>("--seed") { Description = "Varies the waits and the press points." };

        var command = new Command("verify", "Plays each level's recorded solution through the real game, by presses.") { names, pause, seed, jobs };
        command.SetAction(given => Run(given.GetRequiredValue(names), given.GetValue(pause), given.GetValue(seed), given.GetValue(jobs)));
        return command;
    }

    static int Run(string[] names, float pause, int? seed, int jobs)
    {
        string[] sameRun = ["levels", "verify", "--jobs", "1", "--pause", $"{pause}", .. seed is null ? [] : new[] { "--seed", $"{seed}" }];
        var rows = jobs > 1 && names.Length > 1 ? Workers.Rows(names, jobs, sameRun) : names.Select(name => $"{name} {Verify(name, pause, seed)}");

        var won = 0;
        foreach (var row in rows)
        {
            Console.WriteLine(row);
            won += row.Split(' ', 2)[1].StartsWith(Won, StringComparison.Ordinal) ? 1 : 0;
        }

        Console.WriteLine($"{won} of {names.Length} levels won");
        return won == names.Length ? 0 : 1;
    }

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

    /// <summary>A level that no chapter lists yet can be tried too.</summary>
    static Play Start(string name, LevelData level)
    {
        var chapters = ChapterData.LoadAll();
        if (chapters.SelectMany(chapter => chapter.Levels).ToList().IndexOf(name) is >= 0 and var normal)
            return Play.Level(normal + 1);

        return chapters.SelectMany(chapter => chapter.Specials).ToList().IndexOf(name) is >= 0 and var special ? Play.Special(special + 1) : Play.Level(level);
    }
}
