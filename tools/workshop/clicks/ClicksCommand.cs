using System.CommandLine;

namespace Skarnel.Workshop;

/// <summary>
/// Rehearses a new player's first level, and prints it for <c>.ci/window</c> to repeat in a real window, a step a line:
/// <c>await TEXT</c> in the log, <c>wait SECONDS</c>, or <c>click X Y</c> in window pixels.
/// </summary>
static class ClicksCommand
{
    /// <summary>Before every click; long enough for fades and flying bolts, even on a busy machine.</summary>
    const int Pause = 2;

    /// <summary>The buttons that a new player may have to press to get at the board.</summary>
    static readonly string[] Gates = ["Continue", "Accept"];

    public static Command Create()
    {
        var size = new WindowSizeOption();
        var command = new Command("clicks", "Prints the clicks that win a new player's first level.") { size };
        command.SetAction(given => Rehearse(given.GetValue(size)));
        return command;
    }

    static void Rehearse((int, int) window)
    {
        using var game = Play.Launch(new Setup { NewPlayer = true, Window = window });
        Await(game, $"Scene: {GameConfig.MAIN_SCENE}");
        game.Frame();

        foreach (var hole in game.Board.Level.Solution.SelectMany(move => new[] { move.From, move.To }))
        {
            PassGates(game);
            Click(game, Camera.Main.WorldToScreen(game.Board.Holes[hole].Node.WorldPosition));
        }

        Await(game, $"Level decided: {PlayerStates.Win}");
    }

    static void PassGates(Play game)
    {
        for (var passed = 0; passed <= Gates.Length; passed++)
        {
            Console.WriteLine($"wait {Pause}");
            game.Wait(Pause);
            if (Stage.FindAll<Button>().FirstOrDefault(button => Gates.Contains(button.Name) && game.CanPress(button)) is not { } gate)
                return;

            Click(game, gate.ScreenPosition);
        }
    }

    static void Await(Play game, string logged)
    {
        Console.WriteLine($"await {logged}");
        game.WaitUntil(() => game.Logged.Any(line => line.Message.Contains(logged)), what: $"\"{logged}\" in the log");
    }

    static void Click(Play game, Vector2 point)
    {
        var pixel = Screen.ToWindow(point);
        Console.WriteLine($"click {pixel.X:0} {pixel.Y:0}");
        game.Tap(point);
    }
}
