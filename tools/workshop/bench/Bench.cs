using System.Globalization;
using IsomatricBuildingSystem;

namespace Skarnel.Workshop;

/// <summary>The figures that the game is held to. Unless a figure names another, its floor is a bare window that shows one SVG.</summary>
sealed class Bench
{
    public static readonly (string Name, Func<Bench, IEnumerable<Figure>> Measure)[] Sections =
    [
        ("launch", bench => bench.Launch()),
        ("frames", bench => bench.Frames()),
        ("memory", bench => bench.Memory()),
        ("minimised", bench => bench.Minimised()),
    ];

    const int Launches = 7;
    const double RestSeconds = 10;

    readonly Desk desk;
    readonly SavedGame saves = ReturningPlayer();
    readonly (double P99, double Longest, double Bytes, double Memory, double Load) bare;

    public Bench(Desk desk)
    {
        this.desk = desk;
        using var window = desk.Start(Desk.Rig, "bare");
        bare = (window["frame.p99"], window["frame.max"], window["bytes"], window["memory"], window.Load(RestSeconds / 5));
    }

    /// <summary>The first room, which the home screen shows too, is crammed with the smallest items there are.</summary>
    static SavedGame ReturningPlayer()
    {
        using var game = Play.Level(17);
        BuildingSourceManager.Instance.UnlockAllBuilding();
        var items = BuildingSourceManager.Instance.AllBuilding.SelectMany(item => new[] { item, item }).OrderBy(item => Building.AreaOf(item).Cells().Count());

        // They all claim the same cell, so the room finds each a free one for as long as there is any.
        Store.Set(RoomController.roomDataSaveKey + RoomDictionary.RoomSOs[0].roomType,
            items.Select(item => new RoomSaveData(item.buildingName, default, Building.AreaOf(item).Size, item.DefaultType, Color.Clear)).ToList());
        game.EnterRoom();
        game.Quit();
        return SavedGame.Of(game);
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(Launches / 2);

    static DateTime AwaitLogged(Child game, string folder, string message)
    {
        var log = Path.Combine(folder, "logs", "player.log");
        string? line = null;
        game.Await(() => File.Exists(log) && (line = File.ReadLines(log).FirstOrDefault(line => line.EndsWith(message))) is not null);
        return DateTime.Parse(line!.Split(' ')[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
    }

    IEnumerable<Figure> Launch()
    {
        // They take turns, so that a busy moment hits all three alike.
        var runs = Enumerable.Range(0, Launches)
            .Select(_ => (Bare: SecondsTo("shown", desk.Start(Desk.Rig, "bare")), First: SecondsToFirstFrame(), Playable: SecondsTo("playable", Script("launch")))).ToList();
        var (floor, first, playable) = (Median(runs.Select(run => run.Bare)), Median(runs.Select(run => run.First)), Median(runs.Select(run => run.Playable)));

        yield return new($"launch to first frame, median of {Launches}", $"{first:0.00} s ({first / floor:0.00}x)", $"{floor:0.00} s", "1.5x", first <= 1.5 * floor);
        yield return new("launch to playable, with the app-open card", $"{playable:0.00} s", $"{floor:0.00} s", "3.5 s", playable <= 3.5);

        static double SecondsTo(string moment, Child child)
        {
            using (child)
                return child[moment] - child.StartedAt;
        }
    }

    double SecondsToFirstFrame()
    {
        var folder = desk.NewDataFolder(saves);
        var began = DateTime.UtcNow;
        using var game = desk.Start(Desk.Game, "--data-dir", folder);
        return (AwaitLogged(game, folder, "First frame shown") - began).TotalSeconds;
    }

    IEnumerable<Figure> Frames()
    {
        using var run = Script("play");
        run.AwaitSuccess();
        var (level, room) = ($"heaviest level ({run["level.plates"]} plates)", $"fullest room ({run["room.items"]} items)");
        var (p99, mean, step) = (run["level.update.p99"], run["level.update.mean"], run["level.step"]);

        yield return new($"update and physics, {level}, p99", $"{p99:0.00} ms", $"solver's step {step:0.00} ms", "2 ms", p99 <= 2);
        yield return new("the same, mean", $"{mean:0.00} ms ({mean / step:0.00}x)", $"solver's step {step:0.00} ms", "2x", mean <= 2 * step);
        foreach (var (what, key) in new[] { (level, "level"), (room, "room") })
        {
            var (usual, longest) = (run[$"{key}.frame.p99"], run[$"{key}.frame.max"]);
            yield return new($"whole frame, {what}, p99", $"{usual:0.0} ms (mean {run[$"{key}.frame.mean"]:0.0})", $"{bare.P99:0.0} ms", "16.7 ms", usual <= 16.7);
            yield return new("the same, longest", $"{longest:0.0} ms", $"{bare.Longest:0.0} ms", "50 ms", longest <= 50);
        }

        foreach (var scene in (string[])["home", "level", "room"])
        {
            var bytes = run[$"{scene}.bytes"];
            var floor = $"{bare.Bytes} B" + (run[$"{scene}.solver"] is > 0 and var solver ? $"; the solver's own {solver} B" : "");
            yield return new($"allocated in 300 idle frames, {scene}", $"{bytes} B in {run[$"{scene}.allocating"]} frames", floor, "0 B", bytes == 0);
        }

        yield return PeakMemory("over home, that level and that room", run);
    }

    IEnumerable<Figure> Memory()
    {
        using var run = Script("memory");
        run.AwaitSuccess();
        var (before, after) = (run["before"], run["after"]);

        yield return PeakMemory("over 200 level loads", run);
        yield return new("memory after them", $"{after:0} MB ({after / before - 1:+0%;-0%})", $"{before:0} MB in the level before them", "+10%", after <= 1.1 * before);
    }

    IEnumerable<Figure> Minimised()
    {
        var folder = desk.NewDataFolder(saves);
        using var game = desk.Start(Desk.Game, "--data-dir", folder);
        AwaitLogged(game, folder, $"Scene: {GameConfig.HOME_SCENE}");
        Thread.Sleep(TimeSpan.FromSeconds(RestSeconds / 2));
        desk.Run("xdotool", "search", "--onlyvisible", "--name", "^Skarnel$", "windowminimize", "--sync");
        Thread.Sleep(TimeSpan.FromSeconds(1));

        var load = game.Load(RestSeconds);
        yield return new("processor use while minimised", $"{load:0.0%} of a core", $"{bare.Load:0.0%}", "under 2%", load < 0.02);
    }

    Figure PeakMemory(string when, Child run) => new($"peak memory {when}", $"{run["peak"]:0} MB", $"{bare.Memory:0} MB", "350 MB", run["peak"] <= 350);

    Child Script(string name) => desk.Start(Desk.Rig, name, "--data-dir", desk.NewDataFolder(saves));

    public sealed record Figure(string Name, string Measured, string Floor, string Goal, bool Met);
}
