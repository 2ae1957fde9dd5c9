namespace IsomatricBuildingSystem;

/// <summary>Brings the chosen room into the scene.</summary>
public sealed class HouseHandler : Component
{
    /// <summary>The room that the player chose; with none chosen, the first becomes it.</summary>
    public static RoomSO ChosenRoom => GameManager.Instance.roomSO ??= RoomDictionary.RoomSOs[0];

    /// <summary>
    /// The room that the home screen shows and leads into: the chosen one, unless it is locked, as it may be when completing its levels chose it.
    /// Failing that, the highest open room that has anything in it.
    /// </summary>
    public static RoomSO HomeRoom => GameManager.Instance.roomSO is { isUnlock: true } chosen
        ? chosen
        : Array.FindLast(RoomDictionary.RoomSOs, room => room.isUnlock && RoomController.StoredLayout(room).Count > 0) ?? RoomDictionary.RoomSOs[0];

    public void SpawnRoom(RoomSO roomSO)
    {
        var room = new RoomController();
        Node.Add(room.Node);
        room.SetSource(roomSO);
        IBGamePlayManager.Instance.SetTargetRoom(room);
    }

    protected override void OnStart() => SpawnRoom(ChosenRoom);
}
