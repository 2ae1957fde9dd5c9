namespace Skarnel;

/// <summary>What a win writes into the player's progress, whichever screen follows it.</summary>
public static class LevelResult
{
    const int MostStars = 3;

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
