/*
 * Turns a table of named recipes into WAV files through one subcommand. Create declares the
 * arguments and ties them to Write, which looks each name up in Recipes, runs the recipe and saves
 * the result. The table's keys serve at once as the names accepted on the command line, the
 * default selection and the file names, so a new entry needs no other change here.
 */
using System.CommandLine;

namespace Skarnel.Workshop;

/// <summary><c>workshop sounds</c>: makes the WAV files from their recipes. The same recipes give the same files.</summary>
static class SoundsCommand
{
    // Levels in decibels: the more often a sound is heard, the softer it is.
    const double Faint = -30;
    const double Soft = -22;
    /// <summary>
    /// The stars climb from here one decibel at a time, -19, -18, -17, and so stay under Bold.
    /// </summary>
    const double Plain = -19;
    const double Bold = -16;

    /// <summary>
    /// The values are functions, so building the table synthesises nothing; a sound costs time only
    /// when Write calls its recipe.
    /// </summary>
    static readonly Dictionary<string, Func<Recording>> Recipes = new()
    {
        ["tap"] = () => Recording.Effect(InterfaceSounds.Tap(), Faint),
        ["click"] = () => Recording.Effect(InterfaceSounds.Click(), Soft),
        ["close"] = () => Recording.Effect(InterfaceSounds.Close(), Soft),
        ["wheel_tick"] = () => Recording.Effect(InterfaceSounds.WheelTick(), Soft - 2),
        ["item_pickup"] = () => Recording.Effect(InterfaceSounds.ItemPickup(), Plain),
        ["item_placed"] = () => Recording.Effect(InterfaceSounds.ItemPlaced(), Plain),
        ["bolt_out"] = () => Recording.Effect(BoardSounds.BoltOut(), Plain),
        ["bolt_in"] = () => Recording.Effect(BoardSounds.BoltIn(), Plain),
        ["plate_hit_1"] = () => Recording.Effect(BoardSounds.PlateHit(hertz: 390, ring: 0.6, seed: 1), Soft),
        ["plate_hit_2"] = () => Recording.Effect(BoardSounds.PlateHit(hertz: 520, ring: 0.5, seed: 2), Soft),
        ["plate_hit_3"] = () => Recording.Effect(BoardSounds.PlateHit(hertz: 300, ring: 0.65, seed: 3), Soft),
        ["plate_hit_4"] = () => Recording.Effect(BoardSounds.PlateHit(hertz: 660, ring: 0.42, seed: 4), Soft),
        ["key_pickup"] = () => Recording.Effect(BoardSounds.KeyPickup(), Plain),
        ["unlock"] = () => Recording.Effect(BoardSounds.Unlock(), Plain),
        ["bomb"] = () => Recording.Effect(BoardSounds.Bomb(), Bold),
        ["countdown_tick"] = () => Recording.Effect(BoardSounds.CountdownTick(), Plain),
        ["cheer"] = () => Recording.Effect(RewardSounds.Cheer(), Bold),
        ["star_1"] = () => Recording.Effect(RewardSounds.Star("G5", "C6"), Plain),
        ["star_2"] = () => Recording.Effect(RewardSounds.Star("G5", "C6", "E6"), Plain + 1),
        ["star_3"] = () => Recording.Effect(RewardSounds.Star("G5", "C6", "E6", "G6"), Plain + 2),
        ["coin_shower"] = () => Recording.Effect(RewardSounds.CoinShower(), Soft),
        ["coin_collect"] = () => Recording.Effect(RewardSounds.CoinCollect(), Plain),
        ["music_puzzle"] = PuzzleMusic.Record,
        ["music_home"] = HomeMusic.Record,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { HelpName = "names", Description = "The sounds to make; all of them if none is named." };
        // Unknown names are refused during parsing, so the lookup in Write can't throw for a
        // missing key.
        names.AcceptOnlyFromAmong([.. Recipes.Keys]);
        var folder = new Option<DirectoryInfo?>("--out") { Description = "Where to write them, in place of content/sound." };

        var command = new Command("sounds", "Synthesise the effects and the music.") { names, folder };
        // Naming nothing gives an empty array, which fails the length pattern and selects every
        // key.
        command.SetAction(given => Write(
            given.GetValue(names) is { Length: > 0 } named ? named : Recipes.Keys,
            given.GetValue(folder)?.FullName ?? Content.PathOf("sound")));
        return command;
    }

    static void Write(IEnumerable<string> names, string folder)
    {
        // Makes missing parent folders too, and does nothing if the folder exists.
        Directory.CreateDirectory(folder);
        foreach (var name in names)
        {
            // Runs once per name given; a repeated name is made again and overwrites its own file.
            var recording = Recipes[name]();
            // Pads names to 16 columns so the figures line up; the longest, countdown_tick, takes
            // 14.
            Console.WriteLine($"{name,-16}{recording.Figures}");
            File.WriteAllBytes(Path.Combine(folder, $"{name}.wav"), recording.ToWav());
        }
    }
}
