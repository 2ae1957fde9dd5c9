using System.CommandLine;

namespace Skarnel.Workshop;

/// <summary>
/// Rehearses a new player's first level, and prints it for <c>.ci/window</c> to repeat in a real window, a step a line:
/// <c>await TEXT</c> in the log, <c>wait SECONDS</c>, or <c>click X Y</c> in window pixels. With <c>--kept DIR</c> it prints
/// instead what the next start of a data folder will hold, for the window to check what a quit kept.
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
        var kept = new Option<DirectoryInfo?>("--kept") { Description = "Prints the highest level and the gold that this data folder holds." };
        var command = new Command("clicks", "Prints the clicks that win a new player's first level.") { size, kept };
        command.SetAction(given =>
        {
            if (given.GetValue(kept) is { } folder)
                Kept(folder.FullName);
            else
                Rehearse(given.GetValue(size));
        });
        return command;
    }

    /// <summary>Starts on a copy of the folder, as the next start would.</summary>
    static void Kept(string folder)
    {
        using var game = SavedGame.Read(folder).Launch();
        game.WaitUntil(() => GameManager.InstanceOrNull is { IsPlayerDataLoaded: true });
        Console.WriteLine($"level {GameManager.Instance.MaxLevel}, {GameManager.Instance.PlayerGold} gold");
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
