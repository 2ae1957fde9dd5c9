using System.CommandLine;

namespace Skarnel.Workshop;

static class ForgeCommand
{
    const string Forged = "forged";

    /// <summary>Of every so many candidates the shortest is tried first: a long solution is mostly bolts shuffled out of the way.</summary>
    const int Shortlist = 3;

    /// <summary>The most moves that a normal level's solution may take.</summary>
    const int MostMoves = 40;

    /// <summary>
    /// Of the careless games that <c>levels stalls</c> plays on the level, how many may leave a freed plate up too long, and
    /// none may end in a board that can't be won.
    /// </summary>
    const int StallGames = 10, MostStalled = 1;

    /// <summary>The pauses at which the real game has to win in time for three stars. The hasty ones come first, as they fail most often.</summary>
    static readonly float[] Pauses = [0.8f, 4, 1, 1.5f, 2, 3, 0.8f, 4];

    public static Command Create()
    {
        var (names, jobs) = (FigureBook.Names(), LevelOptions.Jobs());
        var seed = new Option<int?>("--seed") { Description = "Another seed gives other bolts and another solution. Unset, each figure's own seed is used." };

        var command = new Command("forge", "Turns figures into level files, each proven in the real game.") { names, seed, jobs };
        command.SetAction(given => Run(given.GetRequiredValue(names), given.GetValue(seed), given.GetValue(jobs)));
        return command;
    }

    static int Run(Figure[] figures, int? seed, int jobs)
    {
        var rows = jobs > 1 && figures.Length > 1
            ? Workers.Rows([.. figures.Select(figure => figure.Name)], jobs, ["levels", "forge", "--jobs", "1", .. seed is { } given ? new[] { "--seed", $"{given}" } : []])
            : figures.Select(figure => $"{figure.Name} {Make(figure, seed ?? figure.Seed)}");

        var failed = false;
        foreach (var row in rows)
        {
            Console.WriteLine(row);
            failed |= row.Split(' ')[1] != Forged;
        }

        return failed ? 1 : 0;
    }

    static string Make(Figure figure, int seed)
    {
        try
        {
            var forge = new Forge(figure);
            var refusals = new List<string>();
            foreach (var level in forge.Candidates(seed).Chunk(Shortlist).SelectMany(batch => batch.OrderBy(level => level.Solution.Count)))
            {
                if ((Misplaced(level, figure) ?? Stalled(figure.Name, level) ?? Objection(level, seed)) is { } objection)
                {
                    refusals.Add(objection);
                    continue;
                }

                File.WriteAllText(Content.PathOf(LevelData.FileOf(figure.Name)), LevelWriter.Write(level));
                return $"{Forged} {level.Title,-24} {level.Plates.Count,2} plates {level.Holes.Count - level.Empty.Count,2} bolts "
                    + $"{level.Empty.Count,2} empty {level.Solution.Count,3} moves  {string.Join("; ", refusals)}";
            }

            return $"FAILED {string.Join("; ", refusals.TakeLast(3).Append(forge.Trouble))}";
        }
        catch (FormatException fault)
        {
            return $"FAILED {fault.Message}";
        }
    }

    /// <summary>
    /// Why the candidate doesn't belong where its figure stands: a normal level over <see cref="MostMoves"/> moves, which is
    /// length rather than an idea, or too easy or too hard for a careless player.
    /// </summary>
    static string? Misplaced(LevelData level, Figure figure)
    {
        if (level.Solution.Count > MostMoves && ChapterData.LoadAll().Any(chapter => chapter.Levels.Contains(figure.Name)))
            return $"{level.Solution.Count} moves";
        if (figure.Careless is not var (least, most))
            return null;

        var rate = CarelessPlayer.WinRate(level);
        return rate < least ? $"careless {rate:0}% under {least}" : rate > most ? $"careless {rate:0}% over {most}" : null;
    }

    static string? Stalled(string name, LevelData level)
    {
        var tally = StallsCommand.Measure(name, level, StallGames, StallsCommand.DefaultSeed);
        return tally.DeadEnds is [var dead, ..] ? $"dead end {dead}"
            : tally.Stalled > MostStalled ? $"stalled in {tally.Stalled} of {StallGames}" : null;
    }

    /// <summary>Why the real game refuses the candidate: it must be won at the forge's own paces, in time for three stars, and at every pace and seed that each level has to pass.</summary>
    static string? Objection(LevelData level, int seed)
    {
        LevelRules.Check(level, new ContentCheck(level.Title));
        var trials = Pauses.Select((pause, i) => (pause, (int?)(1000 * (seed + 1) + i), timed: true))
            .Concat(Trial.Paces.Select(static pace => (pace.Pause, pace.Seed, timed: false)));
        foreach (var (pause, trialSeed, timed) in trials)
        {
            using var game = Play.Level(level with { FirstMoveTutorial = null, BoosterTutorial = null });
            double seconds;
            try
            {
                seconds = Trial.Run(game, pause, trialSeed);
            }
            catch (PlayException refusal)
            {
                return $"{refusal.Message.ReplaceLineEndings(" ")} at {Trial.Label(pause, trialSeed)}";
            }

            if (timed && pause <= 2 && seconds > level.StarTime / 3)
                return "too slow for three stars";
        }

        return null;
    }
}
