/*
 * Photographs the room editor in one game: an empty room, the same room furnished, a seat in
 * mid-drag and with its ring of buttons, the plain view, and at last a crowded room. Items are
 * unlocked before they are placed, and each drag builds on the layout left by the one before.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Workshop;

/// <summary>The first room, from empty to furnished, and another that was crammed at random.</summary>
sealed class EditorShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        using var game = Play.Boot(album.Setup with { Profile = profile => profile.playerGold = 1500 });
        foreach (var name in (string[])["Loveseat", "Zigzag Rug", "Television", "Floor Lamp"])
            game.Item(name).UnlockBuilding();

        game.EnterRoom();
        game.Wait(1);
        album.Take(game, "editor-empty");

        game.DragTo(game.Place("Zigzag Rug"), new Cell(2, 3));
        game.DragTo(game.Place("Television"), new Cell(3, 0));
        game.DragTo(game.Place("Floor Lamp"), new Cell(0, 6));
        game.DragTo(game.Place("Rubber Plant"), new Cell(6, 0));
        game.DragTo(game.Place("Landscape"), new Cell(0, 1), PlaceType.LeftWall);
        // The sofa is placed last because the Rotate press below names no item.
        game.DragTo(game.Place("Comfy Sofa"), new Cell(0, 2));
        game.Press("Rotate");
        game.Press("Done");
        game.Wait(0.15f);
        album.Take(game, "editor-done");

        var seat = game.Place("Loveseat");
        // Carry leaves the finger down and returns it, so the picture catches the item in the air.
        // PointerUp with the same hand ends the drag.
        var hand = game.Carry(seat, new Cell(3, 4));
        game.Wait(0.5f);
        album.Take(game, "editor-drag-free");
        game.PointerUp(hand);
        game.Wait(0.5f);
        game.Reskin(2);
        game.Wait(1);
        album.Take(game, "editor-ring");

        hand = game.Carry(seat, new Cell(0, 3));
        game.Wait(0.5f);
        album.Take(game, "editor-drag-taken");
        game.PointerUp(hand);

        game.Press("View");
        game.Wait(1);
        album.Take(game, "editor-viewing");

        BuildingSourceManager.Instance.UnlockAllBuilding();
        game.EnterRoom(2);
        // The fixed seed repeats the same random choices in each run, so pictures can be compared.
        var random = new Random(1);
        for (var step = 0; step < 250; step++)
            game.EditAtRandom(random);

        // Takes the last item on the right wall that still has a point to grab, as others may be
        // covered. The finger stays down for the picture.
        game.Carry(game.Room.roomRightWall.Items.Last(item => game.PointsOn(item).Any()), new Cell(4, 1), PlaceType.LeftWall);
        game.Wait(0.5f);
        album.Take(game, "editor-crowded");
    }
}
