namespace Skarnel.Platform;

/// <summary>One of the invented things that house ads praise.</summary>
public sealed record HouseProduct(string Name, string Slogan, string Pitch, string Art, Color Color, double Stars)
{
    static int turn;

    public Picture Picture => Picture.Svg(Art);

    public static IReadOnlyList<HouseProduct> LoadAll() => Content.Json<IReadOnlyList<HouseProduct>>("house_ads.json", Check);

    /// <summary>They take turns. The calendar picks a run's first, which leaves the game's own randomness alone.</summary>
    public static HouseProduct Next()
    {
        var all = LoadAll();
        return all[(int)((Time.UtcNow.ToUnixTimeSeconds() / 3600 + turn++) % all.Count)];
    }

    static void Check(IReadOnlyList<HouseProduct> products, ContentCheck check)
    {
        check.That(products.Count > 0, "[0]", "there must be a product");
        foreach (var (index, product) in products.Index())
        {
            check.That(product is not null, $"[{index}]", "must not be null");
            check.That(Content.Exists($"art/{product.Art}.svg"), $"[{index}].art", $"there is no picture \"{product.Art}\"");
            check.That(product.Stars is >= 0 and <= 5, $"[{index}].stars", "must be from 0 to 5");
        }
    }
}
