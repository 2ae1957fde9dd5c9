namespace IsomatricBuildingSystem;

/// <summary>Which room's art is shown. A layout is stored under the value's name.</summary>
public enum RoomType
{
    Room1,
    Room2,
    Room3,
    Room4,
    Room5,
    Room6,
    Room7,
    Room8,
    Room9,
    Room10,
    Room11,
    Room12,
    Room13,
    Room14,
    Room15,
    Room16,
}
