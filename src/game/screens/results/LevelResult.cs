using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>What a win writes into the player's progress, whichever screen follows it.</summary>
public static class LevelResult
{
    const int MostStars = 3;

    /// <summary>The win of the level being played, stored when it was decided; none before that.</summary>
    public static LevelWin? Won { get; private set; }

    /// <summary>
    /// Stores and pays a won level in the frame that decides it, so that a window closed during the celebration or under an ad
    /// keeps it: the best stars, the gold and the one-time rewards, and the levels that it opens. The screens only show this.
    /// </summary>
    /// <param name="shownBy">What shows the win, and holds its gold until the coins fly.</param>
    public static LevelWin Decide(LevelSO level, int stars, Component shownBy)
    {
        Forget();
        var offer = level.levelType == LevelType.Normal ? LevelManager.Instance.GetLevelSpecialByLevel(level) : null;
        var won = Won = new LevelWin(level, stars, GameManager.Instance.MaxLevel, level.buildingReward is { isUnlock: false } item ? item : null, offer)
        {
            Coins = new GoldOnTheWay(shownBy),
        };
        StoreStars(level, stars);
        won.Gold = Math.Max(0, level.AmountGoldCanTake());
        won.FirstPayment = !level.wasGiveReward;
        won.Coins.Add(() => level.GiveReward(1));
        if (level.levelType == LevelType.Normal)
            won.Next = UnlockNext(level);
        offer?.UnlockLevel();
        return won;
    }

    /// <summary>Shows whatever gold of the last win is still held. The scene that it was won in is going.</summary>
    public static void Forget()
    {
        Won?.Coins.Land();
        Won = null;
    }

    /// <summary>Keeps the level's best result, and adds what it gained to the star total.</summary>
    public static void StoreStars(LevelSO level, int stars)
    {
        var gained = Math.Clamp(stars - level.amountStar, 0, MostStars);
        level.UpdateAmountStar(stars);
        LevelManager.Instance.UpdateStar(LevelManager.Instance.AmountStar + gained);
    }

    /// <summary>Unlocks the normal level after this one and makes it the one to play. There is none after the last.</summary>
    public static LevelSO? UnlockNext(LevelSO level)
    {
        if (LevelManager.Instance.GetLevelById(level.gameId + 1) is not { } next)
            return null;
        next.UnlockLevel();
        return GameManager.Instance.levelSO = next;
    }
}

/// <summary>A win as it was stored, and its gold that is still to fly.</summary>
/// <param name="HighestBefore">The highest level before the win opened the next, where the progress bar starts.</param>
/// <param name="Reveal">The decor item that the win earned, which the celebration shows off.</param>
/// <param name="Offer">The special level that the win opened and offers in place of the win screen.</param>
public sealed record LevelWin(LevelSO Level, int Stars, int HighestBefore, IsoBuildingSO? Reveal, LevelSO? Offer)
{
    /// <summary>The gold that the win paid, without its bonus: what the screen shows, and what doubling adds again.</summary>
    public int Gold { get; set; }

    /// <summary>This win paid the level's one-time bonus and decor item.</summary>
    public bool FirstPayment { get; set; }

    public LevelSO? Next { get; set; }

    public required GoldOnTheWay Coins { get; init; }

    public bool Doubled { get; private set; }

    /// <summary>Pays the gold once more, at once, for a watched ad. Only the first call pays.</summary>
    public void Double()
    {
        if (Doubled)
            return;
        Doubled = true;
        Coins.Add(() => GameResourceSO_Gold.Instance.ModifyValue(Gold));
    }
}
