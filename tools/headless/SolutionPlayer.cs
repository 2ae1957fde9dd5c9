namespace Skarnel.Headless;

/// <summary>
/// Plays moves on the current board by pressing where a player would, and like a player lets the plates settle and waits
/// while one is in the way. What can't be done throws a <see cref="PlayException"/> that says why.
/// With a seed, waits and press points vary.
/// </summary>
public sealed class SolutionPlayer(Play game, int? seed = null)
{
    public const float UsualPause = 1;

    const float Patience = 15;
    const float PressScatter = 0.14f;
    const float WaitScatter = 0.25f;

    // Above the nudge that every move gives the plates, and for longer than a swing takes to turn round.
    const float CalmSpeed = 0.4f;
    const float CalmSeconds = 0.3f;

    readonly Random? jitter = seed is { } value ? new Random(value) : null;

    /// <summary>The least seconds between the end of one move and the start of the next.</summary>
    public float Pause { get; set; } = UsualPause;

    /// <summary>Holds the last move back until so many seconds after the first.</summary>
    public float LastMoveAfter { get; init; }

    /// <summary>Plays the level's recorded solution, after a booster's lesson if one is due, and returns at the win.</summary>
    public void Solve()
    {
        var spared = TakeBoosterLesson();
        var (moves, began) = (game.Board.Level.Solution, Time.RealNow);
        foreach (var (i, move) in moves.Index())
        {
            if (i > 0)
                LetSettle();
            if (i == moves.Count - 1)
                game.Wait((float)(began + LastMoveAfter - Time.RealNow));

            // A bomb or a lucky fall can finish the work early.
            if (game.Referee.PlayerStates == PlayerStates.Win)
                return;

            if (spared.Remove(move.From))
                spared.Add(move.To);
            else
                Make(move, $"move {i + 1} [{move.From}, {move.To}]");
        }

        Await(() => false, () => $"after the last move: {game.Board.Plates.Count(plate => plate.IsRunning)} of the plates stay up");
    }

    public void Make(Move move) => Make(move, $"[{move.From}, {move.To}]");

    /// <summary>Waits out the <see cref="Pause"/>, and longer if plates are still swinging or falling.</summary>
    public void LetSettle()
    {
        var (pause, calm) = (Pause + MathF.Abs(Scatter(WaitScatter)), 0f);
        for (var waited = 0f; (waited < pause || calm < CalmSeconds) && waited < Patience && !game.Referee.IsDecided; waited += Play.FrameTime)
        {
            game.Frame();
            calm = IsCalm(game.Board) ? calm + Play.FrameTime : 0;
        }
    }

    /// <summary>No plate swings or falls. A rotor that still hangs on its bolt turns for ever, and counts as calm.</summary>
    public static bool IsCalm(Board board) => board.Plates.Zip(board.Level.Plates).All(plate =>
    {
        var (piece, data) = plate;
        var reach = Vector2.Distance(data.Shape.Min, data.Shape.Max) / 2;
        return !piece.IsRunning || (data.Spin != 0 && !piece.IsFree())
            || piece.Body.Velocity.Length() + MathF.Abs(float.DegreesToRadians(piece.Body.AngularVelocity)) * reach < CalmSpeed;
    });

    /// <summary>Follows the hand, and returns the holes whose bolts that has taken away: their moves are no longer needed.</summary>
    List<int> TakeBoosterLesson()
    {
        var level = game.Board.Level;
        if (level.BoosterTutorial is not { } lesson || Store.Get(FeatureTutorialController.SaveKey(lesson.Booster), false))
            return [];

        game.PressHand();
        game.PressHand();
        LetSettle();
        return [.. Enumerable.Range(0, level.Holes.Count).Where(hole => level.StartsWithBolt(hole) && game.Board.Holes[hole].Bolt is null)];
    }

    void Make(Move move, string name)
    {
        var (from, to) = (game.Board.Holes[move.From], game.Board.Holes[move.To]);
        var bolt = from.Bolt ?? throw new PlayException($"{name}: there is no bolt to lift");

        // A plate may swing in between the look and the press, so each press is tried until it takes.
        Await(() => bolt.IsLifted || (bolt.CanSwap && !from.IsObscured() && IsOpen(to) && Press(from) && bolt.IsLifted), Why);
        Dawdle(0.35f);
        Await(() => bolt.CanSwap && IsOpen(to) && Press(to) && !bolt.IsLifted, Why);

        bool IsOpen(NutBase hole) => (hole.Bolt is null || hole.Bolt == bolt) && !hole.IsObscured();

        string Why() => $"{name}: " + (
            !bolt.IsActive ? "the bolt is gone"
            : bolt.IsLocked ? "the bolt stays locked"
            : !bolt.IsLifted && from.IsObscured() ? "the bolt stays covered"
            : to.Bolt is not null ? "the hole is taken"
            : to.IsObscured() ? "the hole stays covered"
            : $"the press is ignored in the state {game.Referee.GamePlayStates}");
    }

    /// <summary>Runs frames until something is done or the level is won.</summary>
    void Await(Func<bool> done, Func<string> whyNot)
    {
        var (referee, deadline) = (game.Referee, Time.RealNow + Patience);
        for (var frames = 0; referee.PlayerStates != PlayerStates.Win && !done(); frames++)
        {
            // The clock stands still under an ad, hence the count of frames too.
            if (referee.IsDecided || Time.RealNow > deadline || frames > 2 * Patience / Play.FrameTime)
                throw new PlayException(whyNot() + (referee.IsDecided ? " (stuck, and lost)" : ""));

            game.Frame();
        }
    }

    bool Press(NutBase hole)
    {
        game.TapWorld(hole.Node.WorldPosition + new Vector2(Scatter(PressScatter), Scatter(PressScatter)));
        return true;
    }

    void Dawdle(float seconds) => game.Wait(seconds + MathF.Abs(Scatter(WaitScatter)));

    float Scatter(float reach) => jitter is null ? 0 : (2 * jitter.NextSingle() - 1) * reach;
}
