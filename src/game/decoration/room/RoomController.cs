namespace IsomatricBuildingSystem;

/// <summary>A room with its four surfaces, and the storing and restoring of what stands on them.</summary>
public sealed class RoomController : Component
{
    public const string roomDataSaveKey = "RoomData_";

    public readonly RoomPlace roomFloor = new(PlaceType.Floor);
    public readonly RoomPlace roomLeftWall = new(PlaceType.LeftWall);
    public readonly RoomPlace roomRightWall = new(PlaceType.RightWall);
    public readonly RoomPlace roomCarpet = new(PlaceType.Carpet);

    readonly Sprite visual = new(null);

    /// <summary>Builds an empty room on a node of its own, which belongs at the world's origin.</summary>
    public RoomController() => new Node("Room") { visual, roomFloor, roomLeftWall, roomRightWall, roomCarpet }.Add(this);

    public RoomSO RoomSO { get; private set; } = null!;

    public IEnumerable<RoomPlace> Surfaces => Enum.GetValues<PlaceType>().Select(GetByType);

    /// <summary>Surface by surface, and back to front on each.</summary>
    public IEnumerable<Building> Items => Surfaces.SelectMany(surface => surface.Items);

    static Color GhostTint => Palette.Blue.Lighter(0.6f).WithAlpha(0.55f);

    static GridBuildingSystem Grid => GridBuildingSystem.Instance;

    /// <summary>About ten times the fullest room that play has furnished (98 items), so that no layout can make a visit slow.</summary>
    public const int MaxStoredItems = 1000;

    /// <summary>What was left standing in a room; nothing for one that was never visited.</summary>
    public static List<RoomSaveData> StoredLayout(RoomSO room)
    {
        var stored = Store.Get<List<RoomSaveData?>?>(SaveKey(room), null)?.OfType<RoomSaveData>().ToList() ?? [];
        if (stored.Count <= MaxStoredItems)
            return stored;

        Log.Warning($"The layout of {room.roomType} holds {stored.Count} items, more than play can place; only the first {MaxStoredItems} count");
        return stored[..MaxStoredItems];
    }

    public void SetSource(RoomSO roomSO)
    {
        RoomSO = roomSO;
        ShowVisual();
        SpawnBuildingInData();
    }

    public void ShowVisual() => visual.Picture = RoomSO.Art.Room;

    public int GetRoomId() => RoomSO.id;

    public RoomPlace GetByType(PlaceType placeType) => placeType switch
    {
        PlaceType.LeftWall => roomLeftWall,
        PlaceType.RightWall => roomRightWall,
        PlaceType.Carpet => roomCarpet,
        _ => roomFloor,
    };

    public List<RoomSaveData> LoadRoomData() => StoredLayout(RoomSO);

    public void SaveRoomData()
    {
        var list = new List<RoomSaveData>();
        foreach (var surface in Surfaces)
            SavePlace(surface.placeType, list);
        Store.Set(SaveKey(RoomSO), list);
    }

    public void SavePlace(PlaceType placeType, List<RoomSaveData> list) => list.AddRange(GetByType(placeType).Items.Select(RoomSaveData.Of));

    /// <summary>Restores the stored layout. An item that no longer fits moves to free cells or, failing that, to the inventory.</summary>
    public void SpawnBuildingInData()
    {
        var misfits = new List<(IsoBuildingSO Item, RoomSaveData Record)>();
        foreach (var record in LoadRoomData())
        {
            if (BuildingSourceManager.Instance.GetBuildingByName(record.buildingName) is { } item && !TryRestore(item, record))
                misfits.Add((item, record));
        }

        // They go last, so as not to take the cells of an item that is still to come.
        foreach (var (item, record) in misfits)
            Rehouse(item, record);

        // The layout has to change together with the inventory, or the next visit would return those copies again.
        if (misfits.Count > 0)
            SaveRoomData();
    }

    /// <summary>Shows a ghost of an item at other cells of its surface.</summary>
    public void SpawnFakeBuilding(Building building, Cell posInt)
    {
        var (roomPlace, skin) = (building.RoomPlace, building.GetSkinTransform());
        roomPlace.fakePlaceables.SetActive(true);
        roomPlace.fakePlaceables.Add(new Sprite(skin.Picture)
        {
            Offset = skin.Position,
            Color = GhostTint,
            Scale = building.GetVisual().Scale,
            Position = Grid.MathBuildingWorldPos(roomPlace, building.area with { Position = posInt }),
        });
    }

    public void HideFakeBuilding(Building building) => building.RoomPlace.fakePlaceables.SetActive(false);

    public void HiddenPlace(PlaceType placeType, bool isHidden) => GetByType(placeType).Hidden(isHidden);

    public void HiddenFloor(bool isHidden)
    {
        roomFloor.Hidden(isHidden);
        roomCarpet.Hidden(isHidden);
    }

    static string SaveKey(RoomSO room) => roomDataSaveKey + room.roomType;

    /// <summary>The footprint that the item has today, turned as it was stored. The catalogue may have changed since.</summary>
    static Cell SizeOn(PlaceType surface, IsoBuildingSO item, RoomSaveData record)
    {
        var size = Building.AreaOf(item).Size;
        var turned = Isometry.IsWall(surface) ? Building.IsMirroredOn(surface, item.DefaultType) : record.areaSize == size.Swapped();
        return turned ? size.Swapped() : size;
    }

    bool TryRestore(IsoBuildingSO item, RoomSaveData record)
    {
        var roomPlace = GetByType(record.placeType);
        var area = new Area(record.areaPos, SizeOn(roomPlace.placeType, item, record));
        if (!item.placeTypes.Contains(roomPlace.placeType) || !roomPlace.Whole.Contains(area.Position) || !Grid.CanTakeArea(roomPlace, area))
            return false;

        var copy = IBGamePlayManager.Instance.SpawnBySaveData(item, area, roomPlace, record.skinColor);
        if (record.turned && area.Size.X == area.Size.Y)
            copy.Rotate();
        return true;
    }

    void Rehouse(IsoBuildingSO item, RoomSaveData record)
    {
        var drawn = Building.AreaOf(item);
        if (Grid.GetEmptyPosInt(this, item.placeTypes, drawn) is not { } free
            || !TryRestore(item, record with { areaPos = free.posInt, areaSize = drawn.Size, placeType = free.roomPlace.placeType }))
        {
            item.UpdateAmount(item.currentAmount + 1);
        }
    }
}
