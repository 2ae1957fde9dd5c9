namespace Skarnel.Headless;

/// <summary>What the fault trials ask of a game that has come through trouble.</summary>
public static class TrialPlay
{
    /// <summary>Under this key a game that is to be killed keeps a copy of its gold, in the store and in the preferences.</summary>
    public const string CountKey = "TrialCount";

    /// <summary>The buttons that lead from any start to the board, the most pressing first.</summary>
    static readonly string[] WayToTheBoard = ["Continue", "Accept", "Play"];

    /// <summary>Presses on from the start until a bolt of some level has been lifted.</summary>
    public static void ProvePlayable(this Play game)
    {
        game.WaitForScene();
        for (var tries = 0; tries < 30; tries++)
        {
            game.Wait(0.5f);
            game.CloseInterstitial();
            if (Array.Find(WayToTheBoard, game.CanPress) is { } button)
                game.Press(button);
            else if (game.Scene == GameConfig.MAIN_SCENE && LiftsABolt(game))
                return;
            else if (game.Hand is { } hand)
                game.Tap(hand);
        }

        throw new PlayException($"No level could be played. The screen says: {string.Join(" | ", game.Texts)}");
    }

    /// <summary>Fails if this launch came upon a stored file that it could not read.</summary>
    public static void ProveAllReadable(this Play game)
    {
        if (game.Logged.FirstOrDefault(line => line.Message.Contains("Can't read")).Message is { } complaint)
            throw new PlayException(complaint);
    }

    /// <summary>Wins the level at hand, and returns in the next one.</summary>
    public static void WinAndCollect(this Play game)
    {
        var won = game.Referee;
        game.Win();
        game.Press("Next");
        game.WaitUntil(() =>
        {
            game.CloseInterstitial();
            return won.IsDestroyed;
        });
    }

    static bool LiftsABolt(Play game)
    {
        game.TapHole(game.Board.Level.Solution[0].From);
        return game.Board.Holes.Any(hole => hole.Bolt is { IsLifted: true });
    }
}
