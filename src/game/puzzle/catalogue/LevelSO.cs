using IsomatricBuildingSystem;

namespace Skarnel;

public enum LevelType
{
    Normal = 0,
    Special = 1,
}

/// <summary>A level, the player's progress on it, and the rule that turns its stars into gold.</summary>
public sealed class LevelSO(string name, int gameId, LevelType levelType, bool defaultUnlock = false)
{
    public const string AmountStarSaveKey = "AmountStar";
    public const string UnlockLevelKey = "UnlockLevelKey";
    public const string GiveRewardKey = "GiveRewardKey";
    public const string AmountGoldTakedKey = "AmountGoldTakedKey";

    /// <summary>Names the level's file, and ends each of its storage keys.</summary>
    public string name { get; } = name;

    /// <summary>Normal and special levels are each numbered from 1, across all chapters.</summary>
    public int gameId { get; } = gameId;

    public LevelType levelType { get; } = levelType;

    /// <summary>Read from the level's file when it is first needed.</summary>
    public LevelData Data { get => field ??= LevelData.Load(name); init; }

    /// <summary>The length of the star timer, in seconds.</summary>
    public float timeplay => Data.StarTime;

    /// <summary>The decor item that the level's first payment unlocks.</summary>
    public IsoBuildingSO? buildingReward => LevelRewards.Load().Of(this)?.Decor is { } item ? BuildingSourceManager.Instance.GetBuildingByName(item) : null;

    /// <summary>The bonus that comes with the level's first payment.</summary>
    public RewardSO? rewardSO => field ??= LevelRewards.Load().Of(this)?.Bonus?.ToReward();

    /// <summary>The best result so far.</summary>
    public int amountStar { get; private set; }

    public bool isUnlock { get; private set; }

    /// <summary>The losses of a special level in this run. Not saved.</summary>
    public int loseAmount { get; set; }

    public bool wasGiveReward { get; private set; }

    /// <summary>Not counting any doubling.</summary>
    public int amountGoldTaken { get; private set; }

    /// <summary>Builds the level's board afresh.</summary>
    public Board pref() => new(Data);

    public void Initialize()
    {
        isUnlock = defaultUnlock || Store.Get(UnlockLevelKey + name, false);
        amountStar = Store.Get(AmountStarSaveKey + name, 0);
        wasGiveReward = Store.Get(GiveRewardKey + name, false);
        amountGoldTaken = Store.Get(AmountGoldTakedKey + name, 0);
    }

    /// <summary>The best result never drops, and more than three stars are ignored.</summary>
    public void UpdateAmountStar(int amount)
    {
        if (amount <= 3 && amount >= amountStar)
            Store.Set(AmountStarSaveKey + name, amountStar = amount);
    }

    public void UnlockLevel()
    {
        if (isUnlock)
            return;

        Store.Set(UnlockLevelKey + name, isUnlock = true);
        if (levelType == LevelType.Normal)
            GameManager.Instance.MaxLevel = gameId;
    }

    /// <summary>The gold that the best result is worth, less what has been paid.</summary>
    public int AmountGoldCanTake() =>
        (levelType == LevelType.Normal ? 20 : 50) * (amountStar switch { 1 => 1, 2 => 4, 3 => 10, _ => 0 }) - amountGoldTaken;

    /// <summary>The figure that the lose screens show. It can be negative.</summary>
    public int MaxGoldCanTake() => (levelType == LevelType.Normal ? 100 : 500) - amountGoldTaken;

    /// <summary>Pays the gold that is due, times <paramref name="multip"/>, and the first time the one-time reward.</summary>
    public void GiveReward(int multip)
    {
        if (AmountGoldCanTake() is > 0 and var gold)
        {
            GameManager.Instance.PlayerGold += gold * multip;
            SaveAmountGoldTaken(amountGoldTaken + gold);
        }

        if (wasGiveReward)
            return;

        Store.Set(GiveRewardKey + name, wasGiveReward = true);
        rewardSO?.GetReward(1);
        buildingReward?.UnlockBuilding();
    }

    public void SaveAmountGoldTaken(int value) => Store.Set(AmountGoldTakedKey + name, amountGoldTaken = value);
}
