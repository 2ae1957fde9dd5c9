namespace IsomatricBuildingSystem;

/// <summary>Brings the chosen room into the scene.</summary>
public sealed class HouseHandler : Component
{
    /// <summary>The room that the player chose; with none chosen, the first becomes it.</summary>
    public static RoomSO ChosenRoom => GameManager.Instance.roomSO ??= RoomDictionary.RoomSOs[0];

    public void SpawnRoom(RoomSO roomSO)
    {
        var room = new RoomController();
        Node.Add(room.Node);
        room.SetSource(roomSO);
        IBGamePlayManager.Instance.SetTargetRoom(room);
    }

    protected override void OnStart() => SpawnRoom(ChosenRoom);
}
