using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>Every room of the game. Only the number of unlocked decor items opens them.</summary>
public static class RoomDictionary
{
    static RoomSO[]? roomSOs;

    /// <summary>In id order. Their stored state is read on first use.</summary>
    public static RoomSO[] RoomSOs
    {
        get
        {
            if (roomSOs is null)
            {
                roomSOs = RoomSO.LoadAll();
                InitializeAll();
            }

            return roomSOs;
        }
    }

    public static void InitializeAll()
    {
        foreach (var room in RoomSOs)
            room.Initialize();
    }

    /// <summary>Opens every room that needs no more than <paramref name="amount"/> items.</summary>
    public static void CheckUnlockAll(int amount)
    {
        foreach (var room in RoomSOs)
        {
            if (room.unlockIfHave <= amount)
                room.UnlockRoom();
        }
    }

    /// <summary>The open room with the highest id; the first room when none is open.</summary>
    public static RoomSO GetNewUnlockRoom() => Array.FindLast(RoomSOs, room => room.isUnlock) ?? RoomSOs[0];
}
