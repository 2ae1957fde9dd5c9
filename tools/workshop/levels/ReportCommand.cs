using System.CommandLine;
using System.Globalization;

namespace Skarnel.Workshop;

static class ReportCommand
{
    public static Command Create()
    {
        var (names, jobs) = (LevelOptions.Names(), LevelOptions.Jobs());
        var command = new Command("report", "Measures each level and chapter: its size, and how often a careless player wins.") { names, jobs };
        command.SetAction(given => Run(given.GetRequiredValue(names), given.GetValue(jobs)));
        return command;
    }

    static void Run(string[] names, int jobs)
    {
        var rows = jobs > 1 && names.Length > 1 ? Workers.Rows(names, jobs, ["levels", "report", "--jobs", "1"]) : names.Select(Measure);

        Console.WriteLine($"{"level",-35} plates  moves  spare hidden careless%");
        var rates = new Dictionary<string, double>();
        foreach (var (name, row) in names.Zip(rows))
        {
            Console.WriteLine(row);
            rates[name] = double.Parse(row.Split(' ')[^1], CultureInfo.InvariantCulture);
        }

        Console.WriteLine($"{Environment.NewLine}{"chapter means",-35} plates  moves  spare hidden careless%  bombs  keys rotors");
        foreach (var chapter in ChapterData.LoadAll())
        {
            if (LevelOptions.InPlayOrder(chapter).Where(rates.ContainsKey).ToList() is not [_, ..] measured)
                continue;

            var levels = measured.ConvertAll(LevelData.Load);
            Console.WriteLine(Row($"{chapter.Id + 1} {chapter.Name}", levels, measured.Average(name => rates[name]))
                + $"{levels.Count(level => level.Plates.Any(plate => plate.Bomb is not null)),7}"
                + $"{levels.Count(level => level.Keys.Count > 0),6}{levels.Count(level => level.Plates.Any(plate => plate.Spin != 0)),7}");
        }
    }

    static string Measure(string name)
    {
        var level = LevelData.Load(name);
        return Row($"{name} {level.Title}", [level], CarelessPlayer.WinRate(level));
    }

    static string Row(string label, List<LevelData> levels, double carelessRate)
    {
        return string.Create(CultureInfo.InvariantCulture, $"{label,-35}{Mean(level => level.Plates.Count)}{Mean(level => level.Solution.Count)}"
            + $"{Mean(level => level.Empty.Count - Hidden(level))}{Mean(Hidden)}{carelessRate,10:0.#}");

        string Mean(Func<LevelData, int> measure) => string.Create(CultureInfo.InvariantCulture, $"{levels.Average(measure),7:0.#}");

        static int Hidden(LevelData level) => level.Empty.Count(hole => level.Plates.Any(plate => plate.Shape.Contains(level.Holes[hole])));
    }
}
