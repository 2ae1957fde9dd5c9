/*
 * Checks how the referee decides a level and what it tells the rest of the game. A board without a
 * way out builds up failedStack, one step every half second; time freezes at eleven, and the loss
 * comes at the end of the streak unless it is broken in time. Stuck brings a board to a chosen
 * streak, and Listen writes down the events together with the result known at that moment. Several
 * tests set up boards on which only physics tells whether the player is really stuck.
 */
namespace Skarnel.Tests;

public sealed class RefereeTests
{
    [Fact]
    public void The_last_plate_wins_the_level_once_and_closes_the_board()
    {
        using var game = Play.Level(Boards.Bar);
        var events = Listen(game);
        game.Win();

        // A fail, a feature and a tap after the win must all come to nothing: no further event, no
        // other result, no lifted bolt.
        game.Referee.FailSudden();
        game.Referee.UseFeature(FeatureType.None);
        game.TapHole(2);

        // The complete event comes before the result is set and the end event after it. Resets are
        // left out because normal play may raise them as well.
        Assert.Equal(["complete None", "end Win"], events.Where(name => name != "reset"));
        Assert.Equal((PlayerStates.Win, GamePlayStates.EndGame), (game.Referee.PlayerStates, game.Referee.GamePlayStates));
        Assert.False(game.Board.Holes[2].Bolt!.IsLifted);
        Assert.InRange(game.Referee.CompleteGameTime - game.Referee.StartGameTime, 2, 9);
    }

    [Fact]
    public void A_board_with_no_free_hole_freezes_after_five_seconds_and_is_lost_after_ten()
    {
        using var game = Stuck(streak: 1);
        // Real time is measured, since game time stands still once the board freezes. The
        // listeners come after the stuck move, so they hear only what follows.
        var (since, events) = (Time.RealNow, Listen(game));

        game.WaitUntil(() => Time.Scale == 0);
        // Ten steps from a streak of 1, at half a second each, make the five seconds.
        Assert.Equal(11, game.Referee.failedStack);
        Assert.Equal(5, Time.RealNow - since, tolerance: 0.02);

        game.WaitUntil(() => game.Referee.IsDecided);
        Assert.Equal(10, Time.RealNow - since, tolerance: 0.02);
        // Whoever hears the lose event still sees no result; the end event has it, and the reset
        // closes the streak.
        Assert.Equal(["lose None", "end Lose", "reset"], events);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(15, PlayerStates.None)]
    [InlineData(20, PlayerStates.Lose)]
    public void A_freed_hole_breaks_the_streak_unless_it_has_reached_twenty(int streak, PlayerStates result)
    {
        using var game = Stuck(streak);
        var events = Listen(game);
        // Frees a hole directly, without a move by the player, which would be hard to time while
        // the board is frozen.
        game.Board.Holes[2].Bolt!.TurnOff();
        game.Wait(0.5f);

        // At 15 the level goes on as if nothing had happened; at 20 the loss stands. Time runs
        // again and the reset comes last in both cases.
        Assert.Equal((result, 1, "reset"), (game.Referee.PlayerStates, Time.Scale, events[^1]));
    }

    [Fact]
    public void The_streak_is_held_while_the_board_is_not_in_play()
    {
        using var game = Stuck(streak: 4);
        game.Referee.GamePlayStates = GamePlayStates.Tutorial;
        // Longer than the ten seconds in which an untouched streak would lose the level; here it
        // stays at 4.
        game.Wait(12);
        Assert.Equal((4, false), (game.Referee.failedStack, game.Referee.IsDecided));
    }

    [Fact]
    public void A_plate_left_on_a_locked_bolt_that_it_swings_past_the_key_from_is_stuck_though_holes_are_free()
    {
        using var game = Play.Level(Boards.LockedBar(new Vector2(-3, -3)));
        game.MoveBolt(1, 2);
        game.WaitUntil(() => game.Sees("Out of moves!"));
        // A count of free holes alone would call this board playable, yet the last bolt stays
        // locked with its key out of the bar's reach.
        Assert.True(game.Board.Holes[3].IsFree());

        game.WaitUntil(() => game.Referee.IsDecided);
        Assert.Equal(PlayerStates.Lose, game.Referee.PlayerStates);
    }

