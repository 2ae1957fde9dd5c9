namespace Skarnel;

/// <summary>The catalogue of boosters, in the order of their files' names.</summary>
public static class FeatureDictionary
{
    static FeatureSO[]? featureSOs;

    public static FeatureSO[] FeatureSOs =>
        featureSOs ??= [.. Content.List(GameConfig.FEATURE_RESOURCE_PATH, "*.json").Select(file => new FeatureSO(FeatureData.Read(file)))];

    public static FeatureSO? GetByType(FeatureType type) => Array.Find(FeatureSOs, feature => feature.featureType == type);
}
