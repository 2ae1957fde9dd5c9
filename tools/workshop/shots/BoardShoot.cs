/*
 * Photographs a later level and then the sampler board, each in a game of its own. The sampler's
 * pictures follow one move from lift to explosion, so their order and short waits matter.
 */
namespace Skarnel.Workshop;

/// <summary>The board in play, and each special object at work.</summary>
sealed class BoardShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        ALaterLevel(album);
        TheSampler(album);
    }

    static void ALaterLevel(Album album)
    {
        using var game = Play.Level(41, album.Setup with { Profile = profile => profile.playerGold = 860 });
        game.Wait(1);
        // The recorded solution's first move gives a bolt that can surely be lifted.
        game.TapHole(game.Board.Level.Solution[0].From);
        game.Wait(0.5f);
        album.Take(game, "puzzle");
    }

    static void TheSampler(Album album)
    {
        using var game = Play.Level(Boards.Sampler, album.Setup);
        game.Wait(1);
        album.Take(game, "board");

        game.TapHole(0);
        game.Wait(0.5f);
        album.Take(game, "board-lifted");

        game.TapHole(Boards.Sampler.Empty[0]);
        game.Wait(0.2f);
        album.Take(game, "board-flight");

        // Waits for the explosion's sound, not a fixed time, so the picture follows the blast
        // however long the flight takes.
        game.WaitUntil(() => game.Heard(GameConfig.BOOM_EXPLOSIONS));
        game.Wait(0.15f);
        album.Take(game, "board-bomb");
    }
}
