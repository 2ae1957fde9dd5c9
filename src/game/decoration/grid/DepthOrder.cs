namespace IsomatricBuildingSystem;

/// <summary>
/// Puts a surface's items in their drawing order. Height on the screen alone won't do: a stool in front of
/// the far end of a sofa stands higher than the sofa's centre.
/// </summary>
static class DepthOrder
{
    public static void Sort(RoomPlace surface)
    {
        GameUtils.SortChildByPositionY(surface.placeables);

        // Footprints that don't overlap can't hide each other in a circle, so one is always rearmost.
        var waiting = surface.Items.ToList();
        while (waiting.Count > 0)
        {
            var rearmost = waiting.Find(item => !waiting.Exists(other => other != item && IsBehind(other.Footing, item.Footing, surface.placeType))) ?? waiting[0];
            rearmost.Node.SiblingIndex = surface.placeables.Children.Count;
            waiting.Remove(rearmost);
        }
    }

    /// <summary>The room is seen from above, so what hangs higher on a wall is nearer.</summary>
    static bool IsBehind(Area far, Area near, PlaceType surface) =>
        (surface == PlaceType.RightWall ? near.Position.X < far.End.X : far.Position.X < near.End.X)
        && (surface == PlaceType.LeftWall ? near.Position.Y < far.End.Y : far.Position.Y < near.End.Y);
}
