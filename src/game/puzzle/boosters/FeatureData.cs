/*
 * Reads one booster's file and checks its values, so that FeatureDictionary can build a FeatureSO
 * from them.
 */
namespace Skarnel;

/// <summary>A booster's file. <paramref name="Icon"/> names a picture under <c>content/art</c>.</summary>
public sealed record FeatureData(FeatureType FeatureType, string Title, string Description, string Icon, int LevelUnlocked, int Price)
{
    public static FeatureData Read(string file) => Content.Json<FeatureData>(file, static (data, check) =>
    {
        check.That(data.FeatureType != FeatureType.None, "featureType", "expected a booster");
        // Icon has neither folder nor extension: "drill" stands for art/drill.svg.
        check.That(Content.Exists($"art/{data.Icon}.svg"), "icon", "there is no such picture");
        check.That(data.LevelUnlocked >= 1, "levelUnlocked", "expected a level's number");
        // A price of 0 passes.
        check.That(data.Price >= 0, "price", "it can't be negative");
    });
}
