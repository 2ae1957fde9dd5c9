namespace IsomatricBuildingSystem;

/// <summary>One of a room's four surfaces. Its main map is the only record of which cells are taken.</summary>
public sealed class RoomPlace : Node
{
    const float GridFadeTime = 0.2f;

    public readonly int xMax;
    public readonly int yMax;
    public readonly PlaceType placeType;
    public readonly GridLayout gridLayout;
    public readonly Tilemap MainTilemap;

    /// <summary>Shows where a dragged item would land.</summary>
    public readonly Tilemap TempTilemap;

    /// <summary>The parent of the items that stand here, back to front.</summary>
    public readonly Node placeables;

    /// <summary>The parent of the tutorial's ghost.</summary>
    public readonly Node fakePlaceables;

    public readonly Node placeVisual;
    public bool isHidden;

    public RoomPlace(PlaceType placeType) : base(placeType.ToString())
    {
        (this.placeType, gridLayout) = (placeType, new GridLayout(placeType));
        (xMax, yMax) = Isometry.Extent(placeType);
        MainTilemap = new Tilemap(gridLayout, TileType.White) { Color = Color.White.WithAlpha(0), Order = RoomLayers.Grids };
        TempTilemap = new Tilemap(gridLayout, TileType.Green, TileType.Red) { Order = RoomLayers.Previews };
        foreach (var cell in Whole.Cells())
            MainTilemap[cell] = Tile(TileType.White);

        placeVisual = Add(new Node("Tiles") { MainTilemap, TempTilemap }.AsInterface());
        placeables = Add(new Node("Items") { Order = RoomLayers.ItemsOn(placeType) });
        fakePlaceables = Add(new Node("Ghosts") { Order = RoomLayers.Previews }.AsInterface());
        Add(new RoomPlaceSelector(placeType));
    }

    public RoomController RoomController => field ??= GetInParents<RoomController>()!;

    /// <summary>All its cells.</summary>
    public Area Whole => new(default, new Cell(xMax, yMax, 1));

    /// <summary>Back to front, without those that are on their way back to the inventory.</summary>
    public IEnumerable<Building> Items => placeables.GetAllInChildren<Building>().Where(item => !item.IsRemoved);

    public Picture? Tile(TileType kind) => TileBaseDictionary.GetTileBase(kind, placeType);

    /// <summary>Takes an item in where it stands, and puts the items in their drawing order.</summary>
    public void SetChild(Building child)
    {
        child.Node.SetParent(placeables);
        child.Node.Scale = Vector2.One;
        DepthOrder.Sort(this);
    }

    public void Hidden(bool isHidden)
    {
        this.isHidden = isHidden;
        placeables.SetActive(!isHidden);
        placeVisual.SetActive(!isHidden);
    }

    /// <summary>Fades the outlines of the free cells in or out.</summary>
    public void ShowGrid(bool show)
    {
        MainTilemap.KillTweens();
        MainTilemap.TweenAlpha(show ? 1 : 0, GridFadeTime);
    }
}
