namespace IsomatricBuildingSystem;

/// <summary>A decor item with its stored state: whether it is unlocked, and how many copies wait in the inventory.</summary>
public sealed class IsoBuildingSO
{
    public const string UnlockKey = "IsUnlock";
    public const string OwnedKey = "IsOwned";
    public const string NewKey = "IsNew";

    /// <summary>Colours closer than this, by squared distance, are the same.</summary>
    const float SameColor = 9.99999944e-11f;

    readonly ItemData data;

    internal IsoBuildingSO(ItemData data)
    {
        this.data = data;
        placeTypes = data.On switch
        {
            Mount.Wall => [PlaceType.RightWall, PlaceType.LeftWall],
            Mount.Carpet => [PlaceType.Carpet],
            _ => [PlaceType.Floor],
        };
        buildingSkins = [.. Enumerable.Range(0, data.Skins.Count).Select(skin => new BuildingSkin(Art, skin, data.Palette(skin)[0].Color))];
    }

    /// <summary>Raised by the first unlock of any item.</summary>
    public static event Action? OnUnlockBuilding;

    public event Action<int>? OnUpdateAmount;

    public event Action? OnUpdateValue;

    public ItemArt Art => data.Art;

    public Picture icon => Art.Icon;

    /// <summary>The name shown to the player, and the key of the item's stored amount.</summary>
    public string buildingName => data.Name;

    /// <summary>The surfaces that it may stand on, the preferred one first.</summary>
    public PlaceType[] placeTypes { get; }

    /// <summary>The surface that the art is drawn for.</summary>
    public PlaceType DefaultType => placeTypes[0];

    /// <summary>In cells of <see cref="DefaultType"/>, unmirrored.</summary>
    public (int X, int Y) Footprint => data.On == Mount.Wall ? ((int)data.Size.Y, (int)data.Size.X) : ((int)data.Size.X, (int)data.Size.Y);

    public int defaultAmount => data.Copies;

    public bool defaultUnlock => data.Copies > 0;

    public int price => data.Price;

    public GameResourceType unlockBy => data.By;

    public BuildingTab buildingTab => data.Tab;

    /// <summary>The first is the skin of a new copy. May be empty.</summary>
    public BuildingSkin[] buildingSkins { get; }

    /// <summary>Copies that stand in no room.</summary>
    public int currentAmount { get; private set; }

    public bool isUnlock { get; private set; }

    public bool isOwned { get; private set; }

    /// <summary>Unlocked, and not yet shown on a catalogue button.</summary>
    public bool isNew { get; private set; }

    public void Initialize()
    {
        var stored = Store.Get(buildingName, -1);
        currentAmount = stored < 0 ? defaultAmount : stored;
        isUnlock = defaultUnlock || Store.Get(UnlockKey + buildingName, false);
        isOwned = Store.Get(OwnedKey + buildingName, false);
        isNew = Store.Get(NewKey + buildingName, false);
    }

    /// <summary>Sets the inventory amount; it does not add to it.</summary>
    public void UpdateAmount(int newAmount)
    {
        currentAmount = newAmount;
        Store.Set(buildingName, newAmount);
        if (!isOwned)
        {
            isOwned = true;
            Store.Set(OwnedKey + buildingName, true);
        }

        OnUpdateValue?.Invoke();
        OnUpdateAmount?.Invoke(currentAmount);
    }

    /// <summary>Unlocks the item with exactly one copy. Rooms that this opens are open on return. Does nothing a second time.</summary>
    public void UnlockBuilding()
    {
        if (isUnlock)
            return;

        isUnlock = true;
        Store.Set(UnlockKey + buildingName, true);
        UpdateAmount(1);
        NewStateChange(true);
        OnUpdateValue?.Invoke();
        OnUnlockBuilding?.Invoke();
    }

    public void NewStateChange(bool isNew)
    {
        this.isNew = isNew;
        Store.Set(NewKey + buildingName, isNew);
    }

    /// <summary>Null when no skin has that colour. The all-zero colour always means no skin.</summary>
    public BuildingSkin? GetSkinWithColor(Color color) =>
        AreSame(color, Color.Clear) ? null : Array.Find(buildingSkins, skin => AreSame(skin.color, color));

    public bool SamePlaceType(PlaceType[] placeTypes) => placeTypes.All(this.placeTypes.Contains);

    public bool ContainPlaceType(PlaceType[] placeTypes) => placeTypes.Any(this.placeTypes.Contains);

    public override string ToString() => buildingName;

    static bool AreSame(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < SameColor;
}
