namespace Skarnel.Workshop;

/// <summary>Plays a level without thought: any bolt that pins a plate, or with <see cref="AnyBolt"/> any bolt at all, goes to any free hole.</summary>
sealed class CarelessPlayer(Play game, int seed)
{
    const int MovesPerSolutionMove = 3;
    const float Patience = 4;

    /// <summary>How many careless games measure a level's difficulty.</summary>
    public const int Games = 20;

    readonly Random random = new(seed);
    readonly SolutionPlayer hands = new(game, seed);
    readonly List<Move> moves = [];

    /// <summary>Lifts any bolt that a tap can lift, not only one that holds a plate up.</summary>
    public bool AnyBolt { get; init; }

    /// <summary>The least and the most seconds between moves: each pause is drawn between the two.</summary>
    public (float Least, float Most) Pauses { get; init; } = (SolutionPlayer.UsualPause, SolutionPlayer.UsualPause);

    /// <summary>Game seconds after which no more moves are begun.</summary>
    public float TimeCap { get; init; } = float.PositiveInfinity;

    /// <summary>The moves tried so far, each from a bolt to a free hole.</summary>
    public IReadOnlyList<Move> Moves => moves;

    /// <summary>The share of <see cref="Games"/> careless games that win the level, each with a seed of its own, in percent.</summary>
    public static double WinRate(LevelData level)
    {
        using var game = Play.Level(level with { FirstMoveTutorial = null, BoosterTutorial = null });
        var wins = Enumerable.Range(1, Games).Count(seed =>
        {
            game.Reopen();
            game.Wait(0.1f);
            return new CarelessPlayer(game, seed).Wins();
        });
        return 100.0 * wins / Games;
    }

    public bool Wins()
    {
        PlayUntil();
        return game.TryWaitUntil(() => game.Referee.PlayerStates == PlayerStates.Win, game.Board.Plates.All(plate => plate.IsFree()) ? Patience : 0);
    }

    /// <summary>
    /// Moves until the level is decided or three times the solution's moves are made. When no move can be made for a while, or
    /// after a move, <paramref name="stop"/> is asked whether to give up; without it, a board that allows no move ends the play.
    /// </summary>
    public void PlayUntil(Func<bool>? stop = null)
    {
        var deadline = Time.Now + TimeCap;
        for (var left = MovesPerSolutionMove * game.Board.Level.Solution.Count; left > 0 && Time.Now < deadline && !game.Referee.IsDecided;)
        {
            if (!game.TryWaitUntil(() => game.Referee.IsDecided || (game.FreeHoles().Any() && Bolts().Any()), Patience))
            {
                if (stop?.Invoke() ?? true)
                    break;
                continue;
            }

            if (game.Referee.IsDecided)
                break;

            if (Pauses.Most > Pauses.Least)
                hands.Pause = Pauses.Least + (Pauses.Most - Pauses.Least) * random.NextSingle();

            var move = new Move(Any(Bolts()), Any(game.FreeHoles()));
            moves.Add(move);
            left--;
            try
            {
                hands.Make(move);
            }
            catch (PlayException refused) when (!refused.IsFault)
            {
                // A plate came to rest over the hole, or a bomb took the bolt; the move is forfeit.
            }

            hands.LetSettle();
            if (stop?.Invoke() == true)
                break;
        }
    }

    IEnumerable<int> Bolts()
    {
        if (AnyBolt)
            return game.MovableBolts();

        var pins = game.Board.Plates.Where(static plate => plate.IsRunning).SelectMany(game.PinsOf).ToHashSet();
        return game.MovableBolts().Where(pins.Contains);
    }

    int Any(IEnumerable<int> holes) => random.GetItems(holes.ToArray(), 1)[0];
}
