namespace IsomatricBuildingSystem;

/// <summary>The four surfaces of a room. Layouts store them by number.</summary>
public enum PlaceType
{
    Floor = 0,
    LeftWall = 1,
    RightWall = 2,
    Carpet = 3,
}
