namespace IsomatricBuildingSystem;

/// <summary>Finds what a touch at a world point is on.</summary>
public static class IsoBuildingUtils
{
    /// <summary>How far a touch may miss a thin item, such as a lamp's stem, in world units.</summary>
    const float Slack = 0.12f;

    /// <summary>The item that is seen at the point or, failing that, one that it only just misses.</summary>
    public static Building? GetBuildingInRay(Vector2 point, RoomController roomController)
    {
        var frontToBack = roomController.Items.OrderBy(item => item.RoomPlace.placeables.Order).Reverse().ToList();
        return frontToBack.Find(item => item.Covers(point)) ?? frontToBack.Find(item => item.Covers(point, Slack));
    }

    public static RoomPlaceSelector? SelectorInRay(Vector2 point, RoomController roomController) =>
        roomController.Node.GetAllInChildren<RoomPlaceSelector>().Find(selector => selector.Covers(point));
}
