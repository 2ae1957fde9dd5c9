using System.CommandLine;
using System.Globalization;

namespace Skarnel.Workshop;

/// <summary>
/// Lets careless players loose on each level, to count the boards that trap them and the plates that stay up with no bolt in
/// them. Stalls are a measure; a dead end or a fault fails the run.
/// </summary>
static class StallsCommand
{
    const string Fault = "FAULT";
    const int MostStalledShown = 10;

    public const int DefaultSeed = 1;

    // A player's pauses vary from hasty to idle.
    const float LeastPause = 0.6f;
    const float MostPause = 2.6f;

    /// <summary>Game seconds a game may last for each move of the recorded solution, besides the cap on moves.</summary>
    const float SecondsPerSolutionMove = 15;

    public static Command Create()
    {
        var (names, jobs) = (LevelOptions.Names(), LevelOptions.Jobs());
        var games = new Option<int>("--games") { Description = "How many games are played on each level.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "Another seed gives other players.", DefaultValueFactory = _ => DefaultSeed };

        var command = new Command("stalls", "Plays careless players on each level, and counts dead ends and plates that stay up with no bolt.")
        {
            names, games, seed, jobs,
        };
        command.SetAction(given => Run(given.GetRequiredValue(names), given.GetValue(games), given.GetValue(seed), given.GetValue(jobs)));
        return command;
    }

    static int Run(string[] names, int games, int seed, int jobs)
    {
        string[] sameRun = ["levels", "stalls", "--jobs", "1", "--games", $"{games}", "--seed", $"{seed}"];
        var rows = jobs > 1 && names.Length > 1 ? Workers.Rows(names, jobs, sameRun) : names.Select(name => $"{name} {Measure(name, games, seed)}");

        var tallies = new List<Tally>();
        var troubles = new List<string>();
        foreach (var row in rows)
        {
            Console.WriteLine(row);
            if (Tally.Parse(row) is { } tally)
            {
                tallies.Add(tally);
                troubles.AddRange(tally.DeadEnds.Select(dead => $"dead end: {tally.Name} {dead}"));
            }
            else
            {
                troubles.Add(row);
            }
        }

        PrintChapters(tallies);
        PrintMostStalled(tallies);
        foreach (var trouble in troubles)
            Console.WriteLine(trouble);

        var all = Tally.Sum("all", tallies);
        Console.WriteLine($"{all.Games} games, {all.DeadEnds.Count} dead ends, {all.Stalled} stalled over {FreePlates.StallSeconds} s");
        return troubles.Count == 0 ? 0 : 1;
    }

    static void PrintChapters(List<Tally> tallies)
    {
        var chapters = ChapterData.LoadAll();
        var byChapter = tallies.GroupBy(tally => chapters.FirstOrDefault(chapter => LevelOptions.InPlayOrder(chapter).Contains(tally.Name))?.Id)
            .OrderBy(chapter => chapter.Key ?? int.MaxValue)
            .Select(chapter => Tally.Sum(chapter.Key is { } id ? $"{id + 1}" : "-", [.. chapter]))
            .Append(Tally.Sum("all", tallies));

        Console.WriteLine($"{Environment.NewLine}chapter  games  dead ends  stalled  stalled%  plates  on bolts  longest s  undecided  lost stuck");
        foreach (var chapter in byChapter)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{chapter.Name,-7}{chapter.Games,7}{chapter.DeadEnds.Count,11}{chapter.Stalled,9}{chapter.StalledShare,10:0.#}{chapter.Plates,8}{chapter.OnBolts,10}{chapter.Longest,11:0}{chapter.Capped,11}{chapter.LostStuck,12}"));
        }
    }

    static void PrintMostStalled(List<Tally> tallies)
    {
        if (tallies.Where(tally => tally.Stalled > 0).OrderByDescending(tally => tally.Stalled).ThenByDescending(tally => tally.Plates)
            .Take(MostStalledShown).ToList() is not [_, ..] worst)
        {
            return;
        }

        Console.WriteLine($"{Environment.NewLine}most stalled: level, games stalled, plates stalled and of them on bolts, the longest a free plate hung");
        foreach (var tally in worst)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {tally.Name,-11} {tally.Title,-24}{tally.Stalled,3} of {tally.Games,-3}{tally.Plates,4} plates{tally.OnBolts,4} on bolts {tally.Longest,6:0} s"));
        }

        Console.WriteLine();
    }

