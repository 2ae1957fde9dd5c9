/*
 * Turns the arguments into the record that Launcher reads to print the usage or start the game.
 * Parse and ValueOf draw on one queue, so a value taken by ValueOf isn't read again as an option.
 * When an option is repeated, the last one counts.
 */
namespace Skarnel.Desktop;

/// <summary>The command line.</summary>
sealed record Options(string DataFolder, string? SettingsFile = null, bool Help = false)
{
    public const string Usage = """
        Usage: Skarnel [--data-dir DIR] [--settings FILE]

          --data-dir DIR    Keep saves and logs in DIR instead of your usual data folder.
          --settings FILE   Override the settings.json beside the program, key by key.
          --help            Show this.
        """;

    public static Options Parse(IEnumerable<string> arguments)
    {
        // DoNotVerify returns the path even where the folder doesn't exist yet; without it the
        // result would be empty, and the data folder relative to the working directory.
        var usualFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new Options(Path.Combine(usualFolder, "Skarnel"));
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Only the first '=' splits, so "--data-dir=a=b" names the folder "a=b".
            var parts = argument.Split('=', 2);
            options = parts[0] switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(parts, rest) },
                "--settings" => options with { SettingsFile = ValueOf(parts, rest) },
                "--help" or "-h" => options with { Help = true },
                _ => throw new StartupException($"unknown option '{argument}' (try --help)"),
            };
        }

        return options;
    }

    static string ValueOf(string[] parts, Queue<string> rest)
    {
        // A separate value can't start with "--", so "--data-dir --help" is refused, while
        // "--data-dir=--help" names a folder.
        var value = parts.Length == 2 ? parts[1] : rest.TryDequeue(out var next) && !next.StartsWith("--") ? next : "";
        return string.IsNullOrWhiteSpace(value) ? throw new StartupException($"{parts[0]} needs a path") : value;
    }
}
