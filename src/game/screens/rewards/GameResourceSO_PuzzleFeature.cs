namespace Skarnel;

/// <summary>The player's count of one booster.</summary>
public sealed class GameResourceSO_PuzzleFeature(FeatureSO? featureSO) : GameResourceSO(featureSO?.icon)
{
    public readonly FeatureSO? featureSO = featureSO;

    public override void ModifyValue(int value)
    {
        // The count in memory may include one that a tutorial only lent.
        featureSO?.Initialize();
        featureSO?.SaveAmount(featureSO.amount + value);
    }
}
