/*
 * Prints the size and careless win rate of each named level, then the means of each chapter and a
 * list of the places where difficulty doesn't rise as the rules in Curve ask. Run gets one text
 * row per level, from Measure in this process or from worker runs of the same command, and reads
 * the rate back from the end of the row. Chapters are then taken in order, as Curve compares each
 * with the means of the one measured before it. A lower rate means a harder level throughout.
 */
using System.CommandLine;
using System.Globalization;

namespace Skarnel.Workshop;

static class ReportCommand
{
    /// <summary>A chapter's normal levels, on average; null where it has none.</summary>
    readonly record struct Means(double? Careless, double? Moves);

    /// <summary>
    /// After a chapter with a mean of 50%, a mean over 40% is reported.
    /// </summary>
    const double MostOfChapterBefore = 0.8;
    /// <summary>
    /// Counts the moves of the recorded solution; a level with exactly this many passes.
    /// </summary>
    const int MostMoves = 40;

    public static Command Create()
    {
        var (names, jobs) = (LevelOptions.Names(), LevelOptions.Jobs());
        var command = new Command("report", "Measures each level and chapter: its size, and how often a careless player wins.") { names, jobs };
        command.SetAction(given => Run(given.GetRequiredValue(names), given.GetValue(jobs)));
        return command;
    }

    static void Run(string[] names, int jobs)
    {
        // The workers get a job count of 1, which makes them measure for themselves instead of
        // starting workers in turn. Without workers the rows are lazy, so each is printed as soon
        // as its level is measured.
        var rows = jobs > 1 && names.Length > 1 ? Workers.Rows(names, jobs, ["levels", "report", "--jobs", "1"]) : names.Select(Measure);

        Console.WriteLine($"{"level",-35} plates  moves  spare hidden careless%");
        var rates = new Dictionary<string, double>();
        // Rows are matched to names by position, so they have to come in the order of the names.
        foreach (var (name, row) in names.Zip(rows))
        {
            Console.WriteLine(row);
            // Titles may hold spaces, so the rate is found as the last word. It has been rounded
            // to one decimal by then, and the later comparisons use that rounded value.
            rates[name] = double.Parse(row.Split(' ')[^1], CultureInfo.InvariantCulture);
        }

        Console.WriteLine($"{Environment.NewLine}{"chapter means",-35} plates  moves  spare hidden careless%  bombs  keys rotors");
        var (faults, before) = (new List<string>(), default(Means));
        foreach (var chapter in ChapterData.LoadAll())
        {
            // Only levels measured in this run count. A chapter with none is skipped and leaves
            // the earlier means in place, so with chapters 1 and 3 measured, 3 is compared with 1.
            var (normal, specials) = (chapter.Levels.Where(rates.ContainsKey).ToList(), chapter.Specials.Where(rates.ContainsKey).ToList());
            if (normal.Count == 0 && specials.Count == 0)
                continue;

            var means = normal.Count > 0 ? new Means(normal.Average(name => rates[name]), normal.Average(Moves)) : default;
            PrintMeans($"{chapter.Id + 1} {chapter.Name}", normal);
            PrintMeans("  its specials", specials);
            faults.AddRange(Curve(chapter, rates, means, before));
            before = means;
        }

        Console.WriteLine($"{Environment.NewLine}off the curve:{(faults.Count == 0 ? " nothing" : "")}");
        faults.ForEach(Console.WriteLine);

        void PrintMeans(string label, List<string> measured)
        {
            if (measured.Count == 0)
                return;

            var levels = measured.ConvertAll(LevelData.Load);
            // The columns up to the rate are averages; the three added here count the levels that
            // have a bomb, a key or a spinning plate.
            Console.WriteLine(Row(label, levels, measured.Average(name => rates[name]))
                + $"{levels.Count(level => level.Plates.Any(plate => plate.Bomb is not null)),7}"
                + $"{levels.Count(level => level.Keys.Count > 0),6}{levels.Count(level => level.Plates.Any(plate => plate.Spin != 0)),7}");
        }
    }

