namespace Skarnel;

/// <summary>The boosters. The names appear in storage keys, ad placements and analytics.</summary>
public enum FeatureType
{
    None = 0,
    Hint = 1,
    AddHole = 2,
    RemoveBolt = 3,
}
