/*
 * Builds trials that each spoil one entry in a fresh data folder and run the real program on it.
 * MeasureUsual comes first and records the slowest start and the largest memory on sound saves;
 * All then lists the trials without running them. Prepared and Put make the odd entry, and Play
 * starts the program, times it, lets it earn, stops it and compares progress before and after.
 * Trials may run in parallel, since each has its own folder, but the headless games that read the
 * progress take turns.
 */
using System.Diagnostics;
using Pyxlor;
using Tiravo;

namespace Skarnel.Workshop;

/// <summary>
/// Puts what is no sound file in place of each file that the game reads: a folder, a pipe, a link to an endless device, a sparse
/// file of 2 GB, an oversized quest map, and folders where the game writes its copies. The real program must start as fast and
/// as small as usual, play on from the previous copy, save as it plays and quit on SIGTERM.
/// </summary>
sealed class OddEntryTrials(Desk desk)
{
    // A busy machine makes any one start slow; what hung or read gigabytes took many times as long.
    const double SlowerBy = 1.5;
    /// <summary>
    /// The allowed time is the larger of 1.5 times the usual and the usual plus this. A usual 1 s
    /// allows 3 s, a usual 6 s allows 9 s; the two rules meet at 4 s. It also limits how long
    /// refused settings may take.
    /// </summary>
    const double SlackSeconds = 2;
    const double MoreMemoryBy = 1.3;
    static readonly TimeSpan QuitWithin = TimeSpan.FromSeconds(15);

    static readonly string[] Stored = [GameUtility.PlayerDataFile, "store.json", "preferences.json", Vexlar.VDataPool.FileName];

    readonly SavedGame saves = SavedGame.AfterLevel(2);
    readonly Lock oneHeadlessGame = new();
    (double Seconds, double Memory) usual;

    /// <summary>
    /// Quests is the one kind that keeps the file well-formed. It suits only the player data, which
    /// Prepared reads and writes as a UserData record.
    /// </summary>
    enum Oddity { Folder, Pipe, Zeros, Sparse, Quests }

    /// <summary>Each trial's name, such as "store.json: a pipe".</summary>
    public IEnumerable<(string Name, Action Run)> All()
    {
        Oddity[] kinds = [Oddity.Folder, Oddity.Pipe, Oddity.Zeros, Oddity.Sparse];
        var journal = saves.Files.Keys.First(name => name.EndsWith(".jsonl", StringComparison.Ordinal));
        // Path.Combine would drop the data folder if the second part began with a slash.
        var settings = PlayerPrefsConfig.PYX_SETTINGS.TrimStart('/');

        foreach (var file in Stored)
        {
            foreach (var kind in kinds)
                yield return Trial(file, kind, previousCopy: true);
        }

        yield return Trial(GameUtility.PlayerDataFile, Oddity.Quests, previousCopy: true);
        // The stored files themselves stay sound here, so the game is expected to go on from the
        // full saves and not from an earlier copy.
        foreach (var copy in (string[])[GameUtility.PlayerDataFile + ".bak", "store.json.tmp", Vexlar.VDataPool.FileName + ".tmp"])
            yield return Trial(copy, Oddity.Folder, previousCopy: false);
        yield return ($"{GameUtility.PlayerDataFile} and its first damaged name: folders", () =>
        {
            var folder = Prepared(GameUtility.PlayerDataFile, Oddity.Folder);
            // With this name taken as well, the game can't simply move the first folder there.
            Put(Path.Combine(folder, GameUtility.PlayerDataFile + ".damaged-1"), Oddity.Folder);
            Play(folder, Previous(GameUtility.PlayerDataFile));
        }
        );

        // These files have no previous copy to fall back on in the check, so progress is compared
        // with the full saves.
        foreach (var kind in kinds)
        {
            yield return Trial(journal, kind, previousCopy: false);
            yield return Trial(settings, kind, previousCopy: false);
            yield return ($"--settings: {Describe(kind)}", () => RefusedSettings(kind));
        }
    }

    /// <summary>Measures starts on sound saves, as many at a time as the trials, and holds the trials to the slowest and largest.</summary>
    public void MeasureUsual(int jobs)
    {
        // With 2 jobs this makes 4 starts, two at a time. ToArray finishes them all before the
        // usual figures are set, so Play skips its time and memory limits in these runs.
        var runs = Enumerable.Range(0, 2 * jobs).AsParallel().WithDegreeOfParallelism(jobs).Select(_ => Play(desk.NewDataFolder(saves), saves)).ToArray();
        usual = (runs.Max(run => run.Seconds), runs.Max(run => run.Memory));
        Console.WriteLine($"On sound saves the game reaches home in {usual.Seconds:0.00} s at most and holds {usual.Memory:0} MB at most.");
    }

    (string, Action) Trial(string file, Oddity kind, bool previousCopy) =>
        ($"{file}: {Describe(kind)}", () => Play(Prepared(file, kind), previousCopy ? Previous(file) : saves));

