namespace IsomatricBuildingSystem;

/// <summary>Reads and paints the surfaces' tile maps: what fits where, which cells are taken, and the preview of a drop.</summary>
public sealed class GridBuildingSystem : Component
{
    /// <summary>The latest preview, whichever surface it was painted on.</summary>
    Area prevArea;

    public static GridBuildingSystem Instance { get; private set; } = null!;

    public Picture?[] GetTilesBlock(Area area, Tilemap tilemap) => [.. area.Cells().Select(cell => tilemap[cell with { Z = 0 }])];

    public void SetTilesBlock(Area area, TileType type, Tilemap tilemap, PlaceType placeType)
    {
        var tile = TileBaseDictionary.GetTileBase(type, placeType);
        foreach (var cell in area.Cells())
            tilemap[cell] = tile;
    }

    public void FillTiles(Picture?[] arr, Picture? tileBase) => Array.Fill(arr, tileBase);

    public bool CanTakeArea(RoomPlace roomPlace, Area area) =>
        GetTilesBlock(area, roomPlace.MainTilemap).All(tile => tile == roomPlace.Tile(TileType.White));

    public bool CanTakeAreaWithout(RoomPlace roomPlace, Area area, Area ignorArea) =>
        area.Cells().All(cell => ignorArea.Contains(cell) || roomPlace.MainTilemap[cell] == roomPlace.Tile(TileType.White));

    /// <summary>Marks the cells as taken, unchecked, and removes their preview.</summary>
    public void TakeArea(RoomPlace roomPlace, Area area)
    {
        SetTilesBlock(area, TileType.Empty, roomPlace.TempTilemap, roomPlace.placeType);
        SetTilesBlock(area, TileType.Green, roomPlace.MainTilemap, roomPlace.placeType);
    }

    /// <summary>Frees the cells of the item's area.</summary>
    public void RemoveMainArea(RoomPlace roomPlace, Building building) =>
        SetTilesBlock(building.area, TileType.White, roomPlace.MainTilemap, roomPlace.placeType);

    /// <summary>Removes the latest preview from this surface.</summary>
    public void ClearArea(RoomPlace roomPlace) => SetTilesBlock(prevArea, TileType.Empty, roomPlace.TempTilemap, roomPlace.placeType);

    /// <summary>Moves the item's area, but not the item, and previews it all green or all red.</summary>
    public void FollowDontSetPos(RoomPlace roomPlace, Building temp, Cell areaPos)
    {
        ClearArea(roomPlace);
        prevArea = temp.area = temp.area with { Position = areaPos };
        SetTilesBlock(temp.area, CanTakeArea(roomPlace, temp.area) ? TileType.Green : TileType.Red, roomPlace.TempTilemap, roomPlace.placeType);
    }

    /// <summary>As <see cref="FollowDontSetPos"/>, and the item moves onto its footprint.</summary>
    public void FollowBuilding(RoomPlace roomPlace, Building temp, Cell areaPos)
    {
        FollowDontSetPos(roomPlace, temp, areaPos);
        temp.Node.WorldPosition = MathBuildingWorldPos(roomPlace, temp);
    }

    public Vector2 MathBuildingWorldPos(RoomPlace roomPlace, Area area) => roomPlace.gridLayout.CentreOf(area);

    public Vector2 MathBuildingWorldPos(RoomPlace roomPlace, Building temp) => MathBuildingWorldPos(roomPlace, temp.area);

    /// <summary>The first origin at which a box of that size is free, or <see cref="Cell.None"/>.</summary>
    public Cell GetEmptyPosInt(RoomPlace roomPlace, Area area) =>
        Origins(roomPlace.xMax, roomPlace.yMax).FirstOrDefault(origin => CanTakeArea(roomPlace, area with { Position = origin }), Cell.None);

    /// <summary>Searches the surfaces in order. The area is as drawn for the first; on the other wall it is searched for mirrored.</summary>
    public RoomPlaceData? GetEmptyPosInt(RoomController roomController, PlaceType[] placeTypes, Area area)
    {
        foreach (var placeType in placeTypes)
        {
            var roomPlace = roomController.GetByType(placeType);
            var size = Building.IsMirroredOn(placeType, drawnFor: placeTypes[0]) ? area.Size.Swapped() : area.Size;
            if (GetEmptyPosInt(roomPlace, area with { Size = size }) is { X: >= 0 } posInt)
                return new RoomPlaceData(posInt, roomPlace);
        }

        return null;
    }

    /// <summary>The nearest origin that keeps the footprint on the surface, taken or not; <see cref="Cell.None"/> when there is none.</summary>
    public Cell GetMainGridNearest(Cell posInt, Cell size, RoomPlace roomPlace)
    {
        var (best, result, outside) = (int.MaxValue, Cell.None, roomPlace.Tile(TileType.Empty));
        foreach (var origin in Origins(roomPlace.xMax - size.X + 1, roomPlace.yMax - size.Y + 1))
        {
            var distance = Math.Abs(origin.X - posInt.X) + Math.Abs(origin.Y - posInt.Y);
            if (distance <= best && roomPlace.MainTilemap[origin] != outside)
                (best, result) = (distance, origin);
        }

        return result;
    }

    protected override void OnWake() => Instance = this;

    static IEnumerable<Cell> Origins(int xCount, int yCount)
    {
        for (var x = 0; x < xCount; x++)
        {
            for (var y = 0; y < yCount; y++)
                yield return new Cell(x, y);
        }
    }
}
