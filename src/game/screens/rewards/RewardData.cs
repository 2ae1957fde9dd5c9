namespace Skarnel;

/// <summary>A reward as content files write it: <c>{ "resource": "Gold", "amount": 100 }</c>.</summary>
public sealed record RewardData(RewardData.Kind Resource, int Amount)
{
    public enum Kind
    {
        Gold,
        AddHole,
        RemoveBolt,
    }

    Picture GoldPicture => Amount switch
    {
        < 100 => Pictures.Coins,
        < 200 => Pictures.CoinPile,
        < 400 => Pictures.CoinSack,
        _ => Pictures.CoinChest,
    };

    public void Check(ContentCheck check, string field) => check.That(Amount > 0, $"{field}.amount", "expected a positive number");

    /// <summary>The more gold it is, the grander its picture.</summary>
    public RewardSO ToReward(int rewardId = 0) => Resource == Kind.Gold
        ? new RewardSO(GameResourceSO_Gold.Instance, Amount, rewardId, GoldPicture)
        : new RewardSO(new GameResourceSO_PuzzleFeature(FeatureDictionary.GetByType(Enum.Parse<FeatureType>(Resource.ToString()))), Amount, rewardId);
}
