using System.CommandLine;

namespace Skarnel.Workshop;

static class DraftCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names");
        var output = new Option<string>("--out") { Required = true };
        var command = new Command("draft", "Draws figures.") { names, output };
        command.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(names)!;
            var figures = FigureBook.Read().Where(f => wanted.Contains(f.Name)).AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select(figure =>
            {
                try
                {
                    var forge = new Forge(figure);
                    if (forge.Preview() is { } level) return (figure.Name, level);
                    Console.WriteLine($"{figure.Name}: {forge.Trouble}");
                }
                catch (FormatException e) { Console.WriteLine($"{figure.Name}: {e.Message}"); }
                var plates = new List<PlateData>();
                foreach (var p in figure.Plates) try { plates.Add(new PlateData { Layer = p.Layer, Shape = PlateShape.Parse(p.Shape), Holes = [] }); } catch (FormatException) { }
                return (figure.Name, new LevelData { Title = figure.Title, StarTime = 1, Holes = [], Empty = [], Solution = [], Plates = plates });
            }).ToList();
            ContactSheet.Save(parsed.GetRequiredValue(output), figures);
        });
        return command;
    }
}
