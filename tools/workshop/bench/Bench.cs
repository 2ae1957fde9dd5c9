/*
 * Measures the game from outside: it starts rigs and the game as child processes through Desk, and
 * yields a Figure for each result with its floor and its goal. The constructor measures one bare
 * window, whose figures are the floors in Memory and Minimised; Launch and Frames start bare
 * windows of their own, in turn with the runs they judge. Rig figures are looked up by the names
 * that BareWindow and Measurements print, while the game itself is timed by its log.
 */
using System.Globalization;
using IsomatricBuildingSystem;

namespace Skarnel.Workshop;

/// <summary>The figures that the game is held to. Unless a figure names another, its floor is a bare window that shows one SVG.</summary>
sealed class Bench
{
    /// <summary>
    /// The methods are iterators, so no process starts until a caller enumerates the figures, and
    /// enumerating twice measures twice.
    /// </summary>
    public static readonly (string Name, Func<Bench, IEnumerable<Figure>> Measure)[] Sections =
    [
        ("launch", bench => bench.Launch()),
        ("frames", bench => bench.Frames()),
        ("memory", bench => bench.Memory()),
        ("minimised", bench => bench.Minimised()),
    ];

    const int Launches = 7;
    const int FrameRuns = 3;
    const double RestSeconds = 10;

    readonly Desk desk;
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game played here to make the
    /// save is over before the bare window is measured.
    /// </summary>
    readonly SavedGame saves = ReturningPlayer();
    readonly (double P99, double Longest, double Bytes, double Memory, double Load) bare;

    public Bench(Desk desk)
    {
        this.desk = desk;
        using var window = desk.Start(Desk.Rig, "bare");
        // Read from left to right: memory is the rig's last figure, so the load is taken over 2 s
        // (10 / 5) while the window only waits for input.
        bare = (window["frame.p99"], window["frame.max"], window["bytes"], window["memory"], window.Load(RestSeconds / 5));
    }

    /// <summary>The first room, which the home screen shows too, is crammed with the smallest items there are.</summary>
    static SavedGame ReturningPlayer()
    {
        using var game = Play.Level(17);
        BuildingSourceManager.Instance.UnlockAllBuilding();
        // Two of each item, smallest first, so that large ones don't use up the cells early. The
        // unlocking comes before.
        var items = BuildingSourceManager.Instance.AllBuilding.SelectMany(item => new[] { item, item }).OrderBy(item => Building.AreaOf(item).Cells().Count());

        // They all claim the same cell, so the room finds each a free one for as long as there is any.
        Store.Set(RoomController.roomDataSaveKey + RoomDictionary.RoomSOs[0].roomType,
            items.Select(item => new RoomSaveData(item.buildingName, default, Building.AreaOf(item).Size, item.DefaultType, Color.Clear)).ToList());
        game.EnterRoom();
        game.Quit();
        return SavedGame.Of(game);
    }

    /// <summary>
    /// Expects exactly Launches values: of 7 it takes index 3, the fourth smallest. Spread has a
    /// median of its own for other counts.
    /// </summary>
    static double Median(IEnumerable<double> values) => values.Order().ElementAt(Launches / 2);