    [Fact]
    public void A_plate_that_swings_through_its_key_is_not_stuck_and_can_be_cleared()
    {
        using var game = Play.Level(Boards.LockedBar(new Vector2(0, -1)));
        game.MoveBolt(1, 2);
        // The swinging bar has to pass the key first; only then can the bolt in hole 0 be lifted.
        game.WaitUntil(() => !game.Board.Holes[0].Bolt!.IsLocked);
        game.MoveBolt(0, 3);
        game.WaitUntil(() => game.Referee.IsDecided);
        Assert.Equal((PlayerStates.Win, 0), (game.Referee.PlayerStates, game.Referee.failedStack));
    }

    [Fact]
    public void A_plate_on_a_locked_bolt_that_leans_on_a_bolt_the_player_can_lift_is_not_stuck()
    {
        // The bolt in hole 4 stops the bar's swing short of its key; lifting it out of the way lets the bar swing through.
        using var game = Play.Level(Boards.Of([new(-1, 0), new(1, 0), new(-2, 3), new(2, 3), new(0.3f, -0.9f)], [2, 3], Boards.Plate("bar -1,0 1,0", 0, 1)) with
        {
            Keys = [new KeyData(new Vector2(-1, -1.6f), 0)],
        });
        // The bar then swings about (-1, 0). The bolt at (0.3, -0.9) catches it some 35 degrees
        // below level, while the key hangs straight down, at 90 degrees.
        game.MoveBolt(1, 2);
        // Twelve seconds outlast a whole streak, so even a late start of one would be noticed.
        Assert.False(game.TryWaitUntil(() => game.Referee.failedStack > 0 || game.Sees("Out of moves!"), 12));
        Assert.True(game.Board.Holes[0].Bolt!.IsLocked);

        // Hole 3 is still free to take the bolt that is in the way, and this move is what keeps
        // the board playable.
        game.MoveBolt(4, 3);
        game.WaitUntil(() => !game.Board.Holes[0].Bolt!.IsLocked);
        Assert.False(game.Referee.IsDecided);
    }

    [Fact]
    public void A_free_plate_lying_on_a_plate_that_nothing_can_free_is_stuck_though_holes_are_free()
    {
        // The box hangs on two locked bolts whose keys lie out of reach; the bar freed above it comes to rest on it.
        using var game = Play.Level(Boards.Of([new(-1.5f, -1), new(1.5f, -1), new(-1, 1.5f), new(1, 1.5f), new(-3, 3.6f), new(3, 3.6f)], [4, 5],
            Boards.Plate("box -2.5,-1.6 2.5,-0.4", 0, 1), Boards.Plate("bar -1,1.5 1,1.5", 2, 3)) with
        {
            Keys = [new KeyData(new Vector2(-3.3f, -3.8f), 0), new KeyData(new Vector2(3.3f, -3.8f), 1)],
        });
        // These two moves take the bar off its own bolts, and its old holes 2 and 3 are free from
        // then on.
        game.MoveBolt(2, 4);
        game.MoveBolt(3, 5);
        game.WaitUntil(() => game.Sees("Out of moves!"), 30);
        // The bar hangs on no bolt and is still in play, so it is the box beneath that keeps it
        // from falling away.
        Assert.True(game.Board.Plates[1].IsRunning && game.Board.Plates[1].IsFree());

        game.WaitUntil(() => game.Referee.IsDecided);
        Assert.Equal(PlayerStates.Lose, game.Referee.PlayerStates);
    }

