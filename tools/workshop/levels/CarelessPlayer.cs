namespace Skarnel.Workshop;

/// <summary>Measures a level by how often it can be won without thought: any bolt that pins a plate goes to any free hole.</summary>
sealed class CarelessPlayer(Play game, int seed)
{
    const int MovesPerSolutionMove = 3;
    const float Patience = 4;

    // A plate hangs a little off the middle of its bolts.
    const float PinReach = 0.1f;

    readonly Random random = new(seed);
    readonly SolutionPlayer hands = new(game, seed);

    public bool Wins()
    {
        for (var left = MovesPerSolutionMove * game.Board.Level.Solution.Count; left > 0; left--)
        {
            if (!game.TryWaitUntil(() => game.Referee.IsDecided || (FreeHoles().Any() && PinningBolts().Any()), Patience) || game.Referee.IsDecided)
                break;

            try
            {
                hands.Make(new Move(Any(PinningBolts()), Any(FreeHoles())));
            }
            catch (PlayException)
            {
                // A plate came to rest over the hole, or a bomb took the bolt; the move is forfeit.
            }

            hands.LetSettle();
        }

        return game.TryWaitUntil(() => game.Referee.PlayerStates == PlayerStates.Win, game.Board.Plates.All(plate => plate.IsFree()) ? Patience : 0);
    }

    IEnumerable<int> FreeHoles() => Holes(hole => hole.IsFree());

    IEnumerable<int> PinningBolts()
    {
        var markers = game.Board.Plates.Where(plate => plate.IsRunning)
            .SelectMany(plate => plate.Node.GetAllInChildren<NutCenter>(), (_, marker) => marker.Node.WorldPosition).ToList();
        return Holes(hole => hole.Bolt is { CanSwap: true } && !hole.IsObscured()
            && markers.Exists(marker => Vector2.Distance(marker, hole.Node.WorldPosition) < PinReach));
    }

    IEnumerable<int> Holes(Func<NutBase, bool> test) => game.Board.Holes.Index().Where(hole => test(hole.Item)).Select(hole => hole.Index);

    int Any(IEnumerable<int> holes) => random.GetItems(holes.ToArray(), 1)[0];
}
