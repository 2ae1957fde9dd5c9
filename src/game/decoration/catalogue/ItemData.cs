namespace IsomatricBuildingSystem;

/// <summary>What an item stands or hangs on.</summary>
enum Mount
{
    Floor,
    Carpet,
    Wall,
}

/// <summary>One entry of the decor catalogue.</summary>
/// <param name="Size">Cells along the right wall, and cells out from it (or down it, for a wall item).</param>
/// <param name="Copies">Copies that a new player owns; with any, the item starts unlocked.</param>
sealed record ItemData(string Name, BuildingTab Tab, Mount On, Vector2 Size, GameResourceType By, int Price = 0, int Copies = 0)
{
    /// <summary>Each is a palette, <c>"teal/cream"</c>: the model's materials a, b and so on.</summary>
    public IReadOnlyList<string> Skins { get; init; } = [];

    public ItemArt Art => LazyInitializer.EnsureInitialized(ref field, () => new ItemArt(this));

    public Material[] Palette(int skin) => Skins.Count == 0 ? [] : Array.ConvertAll(Skins[skin].Split('/'),
        name => Material.Find(name, []) ?? throw new ContentException(DecorCatalogue.File, $"{Name}.skins", $"there is no material \"{name}\""));

    public Model Build(int skin) => Model.Of(Name, Palette(skin), DecorCatalogue.File);

    public void Check(ContentCheck check)
    {
        var rows = On == Mount.Wall ? Isometry.WallRows : Isometry.FloorCells;
        check.That(Size == Vector2.Round(Size) && Size.X is >= 1 and <= Isometry.FloorCells && Size.Y >= 1 && Size.Y <= rows, $"{Name}.size", "expected whole cells that fit its surface");
        check.That(Copies >= 0, $"{Name}.copies", "can't be negative");
        check.That(Price >= (By == GameResourceType.Gold && Copies == 0 ? 1 : 0), $"{Name}.price", "an item that is sold for gold needs a price");
        check.That(Enumerable.Range(0, Skins.Count).DistinctBy(skin => Palette(skin)[0].Color).Count() == Skins.Count, $"{Name}.skins", "each skin needs a first colour of its own");
    }
}