    [Theory]
    [InlineData("gives up")]
    [InlineData("replays")]
    [InlineData("is leaving")]
    [InlineData("has left")]
    public void Time_runs_again_when_a_frozen_player(string act)
    {
        // A streak of 14 is past the freeze at eleven, so time stands still when the player acts.
        using var game = Stuck(streak: 14);
        // Kept here because two of the cases leave the scene, and the result of the old referee is
        // what counts.
        var referee = game.Referee;
        if (act == "gives up")
            referee.FailSudden();
        else if (act == "replays")
            referee.StopCheckFail();
        else
            Scenes.Load(GameConfig.HOME_SCENE, holdActivation: act == "is leaving");

        game.Wait(0.5f);
        // Eleven seconds are more than a new streak would need to freeze the game again, so the
        // old one must have ended for good.
        Assert.False(game.TryWaitUntil(() => Time.Scale == 0, 11));
        // Only giving up is a loss; replaying or leaving decides nothing.
        Assert.Equal(act == "gives up" ? PlayerStates.Lose : PlayerStates.None, referee.PlayerStates);
    }

    [Fact]
    public void A_skip_turns_a_loss_into_three_stars_and_the_board_leaves_with_its_plates()
    {
        using var game = Play.Level(Boards.Bar);
        game.Lose();
        var events = Listen(game);
        game.Referee.SkipLevel();
        // The three stars of a skip stand, and a lower value set afterwards is not taken over.
        game.Referee.LevelStar = 1;
        Assert.Equal(["complete Win"], events);
        Assert.Equal(3, game.Referee.LevelStar);

        // Runs the closing routine by itself; after it the plate must be far below the board.
        game.Referee.StartRoutine(game.Referee.LevelHandler.LevelComplete_IE());
        game.Wait(1.6f);
        Assert.Equal(-15, game.Board.Plates[0].Node.WorldPosition.Y, tolerance: 0.1f);
    }

    /// <summary>
    /// The level type decides the name of the parameter, and the result decides between the
    /// complete and the fail event.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Normal, true, "level_start level=3", "level_complete level=3")]
    [InlineData(LevelType.Special, false, "level_start speciallevel=3", "level_fail speciallevel=3")]
    public void The_start_and_the_result_are_reported(LevelType type, bool wins, string start, string result)
    {
        using var game = Play.Boot();
        // Booting reports events of its own, which would otherwise mix with those of the level.
        game.Events.Clear();
        game.AdjustEvents.Clear();
        game.Open(new LevelSO("Bar", 3, type) { Data = Boards.Bar });
        if (wins)
            game.Win();
        else
            game.Lose();

        var tokens = Settings.Current.Adjust;
        Assert.Equal([start, result], game.Events.Where(sent => sent.Name.StartsWith("level_")).Select(sent => sent.ToString()));
        Assert.Equal([tokens.LevelStart, wins ? tokens.LevelAchieved : tokens.LevelFail], game.AdjustEvents);
    }

    [Fact]
    public void A_wrong_solution_is_not_taken_for_a_win()
    {
        // One move frees only one end of the bar, so the helper has to complain about the plate
        // that stays up instead of passing the test.
        using var game = Play.Level(Boards.Bar with { Solution = [new(0, 2)] });
        Assert.Contains("1 of the plates stay up", Assert.Throws<PlayException>(() => game.Win()).Message);
    }

    static Play Stuck(int streak)
    {
        var game = Play.Level(Boards.Trap);
        game.MoveBolt(1, 2);
        // Returns as soon as the streak reaches the wanted step, so the times in the tests start
        // there. The caller disposes the game.
        game.WaitUntil(() => game.Referee.failedStack == streak);
        return game;
    }

    static List<string> Listen(Play game)
    {
        var events = new List<string>();
        // The result is read when the event fires and not when the listener is added, so the text
        // shows whether it was already set.
        GamePlayManager.OnGameComplete += () => events.Add($"complete {game.Referee.PlayerStates}");
        GamePlayManager.OnGameLose += () => events.Add($"lose {game.Referee.PlayerStates}");
        GamePlayManager.OnEndGame += () => events.Add($"end {game.Referee.PlayerStates}");
        GamePlayManager.OnResetFailedStack += () => events.Add("reset");
        return events;
    }
}
