namespace Skarnel.Workshop;

/// <summary>A row of players who press at random, each from saves of their own and on a machine that makes trouble.</summary>
sealed partial class Monkey(int seed)
{
    const int FramesPerPlayer = 12_500;

    static readonly (int, int)[] Windows = [(540, 960), (405, 900), (1280, 720), (360, 480), (200, 900), (90, 160)];

    readonly Random random = new(seed);
    Play game = null!;
    Auditor auditor = null!;
    Surroundings surroundings = null!;

    /// <summary>The most seconds that this player takes over a press. The hasty ones find the races.</summary>
    float leisure;

    public TextWriter Trace { get; init; } = TextWriter.Null;

    public Sightings Sightings { get; } = new();

    public int Frames { get; private set; }

    public int Wins { get; private set; }

    (int Weight, Action Act)[] Repertoire => field ??=
    [
        (260, PressButton), (40, MashButtons), (50, TapAnywhere), (30, DragAnywhere), (20, RollWheel), (15, HoldThroughTrouble),
        (160, PlayTheScene), (40, Dawdle), (8, Stutter), (8, Minimise), (6, Resize), (6, JumpClock), (10, UpsetNetworks), (2, Draw),
        (12, Linger), (4, GoDecorating), (8, FindTheBoard), (5, WinLevel), (2, GetStuck), (2, Restart), (2, Crash),
    ];

    /// <exception cref="PlayException">The game went wrong.</exception>
    public void Run(int frames)
    {
        while (Frames < frames)
            Live(until: Math.Min(frames, Frames + FramesPerPlayer));
    }

    void Live(int until)
    {
        (auditor, surroundings, leisure) = (new Auditor(), new Surroundings(random), Any([0.05f, 0.25f, 0.8f]));
        using (game = Play.Launch(Saves.Any(random, Trace) with { Seed = random.Next(1 << 24), Start = Start }))
        {
            game.FrameEnded += () =>
            {
                Frames++;
                auditor.Watch();
            };

            game.Frame();
            while (Frames < until)
                Do(AnyAct());

            Do(FindTheBoard);
        }
    }

    void Start(Host host, Settings _, Services services)
    {
        auditor.Listen();
        surroundings.Surround(services);
        Game.Start(host, surroundings.NextSettings(), services);
    }

    Action AnyAct()
    {
        var lot = random.Next(Repertoire.Sum(entry => entry.Weight));
        return Array.Find(Repertoire, entry => (lot -= entry.Weight) < 0).Act;
    }

    void Do(Action act)
    {
        Trace.WriteLine($"{Frames} {game.Scene} {act.Method.Name}");
        act();
        if (App.QuitRequested)
            Restart();

        auditor.Audit(game);
        if (Sightings.Look(game))
            Draw();
    }

    /// <summary>For what the game may rightly refuse. A fault on the way still reaches the auditor.</summary>
    bool Try(Action attempt)
    {
        var refusal = game.FaultsOf(attempt);
        if (refusal != "")
            Trace.WriteLine($"    gave up: {refusal}");
        return refusal == "";
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    bool OneIn(int chances) => random.Next(chances) == 0;

    void Dawdle() => game.Wait(random.NextSingle() * (OneIn(8) ? 6 : 2 * leisure));

    void Stutter()
    {
        for (var frames = random.Next(1, 20); frames > 0; frames--)
            game.Frame(Any([0, 0.001f, 0.05f, 0.1f, 3]));
    }

    void Minimise() => game.Pause(TimeSpan.FromSeconds(Any([0, 5, 600, 100_000])));

    void Resize()
    {
        var (width, height) = Any(Windows);
        game.Resize(width, height);
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromHours(Any([1, 13, 24, 25, 24 * 9, 24 * 400]));
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + (OneIn(3) ? -jump : jump));
    }

    void UpsetNetworks() => surroundings.Change();

    void Draw()
    {
        Renderer.WindowShot().Dispose();
        auditor.Audit(game);
    }

    void Restart()
    {
        game.Quit();
        Relaunch();
    }

    // Every frame is committed as it ends, so the auditor holds a crash to the same books as a quit.
    void Crash() => Relaunch();

    void Relaunch()
    {
        game.Relaunch();
        game.Frame();
    }

    /// <summary>Proves that this is no dead end. Only an update can lift the update gates, so those get a restart.</summary>
    void FindTheBoard()
    {
        while (surroundings.IsOutdated)
            Restart();

        surroundings.IsReachable = true;
        new Pathfinder(game, Trace, () => Sightings.Look(game)).ReachBoard();
    }
}
