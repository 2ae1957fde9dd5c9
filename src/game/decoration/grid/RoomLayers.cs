namespace IsomatricBuildingSystem;

/// <summary>The drawing orders of the decoration scene, back to front. The bare room is at 0.</summary>
static class RoomLayers
{
    public const int Background = -1;
    public const int Carpets = 1;
    public const int Grids = 2;
    public const int WallItems = 3;
    public const int Furniture = 4;

    /// <summary>Over the furniture, so that a red footprint isn't hidden by the very item that is in its way.</summary>
    public const int Previews = 5;

    /// <summary>Added to an item's own layer.</summary>
    public const int Lifted = 10;

    public const int Effects = 20;

    public static int ItemsOn(PlaceType surface) => surface switch
    {
        PlaceType.Carpet => Carpets,
        PlaceType.Floor => Furniture,
        _ => WallItems,
    };
}
