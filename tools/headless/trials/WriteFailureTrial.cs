namespace Skarnel.Headless;

/// <summary>
/// Plays a short evening, from the launch through a win to the quit, on a disk that fails at one of its writes. Play must go on, and the
/// next start must find every file readable and no gold counted as paid that the player didn't get.
/// </summary>
/// <param name="write">Counted from 0, renames and added lines included.</param>
/// <param name="forGood">A disk that has filled up or turned read-only; otherwise only this write fails, and nothing may be lost.</param>
public sealed class WriteFailureTrial(int write, bool forGood)
{
    const int Level = 3;

    static readonly Lazy<SavedGame> Before = new(() => SavedGame.AfterLevel(Level - 1));

    int writes;

    /// <summary>How many writes the evening takes on a sound disk.</summary>
    public static int CountWrites()
    {
        var trial = new WriteFailureTrial(int.MaxValue, forGood: false);
        trial.Run();
        return trial.writes;
    }

    /// <exception cref="PlayException">The game did not come through.</exception>
    public void Run()
    {
        using var game = Before.Value.Launch();
        game.Disk.Fails = _ => writes++ is var number && (forGood ? number >= write : number == write);

        game.WaitForScene();
        var goldBefore = game.Gold;
        game.Press("Play");
        game.WaitForScene(GameConfig.MAIN_SCENE);
        game.WinAndCollect();
        game.Pause();
        var earned = Progress(game);
        game.Quit();

        game.Disk.Fails = null;
        game.Relaunch();
        game.ProvePlayable();
        game.ProveAllReadable();
        if (!forGood && Progress(game) != earned)
            throw new PlayException($"The player had {earned}, and came back to {Progress(game)}.");
        if (LevelManager.Instance.GetLevelById(Level)!.amountGoldTaken is var paid && game.Gold < goldBefore + paid)
            throw new PlayException($"{paid} gold counts as paid, but the purse went from {goldBefore} to {game.Gold}.");
    }

    public override string ToString() => forGood ? $"write {write} and all after it fail" : $"write {write} fails";

    static (double Gold, int Stars, int Level) Progress(Play game) => (game.Gold, LevelManager.Instance.AmountStar, GameManager.Instance.MaxLevel);
}