    /// <summary>
    /// Waits until the game's log has a line that ends with the message, and returns the time
    /// written at the start of that line, so a delay in noticing it doesn't count.
    /// </summary>
    static DateTime AwaitLogged(Child game, string folder, string message)
    {
        var log = Path.Combine(folder, "logs", "player.log");
        string? line = null;
        game.Await(() => File.Exists(log) && (line = File.ReadLines(log).FirstOrDefault(line => line.EndsWith(message))) is not null);
        // RoundtripKind keeps a UTC stamp in UTC, which the subtraction from UtcNow in
        // SecondsToFirstFrame relies on.
        return DateTime.Parse(line!.Split(' ')[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
    }

    IEnumerable<Figure> Launch()
    {
        // They take turns, so that a busy moment hits all three alike.
        var runs = Enumerable.Range(0, Launches)
            .Select(_ => (Bare: SecondsTo("shown", desk.Start(Desk.Rig, "bare")), First: SecondsToFirstFrame(), Playable: SecondsTo("playable", Script("launch")))).ToList();
        var (floor, first, playable) = (Median(runs.Select(run => run.Bare)), Median(runs.Select(run => run.First)), Median(runs.Select(run => run.Playable)));

        // With a floor of 0.40 s, a first frame at 0.56 s is 1.40x and meets the goal. The next
        // row is held to plain seconds instead.
        yield return new($"launch to first frame, median of {Launches}", $"{first:0.00} s ({first / floor:0.00}x)", $"{floor:0.00} s", "1.5x", first <= 1.5 * floor);
        yield return new("launch to playable, with the app-open card", $"{playable:0.00} s", $"{floor:0.00} s", "3.5 s", playable <= 3.5);

        static double SecondsTo(string moment, Child child)
        {
            // Rig stamps its moments on a clock that all processes share, so a child's moment can
            // be set against its start.
            using (child)
                return child[moment] - child.StartedAt;
        }
    }

    double SecondsToFirstFrame()
    {
        var folder = desk.NewDataFolder(saves);
        // Taken after the data folder is filled and before the process starts, so copying the
        // saves isn't counted but starting up is.
        var began = DateTime.UtcNow;
        using var game = desk.Start(Desk.Game, "--data-dir", folder);
        return (AwaitLogged(game, folder, "First frame shown") - began).TotalSeconds;
    }

    IEnumerable<Figure> Frames()
    {
        // Each run has a bare window of its own just before it, so that a busy moment weighs on a figure and its floor alike.
        var runs = Enumerable.Range(0, FrameRuns).Select(_ => (Bare: Figures(desk.Start(Desk.Rig, "bare"), last: "memory"), Play: Figures(Script("play")))).ToList();
        // Plates and items are counts taken from the same saves, so one run is enough to name
        // them.
        var first = runs[0].Play;
        var (level, room) = ($"heaviest level ({first["level.plates"]} plates)", $"fullest room ({first["room.items"]} items)");

        Spread Of(string key) => new([.. runs.Select(run => run.Play[key])]);
        Spread Bare(string key) => new([.. runs.Select(run => run.Bare[key])]);
        // Divides within each run before taking the median, so a run stays paired with its own
        // floor: 6/3, 8/4 and 9/3 give 2, 2 and 3, so 2x, where the medians alone would give 8/3.
        Spread Ratio(string key, string floor) => new([.. runs.Select(run => run.Play[key] / run.Bare[floor])]);

        var step = Of("level.step");
        foreach (var (play, key) in new[] { ("first play", "level.update"), ("a later play", "level.again.update") })
        {
            var p99 = Of($"{key}.p99");
            yield return new($"update and physics, {level}, {play}, p99", p99.Show("0.00", " ms"), $"solver's step {step.Show("0.00", " ms")}", "1.5 ms", p99.Median <= 1.5);
        }

        var (mean, byStep) = (Of("level.update.mean"), new Spread([.. runs.Select(run => run.Play["level.update.mean"] / run.Play["level.step"])]));
        yield return new("the same, first play, mean", $"{mean.Show("0.00", " ms")}; {byStep.Show("0.00", "x")}", $"solver's step {step.Show("0.00", " ms")}", "2x", byStep.Median <= 2);
        foreach (var (what, key, goal) in new[] { (level, "level", 1.5), (room, "room", 2.0) })
        {
            var (usual, ratio, longest) = (Of($"{key}.frame.p99"), Ratio($"{key}.frame.p99", "frame.p99"), Of($"{key}.frame.max"));
            yield return new($"whole frame, {what}, p99", $"{usual.Show("0.0", " ms")}; {ratio.Show("0.00", "x")}", Bare("frame.p99").Show("0.0", " ms"), $"{goal}x", ratio.Median <= goal);
            yield return new("the same, longest", longest.Show("0.0", " ms"), Bare("frame.max").Show("0.0", " ms"), "50 ms", longest.Median <= 50);
        }

        foreach (var scene in (string[])["home", "level", "room"])
        {
            // The worst run counts: an allocation in an idle frame is a fault, not noise.
            var worst = runs.Select(run => run.Play).MaxBy(play => play[$"{scene}.bytes"])!;
            // Idle has already taken the solver's bytes out of the scene's, so they are only shown
            // beside the floor and don't count against the goal of 0 B.
            var solver = runs.Max(run => run.Play[$"{scene}.solver"]);
            var floor = $"{runs.Max(run => run.Bare["bytes"])} B" + (solver > 0 ? $"; the solver's own up to {solver} B" : "");
            yield return new($"allocated in 300 idle frames, {scene}, worst of {FrameRuns}", $"{worst[$"{scene}.bytes"]} B in {worst[$"{scene}.allocating"]} frames", floor, "0 B", worst[$"{scene}.bytes"] == 0);
        }

        var (peak, share) = (Of("peak"), Ratio("peak", "memory"));
        yield return new("peak memory over home, that level and that room", $"{peak.Show("0", " MB")}; {share.Show("0.00", "x")}", Bare("memory").Show("0", " MB"), "1.5x", share.Median <= 1.5);
    }

    /// <summary>Every figure that a rig prints: all of a script's, once it has ended, or a bare window's up to its last, after which it stands by.</summary>
    static Dictionary<string, double> Figures(Child child, string? last = null)
    {
        using (child)
        {
            if (last is null)
                child.AwaitSuccess();
            else
                _ = child[last];

            // Keeps lines of one name and one number and skips others. A name printed twice would
            // make ToDictionary throw, so a script may report each only once.
            return child.Lines.Select(line => line.Split(' ')).Where(parts => parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out _))
                .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
        }
    }

    IEnumerable<Figure> Memory()
    {
        using var run = Script("memory");
        run.AwaitSuccess();
        var (before, after) = (run["before"], run["after"]);

        yield return PeakMemory("over 200 level loads", run);
        // From 200 MB to 210 MB shows as +5% and passes, since the limit is 220 MB.
        yield return new("memory after them", $"{after:0} MB ({after / before - 1:+0%;-0%})", $"{before:0} MB in the level before them", "+10%", after <= 1.1 * before);
    }

    IEnumerable<Figure> Minimised()
    {
        var folder = desk.NewDataFolder(saves);
        using var game = desk.Start(Desk.Game, "--data-dir", folder);
        // The wait for the home screen and the 5 s after it keep start-up work out of the reading.
        AwaitLogged(game, folder, $"Scene: {GameConfig.HOME_SCENE}");
        Thread.Sleep(TimeSpan.FromSeconds(RestSeconds / 2));
        // The anchored pattern passes over windows whose title only contains the word, and --sync
        // holds until the window is minimised.
        desk.Run("xdotool", "search", "--onlyvisible", "--name", "^Skarnel$", "windowminimize", "--sync");
        Thread.Sleep(TimeSpan.FromSeconds(1));

        // A share of one core: 2% over these 10 s is 0.2 s of processor time.
        var load = game.Load(RestSeconds);
        yield return new("processor use while minimised", $"{load:0.0%} of a core", $"{bare.Load:0.0%}", "under 2%", load < 0.02);
    }

    Figure PeakMemory(string when, Child run) => new($"peak memory {when}", $"{run["peak"]:0} MB", $"{bare.Memory:0} MB", "350 MB", run["peak"] <= 350);

    /// <summary>
    /// Each script gets a new folder filled from the same saves, so what one run stores can't
    /// change the next.
    /// </summary>
    Child Script(string name) => desk.Start(Desk.Rig, name, "--data-dir", desk.NewDataFolder(saves));

    /// <summary>A figure from each of several runs, shown as their median and their range.</summary>
    readonly record struct Spread(double[] Values)
    {
        /// <summary>
        /// Takes the upper of the two middle values when their count is even.
        /// </summary>
        public double Median => Values.Order().ElementAt(Values.Length / 2);

        /// <summary>
        /// Values 1.2, 1.5 and 1.4 with "0.0" and " ms" give "1.4 ms (1.2 to 1.5)".
        /// </summary>
        public string Show(string format, string unit) =>
            $"{Median.ToString(format, CultureInfo.InvariantCulture)}{unit} ({Values.Min().ToString(format, CultureInfo.InvariantCulture)} to {Values.Max().ToString(format, CultureInfo.InvariantCulture)})";
    }

    /// <summary>
    /// Goal is only text. Met comes from a comparison written beside it, on unrounded values, so a
    /// new limit has to be changed in both.
    /// </summary>
    public sealed record Figure(string Name, string Measured, string Floor, string Goal, bool Met);
}
