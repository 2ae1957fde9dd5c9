/*
 * Photographs the boosters on the sampler board, then a board with no move left, in two separate
 * games. Each picture depends on the presses before it, since one booster is spent and another
 * only picked up and cancelled.
 */
namespace Skarnel.Workshop;

/// <summary>Both boosters in use, the offer of one more, and a stuck board's warnings.</summary>
sealed class BoosterShoot : IPhotoShoot
{
    public void Run(Album album)
    {
        Boosting(album);
        BeingStuck(album);
    }

    static void Boosting(Album album)
    {
        using var game = Play.Level(Boards.Sampler, album.Setup with { Profile = profile => profile.playerGold = 420 }, number: 7);
        game.Press("Drill");
        album.Take(game, "booster-drill", after: 1);
        game.TapWorld(new Vector2(-2, 3.6f));
        album.Take(game, "booster-drilled", after: 0.2f);
        game.Press("Screwdriver");
        album.Take(game, "booster-screwdriver", after: 1);
        game.Press("Cancel");
        // The one drill was used by the tap above, so this press brings the offer instead.
        game.Press("Drill");
        album.Take(game, "booster-offer", after: 1.2f);
    }

    static void BeingStuck(Album album)
    {
        using var game = Play.Level(Boards.Trap, album.Setup with { Saves = () => FeatureDictionary.FeatureSOs[0].SaveAmount(0) }, number: 7);
        game.MoveBolt(1, 2);
        // Both pictures are timed from this moment: the warning at 0.15 seconds, the countdown at
        // 2.75.
        game.WaitUntil(() => game.Referee.failedStack == GamePlayManager.FreezeStack);
        album.Take(game, "stuck-warning", after: 0.15f);
        album.Take(game, "stuck-countdown", after: 2.6f);
    }
}
