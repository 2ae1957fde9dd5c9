/*
 * Builds one tile for each pair of surface and kind at the first request and keeps the array, so
 * that later lookups return the same Picture objects, which Tilemap compares.
 */
namespace IsomatricBuildingSystem;

/// <summary>Every kind of tile for every surface.</summary>
[ProcessWide]
public static class TileBaseDictionary
{
    static TileBaseSO[]? tileBaseSOs;

    public static TileBaseSO[] TileBaseSOs => tileBaseSOs ??=
    [
        .. from placeType in Enum.GetValues<PlaceType>()
           from tileType in Enum.GetValues<TileType>()
           select new TileBaseSO(placeType, tileType),
    ];

    public static Picture? GetTileBase(TileType tileType, PlaceType placeType) =>
        Array.Find(TileBaseSOs, tile => tile.placeType == placeType && tile.tileType == tileType)?.tileBase;
}
