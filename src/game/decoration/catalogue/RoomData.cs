namespace IsomatricBuildingSystem;

/// <summary>One entry of the room list.</summary>
/// <param name="UnlockIfHave">The number of unlocked items that opens the room; at 0 it is open from the start.</param>
/// <param name="Showcase">How the room is furnished in its icon.</param>
sealed record RoomData(int Id, string Name, int UnlockIfHave, RoomBackdrop Backdrop, IReadOnlyList<RoomData.Exhibit> Showcase)
{
    const string File = "rooms/rooms.json";

    public RoomArt Art => LazyInitializer.EnsureInitialized(ref field, () => new RoomArt(this));

    public static IReadOnlyList<RoomData> LoadAll() => Content.Json<IReadOnlyList<RoomData>>(File, static (rooms, check) =>
    {
        check.That(rooms.Count > 0 && rooms.Count <= Enum.GetValues<RoomType>().Length, "rooms", "expected at least one room, and no more than there are room types");
        foreach (var (position, room) in rooms.Index())
        {
            check.That(room.Id == position, $"{room.Name}.id", $"expected {position}: ids count from 0 without gaps");
            check.That(room.UnlockIfHave >= 0, $"{room.Name}.unlockIfHave", "can't be negative");
            foreach (var exhibit in room.Showcase)
            {
                var item = DecorCatalogue.Load().Named(exhibit.Item);
                check.That(item is not null, $"{room.Name}.showcase", $"there is no item \"{exhibit.Item}\"");
                check.That(exhibit.Skin >= 0 && exhibit.Skin < Math.Max(item.Skins.Count, 1), $"{room.Name}.showcase", $"{item.Name} has no skin {exhibit.Skin}");
            }
        }
    });

    public Model Build() => Model.Of(Name, [], File);

    /// <param name="At">The first cell: x and y on the floor, or along and down a wall.</param>
    /// <param name="Mirrored">Turned to stand or hang against the left wall.</param>
    public sealed record Exhibit(string Item, Vector2 At, bool Mirrored = false, int Skin = 0);
}
