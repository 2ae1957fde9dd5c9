namespace Skarnel;

/// <summary>The booster switch: at most one is in use, and none outlives the scene.</summary>
public sealed class FeatureHandler : Component
{
    readonly AddHoleFeature addHoleFeature = new();
    readonly RemoveBoltFeature removeBoltFeature = new();
    FeatureBase? currentFeature;

    /// <summary>Ends the booster in use and begins the one asked for, if any.</summary>
    public void UseFeature(FeatureType type)
    {
        // Ending first leaves a confirmed booster nothing to take back, and an unconfirmed one only its highlights.
        currentFeature?.OnEndUse();
        currentFeature?.Cancel();
        currentFeature = type switch
        {
            FeatureType.AddHole => addHoleFeature,
            FeatureType.RemoveBolt => removeBoltFeature,
            _ => null,
        };
        currentFeature?.OnBeginUse();
    }

    protected override void OnDisable() => currentFeature?.OnEndUse();
}