    /// <summary>
    /// Where a chapter breaks the curve: its normal levels' mean above 0.8 of the chapter before or taking no more moves, a normal
    /// level over twice as hard or as easy as the one before it (the finale may be as hard as it likes) or longer than the most
    /// moves, or a special level no harder than the mean or than one of the four normal levels that open it.
    /// </summary>
    static IEnumerable<string> Curve(ChapterData chapter, Dictionary<string, double> rates, Means means, Means before)
    {
        var mean = means.Careless;
        // Comparing with null gives false, so the first chapter, or one next to a chapter without
        // normal levels, passes this test and the one on moves.
        if (mean > MostOfChapterBefore * before.Careless)
            yield return $"chapter {chapter.Id + 1}: {mean:0.#}% is over {MostOfChapterBefore} of {before.Careless:0.#}%";

        if (means.Moves <= before.Moves)
            yield return $"chapter {chapter.Id + 1}: {means.Moves:0.#} moves is no more than the chapter before's {before.Moves:0.#}";

        var normal = chapter.Levels.Where(rates.ContainsKey).ToList();
        // Neighbours here are neighbours among the measured levels, which needn't be adjacent in
        // the chapter. The finale is left out only as the later of a pair.
        foreach (var (earlier, later) in normal.Zip(normal.Skip(1)).Where(pair => pair.Second != chapter.Levels[^1]))
        {
            var (a, b) = (rates[earlier], rates[later]);
            // 20% and 45% are reported, as 45 is over 40; 20% and 40% are not. A rate of 0 is
            // reported beside any rate above 0.
            if (a > 2 * b || b > 2 * a)
                yield return $"{earlier} {a:0.#}% and {later} {b:0.#}% are over twice apart";
        }

        foreach (var name in normal.Where(name => Moves(name) > MostMoves))
            yield return $"{name} takes {Moves(name)} moves, over {MostMoves}";

        foreach (var special in chapter.Specials.Where(rates.ContainsKey).Where(special => rates[special] >= mean))
            yield return $"{special} {rates[special]:0.#}% is no harder than its chapter's {mean:0.#}%";

        // The index is taken before unmeasured specials are filtered out, because it tells which
        // group of normal levels belongs to the special.
        foreach (var (special, index) in chapter.Specials.Select((special, index) => (special, index)).Where(pair => rates.ContainsKey(pair.special)))
        {
            var opening = chapter.Levels.Skip(index * ChapterData.LevelsPerSpecial).Take(ChapterData.LevelsPerSpecial)
                .Where(name => rates.ContainsKey(name) && rates[name] <= rates[special]);
            foreach (var easier in opening)
                yield return $"{special} {rates[special]:0.#}% is no harder than {easier} {rates[easier]:0.#}% before it";
        }
    }

    static int Moves(string name) => LevelData.Load(name).Solution.Count;

    static string Measure(string name)
    {
        var level = LevelData.Load(name);
        return Row($"{name} {level.Title}", [level], CarelessPlayer.WinRate(level));
    }

    /// <summary>
    /// Formats one level or the mean of several; the list must not be empty, as Average would
    /// throw. The invariant culture keeps the decimal point that Run parses, and the rate has to
    /// stay last.
    /// </summary>
    static string Row(string label, List<LevelData> levels, double carelessRate)
    {
        return string.Create(CultureInfo.InvariantCulture, $"{label,-35}{Mean(level => level.Plates.Count)}{Mean(level => level.Solution.Count)}"
            + $"{Mean(level => level.Empty.Count - Hidden(level))}{Mean(Hidden)}{carelessRate,10:0.#}");

        string Mean(Func<LevelData, int> measure) => string.Create(CultureInfo.InvariantCulture, $"{levels.Average(measure),7:0.#}");

        // Counts the empty holes whose point lies within some plate's shape; the other empty holes
        // are the spare ones.
        static int Hidden(LevelData level) => level.Empty.Count(hole => level.Plates.Any(plate => plate.Shape.Contains(level.Holes[hole])));
    }
}
