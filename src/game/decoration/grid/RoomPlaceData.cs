namespace IsomatricBuildingSystem;

/// <summary>A free place for an item: the origin of its footprint, and the surface.</summary>
public sealed record RoomPlaceData(Cell posInt, RoomPlace roomPlace);
