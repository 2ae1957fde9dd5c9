namespace IsomatricBuildingSystem;

/// <summary>Brings the chosen room into the scene.</summary>
public sealed class HouseHandler : Component
{
    /// <summary>The room that the player chose; with none chosen, the last one that they have furnished becomes it, or else the first.</summary>
    public static RoomSO ChosenRoom => GameManager.Instance.roomSO ??=
        Array.FindLast(RoomDictionary.RoomSOs, room => RoomController.StoredLayout(room).Count > 0) ?? RoomDictionary.RoomSOs[0];

    public void SpawnRoom(RoomSO roomSO)
    {
        var room = new RoomController();
        Node.Add(room.Node);
        room.SetSource(roomSO);
        IBGamePlayManager.Instance.SetTargetRoom(room);
    }

    protected override void OnStart() => SpawnRoom(ChosenRoom);
}
