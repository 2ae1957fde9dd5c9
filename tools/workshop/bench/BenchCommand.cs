/*
 * Runs the chosen sections of Bench one after another on a single Desk and prints each figure they
 * yield as a table row. The exit code is 1 as soon as one figure is missed, so a script can rely
 * on it.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Some of the figures.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Bench.Sections.Select(section => section.Name)]);

        var command = new Command("bench", "Measures the published game in a real window, and prints each figure beside its floor. Wants a quiet machine.") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? []));
        return command;
    }

    static int Run(string[] only)
    {
        using var desk = new Desk();
        Console.WriteLine($"540x960, software GL, {Environment.ProcessorCount} cores, load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}\n");
        Console.WriteLine("| figure | measured | floor | goal | |\n|---|---|---|---|---|");

        var (bench, missed) = (new Bench(desk), 0);
        // No names select all sections. The order is that of Bench.Sections, whatever order the
        // names were given in, and all sections share the one Bench.
        foreach (var figure in Bench.Sections.Where(section => only.Length == 0 || only.Contains(section.Name)).SelectMany(section => section.Measure(bench)))
        {
            Console.WriteLine($"| {figure.Name} | {figure.Measured} | {figure.Floor} | {figure.Goal} | {(figure.Met ? "met" : "MISSED")} |");
            missed += figure.Met ? 0 : 1;
        }

        return missed == 0 ? 0 : 1;
    }
}
