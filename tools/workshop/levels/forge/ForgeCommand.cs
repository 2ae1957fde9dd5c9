using System.CommandLine;

namespace Skarnel.Workshop;

static class ForgeCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Arity = ArgumentArity.OneOrMore, Description = "The figures to forge, such as 004 or special-01." };
        var seed = new Option<int>("--seed") { Description = "Another seed gives other bolts and another solution." };
        var command = new Command("forge", "Turns drawn figures into level files.") { names, seed };
        command.SetAction(parsed =>
        {
            var figures = FigureBook.Read().ToDictionary(figure => figure.Name);
            return parsed.GetRequiredValue(names).Count(name => !Run(figures[name], parsed.GetValue(seed)));
        });
        return command;
    }

    static bool Run(Figure figure, int seed)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        try {
        var forge = new Forge(figure);
        foreach (var level in forge.Candidates(seed))
        {
            File.WriteAllText(Content.PathOf(LevelData.FileOf(figure.Name)), LevelWriter.Write(level));
            Console.WriteLine($"{figure.Name} {figure.Title}: {level.Plates.Count} plates, {level.Holes.Count - level.Empty.Count} bolts, {level.Empty.Count} empty, {level.Solution.Count} moves {clock.Elapsed.TotalSeconds:0.0}s");
            return true;
        }
        Console.WriteLine($"{figure.Name} FAILED {forge.Trouble} {clock.Elapsed.TotalSeconds:0.0}s");
        } catch (FormatException e) { Console.WriteLine($"{figure.Name} FAILED {e.Message}"); }
        return false;
    }
}
