using System.Text.Json.Serialization;

namespace IsomatricBuildingSystem;

/// <summary>One item of a stored layout. The names are those in the player's saves.</summary>
/// <param name="buildingName">The item's name in the catalogue.</param>
/// <param name="areaPos">The origin of its footprint.</param>
/// <param name="areaSize">After any rotation or wall mirroring.</param>
/// <param name="placeType">The surface.</param>
/// <param name="skinColor">All zero for no skin.</param>
public sealed record RoomSaveData(string buildingName, Cell areaPos, Cell areaSize, PlaceType placeType, Color skinColor)
{
    /// <summary>Set for a rotated item whose footprint is square, and so can't tell. Left out of the saves otherwise.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool turned { get; init; }

    /// <summary>A lifted item is listed where it was picked up.</summary>
    public static RoomSaveData Of(Building item)
    {
        var ((position, size), placeType) = (item.Footing, item.RoomPlace.placeType);
        return new RoomSaveData(item.IsoBuildingSO.buildingName, position, size, placeType, item.BuildingSkin?.color ?? Color.Clear)
        {
            turned = item.IsMirrored && size.X == size.Y && !Isometry.IsWall(placeType),
        };
    }
}
