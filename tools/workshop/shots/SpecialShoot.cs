/*
 * Photographs the special level and the level select in three separate games. Within a game the
 * steps build on each other: the offer follows a win on level 8, and the second loss needs the
 * replay after the first.
 */
namespace Skarnel.Workshop;

/// <summary>The special level's offer and results, and the level select.</summary>
sealed class SpecialShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        Offering(album);
        Losing(album);
        Selecting(album);
    }

    static void Offering(Album album)
    {
        using var game = Play.Level(8, album.Setup);
        game.Win(stars: 2);
        album.Take(game, "special-offer", after: 5);
        game.Press("Play");
        game.WaitForScene();
        album.Take(game, "special-level", after: 1);
        game.Win();
        album.Take(game, "special-win", after: 5.5f);
    }

    static void Losing(Album album)
    {
        using var game = Play.Special(1, album.Setup);
        game.Lose();
        album.Take(game, "special-lose-first", after: 1);
        game.Press("Replay");
        game.WaitForScene();
        game.Lose();
        album.Take(game, "special-lose-second", after: 1);
    }

    static void Selecting(Album album)
    {
        using var game = Play.Level(14, album.Setup);
        var chapters = LevelManager.Instance.chapterSOs;
        foreach (var level in chapters[0].levelSOs.Take(13).Concat(chapters[0].levelSpecials.Take(3)))
        {
            level.UnlockLevel();
            // The square is taken modulo 7 before it is halved, so the stars vary but stay from 1
            // to 3: gameId 1 gives 3 - 0 = 3, gameId 2 gives 3 - 2 = 1, and gameId 3 gives 3 - 1 =
            // 2.
            LevelResult.StoreStars(level, 3 - level.gameId * level.gameId % 7 / 2);
        }

        game.Press("Settings");
        game.Press("Levels");
        album.Take(game, "level-select", after: 1);
        game.Wheel(Screen.Size / 2, -1);
        album.Take(game, "level-select-locked", after: 1);
        game.Press("Close");

        Stage.Scene.Add(new Canvas(CanvasOrder.PooledPopup) { UIHandler.Closed(out NotEnoughStar popup) });
        popup.TurnOn(chapters[^1]);
        album.Take(game, "not-enough-stars", after: 1.5f);
    }
}
