/*
 * Follows one player from a bare home screen through shopping, the tour and a furnished room to a
 * photo, and back home. It is a single game without restarts, so each press relies on the screen
 * that the one before left open. Furnish can only place what was bought or unlocked earlier on.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Workshop;

/// <summary>From home through the shop and the tour into a room, and back with a photo of it.</summary>
sealed class HomeShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        using var game = Play.AtHome(level: 12, gold: 520, album.Setup);
        game.Wait(3);
        Take("home-bare");

        game.Press("Shop");
        Take("shop");
        game.Buy("Comfy Sofa");
        Take("shop-new-item");
        game.Press("No thanks");
        game.Buy("Coffee Table");
        game.Press("No thanks");
        game.Buy("Wall Clock");
        game.Press("No thanks");
        game.Press("Decor");
        Take("shop-decor");
        game.Press("Earn coins");
        Take("play-popup");
        game.Press("Close");
        game.Wait(0.5f);
        game.Press("Close");

        // These are unlocked directly, which spares the gold for the three purchases above.
        foreach (var name in (string[])["Loveseat", "Zigzag Rug", "Television", "Floor Lamp"])
            game.Item(name).UnlockBuilding();
        game.Press("Rooms");
        // Going to the tour may bring an interstitial, which would cover the picture.
        game.CloseInterstitial();
        Take("tour");

        game.Press(game.TourCard(0));
        game.WaitForScene(GameConfig.BUILDING_SCENE);
        Furnish(game);
        game.Press("Finish");
        Take("photo");
        // Makes the disk refuse PNG files from here on, so that the Save press leads to the
        // failure message.
        game.Disk.Fails = file => file.EndsWith(".png", StringComparison.Ordinal);
        game.Press("Save");
        Take("photo-not-saved");
        game.Press("Close");
        game.Press("View");
        game.Wait(0.5f);
        game.Press("Crop photo");
        Take("photo-cropper");
        game.Press("Cancel");

        game.Press("Decorate");
        game.Press("Home");
        // The home picture has to wait for the scene, as the press only starts the change.
        game.WaitForScene(GameConfig.HOME_SCENE);
        Take("home");

        // Gives each screen 1.2 seconds to finish its entrance before the picture.
        void Take(string name)
        {
            game.Wait(1.2f);
            album.Take(game, name);
        }
    }

    /// <summary>
    /// Puts one copy of each item on a fixed cell, so the room looks the same in each run. The sofa
    /// comes last because Rotate names no item.
    /// </summary>
    static void Furnish(Play game)
    {
        game.DragTo(game.Place("Zigzag Rug"), new Cell(2, 3));
        game.DragTo(game.Place("Television"), new Cell(3, 0));
        game.DragTo(game.Place("Floor Lamp"), new Cell(0, 6));
        game.DragTo(game.Place("Rubber Plant"), new Cell(6, 0));
        game.DragTo(game.Place("Coffee Table"), new Cell(3, 3));
        game.DragTo(game.Place("Loveseat"), new Cell(3, 6));
        game.DragTo(game.Place("Landscape"), new Cell(1, 1));
        game.DragTo(game.Place("Wall Clock"), new Cell(1, 4));
        game.DragTo(game.Place("Comfy Sofa"), new Cell(0, 2));
        game.Press("Rotate");
    }
}
