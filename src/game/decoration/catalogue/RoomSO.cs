namespace IsomatricBuildingSystem;

/// <summary>A room, and whether the player has opened it.</summary>
public sealed class RoomSO
{
    public const string UnlockSaveKey = "IsUnlock_";

    readonly RoomData data;

    RoomSO(RoomData data) => this.data = data;

    public RoomArt Art => data.Art;

    public Picture icon => Art.Icon;

    /// <summary>The room's position in <see cref="RoomDictionary.RoomSOs"/>.</summary>
    public int id => data.Id;

    public RoomType roomType => (RoomType)id;

    /// <summary>What the room is stored under. Unlike <see cref="visualName"/>, it never changes.</summary>
    public string name => roomType.ToString();

    public string visualName => data.Name;

    public string trackingName => visualName.ToLowerInvariant().Replace(' ', '_');

    /// <summary>The number of unlocked decor items that opens the room.</summary>
    public int unlockIfHave => data.UnlockIfHave;

    public bool defaultUnlock => unlockIfHave == 0;

    public bool isUnlock { get; private set; }

    /// <summary>The authored rooms, with no stored state read yet. The game's own are <see cref="RoomDictionary.RoomSOs"/>.</summary>
    public static RoomSO[] LoadAll() => [.. RoomData.LoadAll().Select(room => new RoomSO(room))];

    public void Initialize() => isUnlock = defaultUnlock || Store.Get(UnlockSaveKey + name, false);

    public void UnlockRoom()
    {
        if (isUnlock)
            return;

        isUnlock = true;
        Store.Set(UnlockSaveKey + name, true);
    }

    public override string ToString() => visualName;
}
