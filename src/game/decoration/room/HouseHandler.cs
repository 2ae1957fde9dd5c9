namespace IsomatricBuildingSystem;

/// <summary>Brings the chosen room into the scene.</summary>
public sealed class HouseHandler : Component
{
    /// <summary>The room that the player chose; with none chosen, the first becomes it.</summary>
    public static RoomSO ChosenRoom => GameManager.Instance.roomSO ??= RoomDictionary.RoomSOs[0];

    /// <summary>The room that the home screen shows and leads into. Completing a room's levels chooses it even while it is locked; that choice is dropped here.</summary>
    public static RoomSO HomeRoom
    {
        get
        {
            if (!ChosenRoom.isUnlock)
                GameManager.Instance.roomSO = null;
            return ChosenRoom;
        }
    }

    public void SpawnRoom(RoomSO roomSO)
    {
        var room = new RoomController();
        Node.Add(room.Node);
        room.SetSource(roomSO);
        IBGamePlayManager.Instance.SetTargetRoom(room);
    }

    protected override void OnStart() => SpawnRoom(ChosenRoom);
}
