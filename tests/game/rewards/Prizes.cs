/*
 * Holds a snapshot of the player's gold and boosters, so that a test can work out with Plus what a
 * reward should leave and compare it with Held by value. The static helpers play steps that the
 * reward tests share, such as claiming a prize or leaving and launching again.
 */
namespace Skarnel.Tests;

/// <summary>Everything that a reward can add to.</summary>
readonly record struct Prizes(double Gold, int Drills, int Screwdrivers)
{
    public static Prizes Held => new(GameManager.Instance.PlayerGold, Booster(FeatureType.AddHole).amount, Booster(FeatureType.RemoveBolt).amount);

    public static bool HasBadge<T>(Play game) where T : CountdownButton => game.Find<T>().Tile.GetAllInChildren<Widget>().Exists(part => part.Name == "Notification");

    /// <summary>Takes the prize of the claim popup, plain or doubled.</summary>
    public static void Claim(Play game, int multiplier)
    {
        if (multiplier == 2)
            game.WatchAd("Claim x2");
        else
            game.Press("Claim x1");
    }

    /// <summary>
    /// A leftover part of a frame costs a whole one, so 2.5 frames' worth runs three; zero seconds
    /// runs none.
    /// </summary>
    public static void WaitWithClockStopped(float seconds)
    {
        for (var frames = seconds / Play.FrameTime; frames > 0; frames--)
            App.Frame(Play.FrameTime);
    }

    /// <summary>Leaves, and comes back by a fresh launch.</summary>
    public static void Leave(Play game, Leaving how)
    {
        // A crash has no case: the game gets neither a quit nor a pause, so the relaunch finds
        // only what was stored before.
        switch (how)
        {
            case Leaving.ForThePuzzle:
                GameManager.Instance.LoadScene(GameConfig.MAIN_SCENE);
                game.WaitForScene(GameConfig.MAIN_SCENE);
                game.Quit();
                break;
            case Leaving.ByQuitting:
                game.Quit();
                break;
            case Leaving.ByAKillWhileMinimised:
                game.Pause();
                break;
        }
        game.Relaunch();
        game.WaitForScene();
    }

    /// <summary>
    /// The reward's picture decides what grows; one that is neither drill nor screwdriver counts as
    /// gold.
    /// </summary>
    public Prizes Plus(RewardSO reward, int times = 1) => Plus(reward.icon, reward.amount * times);

    /// <summary>Tells the kind of prize by its picture, as a player does.</summary>
    public Prizes Plus(Picture? picture, int amount) =>
        picture == Pictures.Drill ? this with { Drills = Drills + amount }
        : picture == Pictures.Screwdriver ? this with { Screwdrivers = Screwdrivers + amount }
        : this with { Gold = Gold + amount };

    static FeatureSO Booster(FeatureType type) => FeatureDictionary.GetByType(type)!;
}