    /// <summary>
    /// One row: games, dead ends, games stalled, plates stalled, those of them on bolts, games cut off by the cap undecided, the
    /// games lost to a board on which nothing could be lifted any more, the longest hang; then the title and each dead end.
    /// </summary>
    static string Measure(string name, int games, int seed)
    {
        var level = LevelData.Load(name);
        Tally tally;
        try
        {
            tally = Measure(name, level, games, seed);
        }
        catch (PlayException fault) when (fault.IsFault)
        {
            return $"{Fault} {fault.Message.ReplaceLineEndings(" ")}";
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"{tally.Games} {tally.DeadEnds.Count} {tally.Stalled} {tally.Plates} {tally.OnBolts} {tally.Capped} {tally.LostStuck} {tally.Longest:0.0} {level.Title}")
            + string.Concat(tally.DeadEnds.Select(static trouble => $" | {trouble}"));
    }

    /// <summary>Plays the careless games on a level under its name, which with <paramref name="seed"/> picks the players.</summary>
    public static Tally Measure(string name, LevelData level, int games, int seed)
    {
        var (dead, stalled, plates, onBolts, capped, lostStuck, longest) = (new List<string>(), 0, 0, 0, 0, 0, 0.0);
        using var game = Play.Level(level with { FirstMoveTutorial = null, BoosterTutorial = null });
        for (var i = 0; i < games; i++)
        {
            var gameSeed = GameSeed(seed, name, i);
            game.Reopen();
            game.Wait(0.1f);
            var (deadEnd, isLostStuck, free, player) = PlayOne(game, gameSeed);
            lostStuck += isLostStuck ? 1 : 0;
            if (deadEnd is not null)
                dead.Add($"in game {i + 1}: {deadEnd}; moves {string.Join(' ', player.Moves.Select(static move => $"{move.From}-{move.To}"))}");
            stalled += free.Stalls > 0 ? 1 : 0;
            plates += free.Stalls;
            onBolts += free.StallsOnBolts;
            capped += deadEnd is null && !game.Referee.IsDecided ? 1 : 0;
            longest = Math.Max(longest, free.Longest);
        }

        return new Tally(name, level.Title, games, dead, stalled, plates, onBolts, capped, lostStuck, longest);
    }

    static (string? DeadEnd, bool LostStuck, FreePlates Free, CarelessPlayer Player) PlayOne(Play game, int seed)
    {
        var player = new CarelessPlayer(game, seed)
        {
            AnyBolt = true,
            Pauses = (LeastPause, MostPause),
            TimeCap = SecondsPerSolutionMove * game.Board.Level.Solution.Count,
        };

        using var free = new FreePlates(game);
        string? deadEnd = null;
        player.PlayUntil(() => (deadEnd = DeadEnd.Find(game)) is not null);

        // The referee counts such a board as stuck, and a board that the game decides is no dead end.
        if (deadEnd is not null && game.TryWaitUntil(() => game.Referee.IsDecided, GamePlayManager.LosingStack / 2 + 2))
            return (null, true, free, player);

        // A plate freed by the last move still has its chance to fall, or to count.
        if (deadEnd is null)
            game.TryWaitUntil(() => game.Referee.IsDecided || !free.AnyUp, FreePlates.StallSeconds + 1);
        return (deadEnd, false, free, player);
    }

    /// <summary>The same for every run with the same seed, whichever worker plays the level.</summary>
    static int GameSeed(int seed, string name, int game) => unchecked(name.Aggregate(31 * seed + game, static (hash, letter) => 31 * hash + letter));

    public sealed record Tally(string Name, string Title, int Games, List<string> DeadEnds, int Stalled, int Plates, int OnBolts, int Capped, int LostStuck, double Longest)
    {
        public double StalledShare => Games == 0 ? 0 : 100.0 * Stalled / Games;

        /// <summary>Reads a level's row, or returns null for a fault or a level that wasn't played.</summary>
        public static Tally? Parse(string row)
        {
            var parts = row.Split(" | ");
            var words = parts[0].Split(' ', 10);
            if (words.Length < 10 || !int.TryParse(words[1], CultureInfo.InvariantCulture, out var games))
                return null;

            return new Tally(words[0], words[9], games, [.. parts.Skip(1)], Int(3), Int(4), Int(5), Int(6), Int(7), double.Parse(words[8], CultureInfo.InvariantCulture));

            int Int(int i) => int.Parse(words[i], CultureInfo.InvariantCulture);
        }

        public static Tally Sum(string name, List<Tally> tallies) => new(name, "", tallies.Sum(static tally => tally.Games),
            [.. tallies.SelectMany(static tally => tally.DeadEnds)], tallies.Sum(static tally => tally.Stalled), tallies.Sum(static tally => tally.Plates),
            tallies.Sum(static tally => tally.OnBolts), tallies.Sum(static tally => tally.Capped), tallies.Sum(static tally => tally.LostStuck), tallies.Select(static tally => tally.Longest).DefaultIfEmpty().Max());
    }
}
