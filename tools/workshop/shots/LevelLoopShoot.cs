/*
 * Photographs the screens around a level in four separate games: a win, a loss, the end of a room
 * and the item announcements. Each part starts from its own level, so a change to one does not
 * disturb the others. Within a part the waits add up, as each picture continues from the last.
 */
using IsomatricBuildingSystem;

namespace Skarnel.Workshop;

/// <summary>The display above the board, the settings, and every screen between one normal level and the next.</summary>
sealed class LevelLoopShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        Winning(album);
        Losing(album);
        FinishingARoom(album);
        Announcing(album);
    }

    static void Winning(Album album)
    {
        using var game = Play.Level(2, album.Setup with { Profile = profile => profile.playerGold = 1240 });
        album.Take(game, "hud", after: 3);
        game.Press("Settings");
        game.Press("Vibration");
        album.Take(game, "settings", after: 1);
        game.Press("Close");
        game.Wait(0.5f);
        game.Win(stars: 2);
        album.Take(game, "win-confetti", after: 0.95f);
        // About 5 seconds after the win, once the confetti of the picture before has made way for
        // the result.
        album.Take(game, "win", after: 4);
        game.Press("Next");
        album.Take(game, "win-coins", after: 0.7f);
    }

    static void Losing(Album album)
    {
        using var game = Play.Level(7, album.Setup);
        game.Lose();
        album.Take(game, "lose", after: 1.5f);
    }

    static void FinishingARoom(Album album)
    {
        // A room takes ten levels, so winning the tenth leads on to the room's completion.
        using var game = Play.Level(10, album.Setup);
        game.Win();
        album.Take(game, "win-bonus", after: 5.5f);
        game.Press("Next");
        album.Take(game, "room-complete", after: 3);
    }

    static void Announcing(Album album)
    {
        using var game = Play.Level(Boards.Bar, album.Setup);
        var item = BuildingSourceManager.Instance.TutorialGift;
        NewItemCanvas.Spawn(item);
        album.Take(game, "new-item", after: 1);
        game.Press("No thanks");
        // The offer is put on the stage first and given its item afterwards, through the variable
        // set here.
        Stage.Scene.Add(new Canvas(CanvasOrder.PooledPopup) { new PreviewBuildingReward().As(out var offer).Layout() });
        offer.SetSource(item);
        album.Take(game, "item-offer", after: 4);
        // Calls the button's handler directly, without a press on the screen.
        offer.ClaimFreeBtnClick();
        album.Take(game, "reward-preview", after: 1);
    }
}
