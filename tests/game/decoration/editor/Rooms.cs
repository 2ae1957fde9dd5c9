/*
 * Builds saved rooms, opens a game on them and reads back what is stored or seen, so that editor
 * tests can compare a room before and after a relaunch.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Tests;

/// <summary>Stored layouts for the editor's tests.</summary>
static class Rooms
{
    public const string Key = "RoomData_Room1";

    public static List<RoomSaveData> Stored => Store.Get<List<RoomSaveData>>(Key, []);

    public static RoomSaveData Record(string item, int x, int y, int sizeX = 1, int sizeY = 1, PlaceType on = PlaceType.Floor) =>
        new(item, new Cell(x, y), new Cell(sizeX, sizeY, 1), on, Color.Clear);

    public static Play Holding(params RoomSaveData[] layout) => Play.Decorating(new Setup { Saves = () => Store.Set(Key, layout) });

    /// <summary>
    /// Fails if the room holds no item of that name, or two of them.
    /// </summary>
    public static Building The(this Play game, string name) => game.Room.Items.Single(item => item.IsoBuildingSO.buildingName == name);

    /// <summary>All that can be seen of each item.</summary>
    public static List<string> Look(this Play game) =>
    [
        .. game.Room.Items.Select(item => $"{item.IsoBuildingSO} {item.RoomPlace.placeType} {item.area} {item.Node.WorldPosition} {item.IsMirrored} {item.BuildingSkin?.color}").Order(),
    ];

    /// <summary>
    /// A crash skips Quit, so that only what was saved before it can come back.
    /// </summary>
    public static void ComeBack(this Play game, bool crash = false)
    {
        if (!crash)
            game.Quit();
        game.Relaunch();
        game.WaitForScene();
        game.EnterRoom();
    }
}
