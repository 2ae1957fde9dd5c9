using Tiravo;

namespace Skarnel.Workshop;

/// <summary>The trials that need the real process on a real disk. The rig plays it, and earns one gold in every frame.</summary>
sealed class ProcessTrials(Desk desk)
{
    /// <summary>The most play, in seconds, that a kill may cost.</summary>
    const double AllowedLoss = 0.25;

    /// <summary>A kill comes within so many seconds of the first frame, which reaches past the loading screen.</summary>
    const double KillWithin = 3.5;

    static readonly string[] Replaced = [GameUtility.PlayerDataFile, "store.json", "preferences.json", Vexlar.VDataPool.FileName];

    readonly SavedGame saves = SavedGame.AfterLevel(2);
    readonly List<double> losses = [];
    readonly Lock oneHeadlessGame = new();
    int midSave;

    /// <summary>Each job keeps one data folder through all its kills. Returns the failures.</summary>
    public List<string> Kills(int count, int jobs, int seed)
    {
        List<string> failures = [];
        Parallel.For(0, jobs, job =>
        {
            var folder = desk.NewDataFolder(saves);
            for (var kill = job; kill < count; kill += jobs)
            {
                var after = new Random(seed + kill).NextDouble() * KillWithin;
                if (FaultsCommand.FailureOf(() => Kill(folder, after)) is { } failure)
                {
                    lock (failures)
                        failures.Add($"kill {kill}, {after:0.00} s in: {failure}");
                }
            }
        });

        losses.Sort();
        if (losses.Count > 0)
            Console.WriteLine($"{midSave} kills fell in the middle of a save. Play lost: median {losses[losses.Count / 2] * 1000:0} ms, at most {losses[^1] * 1000:0} ms");
        return failures;
    }

    /// <summary>
    /// No file that the game writes may grow by a byte, which fails each write as a full disk does, and the log can't be begun.
    /// A link to a device with no room would no longer do: the game moves whatever is no file out of its way.
    /// </summary>
    public void FullDisk()
    {
        var folder = desk.NewDataFolder(saves);
        File.WriteAllText(Path.Combine(folder, "logs"), "");

        // The runtime maps its code through a file in memory, which the limit binds too, unless it maps it plainly.
        const string NoBytes = "ulimit -f 0 && trap '' XFSZ && export DOTNET_EnableWriteXorExecute=0 && exec \"$0\" \"$@\"";
        PlayUnsaved(["sh", "-c", NoBytes, Desk.Rig, "save", "--data-dir", folder], folder);
    }

    public void ReadOnlyFolder()
    {
        var folder = desk.NewDataFolder(saves);
        desk.Run("chmod", "-R", "a-w", folder);
        try
        {
            // Permissions don't bind the superuser until it gives up its privileges.
            string[] unprivileged = Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-all", "--inh-caps=-all"] : [];
            PlayUnsaved([.. unprivileged, Desk.Rig, "save", "--data-dir", folder], folder);
        }
        finally
        {
            desk.Run("chmod", "-R", "u+w", folder);
        }
    }

    void PlayUnsaved(string[] command, string folder)
    {
        using var game = desk.Start(command);
        _ = game["home"];
        game.AwaitLine(line => line.Contains("Can't save"));

        // The player is told too.
        _ = game["notice"];
        game.Kill();
        if (Array.Find(Replaced, name => !File.ReadAllBytes(Path.Combine(folder, name)).SequenceEqual(saves.Files[name])) is { } changed)
            throw new PlayException($"{changed} has changed.");
    }

    void Kill(string folder, double after)
    {
        using var process = desk.Start(Desk.Rig, "save", "--data-dir", folder);
        process.AwaitLine(line => line.StartsWith("earned."));
        Thread.Sleep(TimeSpan.FromSeconds(after));
        var killedAt = process.Kill();

        var left = SavedGame.Read(folder);
        lock (oneHeadlessGame)
        {
            midSave += left.Files.Keys.Any(name => name.EndsWith(".tmp")) ? 1 : 0;
            if (Array.Find(Replaced, name => !left.Files.ContainsKey(name)) is { } missing)
                throw new PlayException($"{missing} is gone.");

            // The loss reaches back to the oldest of this run's changes that one of the files lacks.
            var kept = KeptCount(left);
            var oldestLost = process.Lines.Select(line => line.Split('.', ' ')).FirstOrDefault(words => words is ["earned", var count, ..] && int.Parse(count) > kept);
            losses.Add(oldestLost is null ? 0 : killedAt - process[$"earned.{oldestLost[1]}"]);
            if (losses[^1] > AllowedLoss)
                throw new PlayException($"The last {losses[^1] * 1000:0} ms were lost.");
        }
    }

    static int KeptCount(SavedGame left)
    {
        using var game = left.Launch();
        game.ProvePlayable();
        var (stored, preferred) = (Store.Get(TrialPlay.CountKey, 0), Preferences.Get(TrialPlay.CountKey, 0));
        game.ProveAllReadable();
        return stored <= game.Gold ? Math.Min(stored, preferred) : throw new PlayException($"The store counts {stored} gold, the profile only {game.Gold}.");
    }
}