    string Prepared(string file, Oddity kind)
    {
        var folder = desk.NewDataFolder(saves);
        var path = Path.Combine(folder, file);
        if (kind == Oddity.Quests)
        {
            var profile = BinaryRecord.Read<UserData>(saves.Files[file]);
            // One quest more than the limit, each under a different key, in a record that can
            // otherwise be read.
            profile.questValue = Enumerable.Range(0, GameUtility.MaxQuests + 1).ToDictionary(quest => $"quest {quest}", quest => (double)quest);
            File.WriteAllBytes(path, BinaryRecord.Write(profile));
        }
        else
        {
            Put(path, kind);
        }

        return folder;
    }

    /// <summary>The saves as the game sees them when a file is unreadable: its previous copy in its place.</summary>
    SavedGame Previous(string file) => new(saves.Files.Where(saved => saved.Key != file));

    (double Seconds, double Memory) Play(string folder, SavedGame expected)
    {
        using var game = desk.Start(Desk.Rig, "save", "--data-dir", folder);
        var home = game["home"] - game.StartedAt;
        // A line such as "earned.57" splits at the dot and gives 57; the next line then waits for
        // earned.117. The progress check below needs this play, as it demands more gold than
        // before.
        var first = int.Parse(game.AwaitLine(line => line.StartsWith("earned.", StringComparison.Ordinal)).Split('.', ' ')[1]);
        _ = game[$"earned.{first + 60}"];
        // Taken before the program is told to quit, so the peak covers the start and the play.
        var memory = game.PeakMemory();
        game.Terminate();
        if (game.AwaitExit(QuitWithin) != 0)
            throw new PlayException("The game did not quit cleanly on SIGTERM.");

        // A usual of zero means that MeasureUsual is still measuring, and there is no limit yet.
        if (usual.Seconds > 0 && home > Math.Max(usual.Seconds * SlowerBy, usual.Seconds + SlackSeconds))
            throw new PlayException($"Home came {home:0.00} s after the start, against at most {usual.Seconds:0.00} s on sound saves.");
        if (usual.Memory > 0 && memory > usual.Memory * MoreMemoryBy)
            throw new PlayException($"The game held {memory:0} MB, against at most {usual.Memory:0} MB on sound saves.");
        // A failed save need not stop the game, so the log is searched for it.
        if (File.ReadLines(Path.Combine(folder, "logs", "player.log")).FirstOrDefault(line => line.Contains("Can't save")) is { } failure)
            throw new PlayException(failure);

        var (before, after) = (Progress(expected), Progress(SavedGame.Read(folder, largest: Storage.StoreLimit)));
        // Gold must have grown, because the rig earned some in this run; stars and level need only
        // not fall. Equal gold would mean that the play was not kept.
        if (after.Gold <= before.Gold || after.Stars < before.Stars || after.Level < before.Level)
            throw new PlayException($"The previous copy held {before}, and the next start found {after}.");
        return (home, memory);
    }

    void RefusedSettings(Oddity kind)
    {
        // The data folder around it is sound, so only the settings can be the reason for a
        // refusal.
        var settings = Path.Combine(desk.NewDataFolder(saves), "odd settings");
        Put(settings, kind);
        var began = Stopwatch.StartNew();
        using var game = desk.Start(Desk.Rig, "save", "--data-dir", Path.GetDirectoryName(settings)!, "--settings", settings);
        // A refusal is exit code 1 and a line that names the settings path. AwaitExit waits for up
        // to 15 s, and the stricter limit of 2 s is checked afterwards.
        if (game.AwaitExit(QuitWithin) != 1 || !game.Lines.Any(line => line.StartsWith($"Skarnel: {settings}: ", StringComparison.Ordinal)))
            throw new PlayException($"The game did not refuse the settings in one line: {string.Join(" | ", game.Lines)}");
        if (began.Elapsed.TotalSeconds > SlackSeconds)
            throw new PlayException($"The refusal took {began.Elapsed.TotalSeconds:0.0} s.");
    }

    (double Gold, int Stars, int Level) Progress(SavedGame files)
    {
        // The headless game lives in this process and is reached through static instances, so two
        // at once would read each other's progress.
        lock (oneHeadlessGame)
        {
            using var game = files.Launch();
            game.ProvePlayable();
            return (game.Gold, LevelManager.Instance.AmountStar, GameManager.Instance.MaxLevel);
        }
    }

    static void Put(string path, Oddity kind)
    {
        // The name must be free first: a folder, a pipe or a link can't be created where a file
        // stands.
        File.Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Oddity.Folder:
                // The inner folder keeps the outer one from being empty, so a delete that isn't
                // recursive fails on it.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Oddity.Pipe:
                // .NET has no call of its own to make a named pipe. Opening one to read normally
                // blocks until somebody opens it to write.
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case Oddity.Zeros:
                // Reading this never comes to an end, so a reader without a limit would fill the
                // memory.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Setting the length writes no data, so the file takes hardly any disk space. 2L
                // << 30 is 2,147,483,648, one more than an int can hold, hence the L.
                using (var file = File.Create(path))
                    file.SetLength(2L << 30);
                break;
        }
    }

    static string Describe(Oddity kind) => kind switch
    {
        Oddity.Folder => "a folder",
        Oddity.Pipe => "a pipe",
        Oddity.Zeros => "a link to /dev/zero",
        Oddity.Sparse => "a sparse file of 2 GB",
        _ => $"{GameUtility.MaxQuests + 1} quests",
    };
}
