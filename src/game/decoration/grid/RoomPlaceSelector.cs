namespace IsomatricBuildingSystem;

/// <summary>Tells a touch which surface it is on.</summary>
public sealed class RoomPlaceSelector(PlaceType placeType) : Component
{
    public readonly PlaceType placeType = placeType;

    public RoomController RoomController => field ??= Node.GetInParents<RoomController>()!;

    /// <summary>A wall reaches up and out beyond its cells, so that a drag needn't be exact.</summary>
    public bool Covers(Vector2 point)
    {
        var cell = new GridLayout(PlaceType.Floor).WorldToCell(point);
        return placeType switch
        {
            PlaceType.LeftWall => cell.X < 0 && point.X < Isometry.FarCorner.X,
            PlaceType.RightWall => cell.Y < 0 && point.X >= Isometry.FarCorner.X,
            _ => RoomController.GetByType(placeType).Whole.Contains(cell),
        };
    }
}
