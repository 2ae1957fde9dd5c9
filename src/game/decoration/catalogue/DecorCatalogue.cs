namespace IsomatricBuildingSystem;

/// <summary>The authored decor items, in the order of every list that shows them.</summary>
/// <param name="TutorialGift">The item that the first visit to a room hands out.</param>
sealed record DecorCatalogue(string TutorialGift, IReadOnlyList<ItemData> Items)
{
    public const string File = "decor/catalogue.json";

    public static DecorCatalogue Load() => Content.Json<DecorCatalogue>(File, static (catalogue, check) => catalogue.Check(check));

    public ItemData? Named(string name) => Items.FirstOrDefault(item => item.Name == name);

    void Check(ContentCheck check)
    {
        var names = new HashSet<string>();
        foreach (var item in Items)
        {
            check.That(item.Name.Length > 0 && names.Add(item.Name), $"{item.Name}.name", "each item needs a name of its own");
            item.Check(check);
        }

        check.That(names.Contains(TutorialGift), "tutorialGift", $"there is no item \"{TutorialGift}\"");
    }
}
