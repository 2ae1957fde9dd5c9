namespace Skarnel;

/// <summary>An amount of one resource. Granting it shows nothing: the screen that grants it picks the effect.</summary>
public sealed class RewardSO(GameResourceSO? gameResource, int amount, int rewardId = 0, Picture? icon = null)
{
    public readonly Picture? icon = icon ?? gameResource?.icon;
    public readonly int amount = amount;
    public readonly GameResourceSO? gameResource = gameResource;

    /// <summary>The reward's number in its list, such as its day on the daily track.</summary>
    public readonly int rewardId = rewardId;

    /// <summary>Gold flies as coins; anything else as its icon.</summary>
    public bool IsGold => gameResource is GameResourceSO_Gold;

    public void GetReward(int multip) => gameResource?.ModifyValue(multip * amount);
}
