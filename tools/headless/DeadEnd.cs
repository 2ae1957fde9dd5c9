namespace Skarnel.Headless;

/// <summary>
/// Tells, without searching, a board that can't be won and that the game never decides: at rest, and nothing the player can
/// still do frees a plate. Every plate still up hangs only on locked bolts whose keys lie untouched, or every plate still up
/// hangs on bolts and none can be lifted while free holes keep the stuck countdown from starting. What it finds is sure; a
/// board that is hopeless for deeper reasons passes for open.
/// </summary>
public static class DeadEnd
{
    const float KeyStill = 0.01f;

    /// <summary>Why the board is at a dead end, or null. A rotor is given a full turn first, as it may yet sweep a key or uncover a bolt.</summary>
    public static string? Find(Play game)
    {
        if (Of(game) is null)
            return null;

        var rotors = game.Board.Plates.Zip(game.Board.Level.Plates).Where(plate => plate.First.IsRunning && plate.Second.Spin != 0).ToList();
        if (rotors.Count > 0)
            game.Wait(360 / rotors.Min(rotor => MathF.Abs(rotor.Second.Spin)) + 1);
        return Of(game);
    }

    /// <summary>Why the board is at a dead end this moment, or null. A board in motion isn't judged.</summary>
    public static string? Of(Play game)
    {
        var board = game.Board;
        var busy = board.GetAllInChildren<Bolt>().Exists(static bolt => bolt.IsActive && !bolt.CanSwap && !bolt.IsLocked);
        if (game.Referee.IsDecided || busy || !SolutionPlayer.IsCalm(board)
            || board.Plates.Index().Where(static plate => plate.Item.IsRunning).ToList() is not [_, ..] up)
        {
            return null;
        }

        var locked = LockedForGood(board);
        var pins = up.ConvertAll(plate => game.PinsOf(plate.Item).ToList());
        var movable = game.MovableBolts().Select(hole => board.Holes[hole].Bolt!).ToList();

        // A bolt in the way of a swing can be lifted out of it.
        if (pins.TrueForAll(bolts => bolts.Count > 0 && bolts.TrueForAll(locked.Contains)) && !up.Exists(plate => movable.Exists(plate.Item.LiesOn)))
        {
            return $"plates {string.Join(", ", up.Select(static plate => plate.Index))} hang only on the locked bolts in holes "
                + $"{string.Join(", ", pins.SelectMany(static bolts => bolts).Distinct().Order())}, whose keys lie untouched";
        }

        // A plate that no bolt holds is nudged every second, and may yet slide off and uncover a bolt: that is a stall.
        if (pins.TrueForAll(static bolts => bolts.Count > 0) && game.FreeHoles().ToList() is [_, ..] free && !game.MovableBolts().Any())
            return $"no bolt can be lifted, while holes {string.Join(", ", free)} stay free";

        return null;
    }

    /// <summary>Holes whose bolt is locked and whose key still lies where the level put it, so no key is on its way.</summary>
    static HashSet<int> LockedForGood(Board board)
    {
        var untaken = board.GetAllInChildren<BoltKey>().ConvertAll(static key => key.Node.Position);
        return [.. board.Level.Keys
            .Where(key => board.Holes[key.Bolt].Bolt is { IsLocked: true } && untaken.Exists(at => Vector2.Distance(at, key.At) < KeyStill))
            .Select(static key => key.Bolt)];
    }
}
