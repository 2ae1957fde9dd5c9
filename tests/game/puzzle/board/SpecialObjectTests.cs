/*
 * Exercises the bomb, key, ad hole and rotor of the Sampler board. The test framework makes a new
 * instance for each test, so each starts from an untouched board and disposes of its game
 * afterwards. Several tests begin by taking the bolt from hole 0 to the empty hole 8, which drops
 * plate 0 onto whatever lies below it.
 */
namespace Skarnel.Tests;

public sealed class SpecialObjectTests : IDisposable
{
    readonly Play game = Play.Level(Boards.Sampler);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bomb_knocks_every_bolt_out_of_the_sleeping_plate_that_it_hits()
    {
        var target = game.Board.Plates[1];
        var bolt = game.Board.Holes[1].Bolt!;
        // Two quiet seconds show that the bomb needs a hit to go off.
        game.Wait(2);
        Assert.False(game.Heard(GameConfig.BOOM_EXPLOSIONS));

        game.MoveBolt(0, 8);
        game.WaitUntil(() => game.Heard(GameConfig.BOOM_EXPLOSIONS), seconds: 1);
        Assert.Equal([null, null], game.Board.Holes.Skip(1).Take(2).Select(hole => hole.Bolt));

        game.Wait(0.35f);
        Assert.False(game.Shows<Bomb>());
        game.WaitUntil(() => !target.IsRunning, seconds: 3);
        Assert.True(bolt.Node.WorldPosition.Y < -10);
        Assert.Equal(1, game.TimesHeard(GameConfig.BOOM_EXPLOSIONS));
    }

    [Fact]
    public void A_removed_bolt_empties_its_hole_at_once_and_lets_a_sleeping_plate_fall()
    {
        var plate = game.Board.Plates[0];
        game.WaitUntil(() => plate.Body.IsAsleep);
        game.Board.Holes[0].Bolt!.TurnOff();

        // No frame runs between the removal and this check, so the hole must be free immediately.
        Assert.True(game.Board.Holes[0].IsFree());
        game.WaitUntil(() => !plate.IsRunning, seconds: 4);
    }

    [Fact]
    public void A_plate_that_falls_through_a_key_opens_its_bolt()
    {
        var locked = game.Board.Holes[3].Bolt!;
        game.MoveBolt(0, 8);
        game.WaitUntil(() => game.Heard(GameConfig.KEY_PICKUP), seconds: 1);
        game.Wait(0.9f);
        // At 0.9 s after the pickup the key is gone and the unlock sound has played, yet the bolt
        // still counts as locked. It can be lifted by 1.15 s.
        Assert.True(locked.IsLocked && game.Heard(GameConfig.NUT_UNLOCK) && !game.Shows<BoltKey>());

        game.Wait(0.25f);
        game.TapHole(3);
        Assert.True(locked.IsLifted);
        Assert.Equal(1, game.TimesHeard(GameConfig.KEY_PICKUP));
    }

    [Fact]
    public void An_ad_hole_opens_only_for_an_ad_watched_to_its_end_and_then_takes_a_bolt()
    {
        var place = Boards.Sampler.AdHoles[0];
        var bolt = game.Board.Holes[1].Bolt!;
        game.WaitForAdGap();
        game.Referee.GamePlayStates = GamePlayStates.Tutorial;
        game.TapWorld(place);
        game.Wait(1);
        // Outside normal play, a tap on the ad hole must not start an ad.
        Assert.Empty(game.RewardedAds);

        game.Referee.GamePlayStates = GamePlayStates.GamePlay;
        // An ad broken off leaves the hole closed, which is why the same tap can offer a second
        // one.
        game.AbandonAd(() => game.TapWorld(place));
        game.WatchAd(() => game.TapWorld(place));
        game.WaitForAdGap();
        game.TapHole(1);
        game.Wait(0.4f);
        game.TapWorld(place);
        game.Wait(1);

        Assert.Equal(place, bolt.Node.WorldPosition);
        Assert.Equal(["Active hole in game", "Active hole in game"], game.RewardedAds);
    }

    [Fact]
    public void A_rotor_keeps_its_speed_starts_again_when_stopped_and_falls_without_its_bolt()
    {
        var rotor = game.Board.Plates[2];
        // Stops the rotor by hand. It must be back at speed within 1.1 s, before the measurement
        // starts.
        rotor.Body.AngularVelocity = 0;
        game.Wait(1.1f);

        var before = rotor.Node.Rotation;
        game.Wait(10);
        // 400 degrees in ten seconds is 40 a second. The rotation has to run on past 360 for this
        // difference to work.
        Assert.Equal(400, rotor.Node.Rotation - before, tolerance: 2);

        game.MoveBolt(4, 8);
        game.WaitUntil(() => rotor.Node.Position.Y < 0, seconds: 1);
    }
}
