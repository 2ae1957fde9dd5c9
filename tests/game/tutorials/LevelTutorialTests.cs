/*
 * Checks the guidance inside a level: the first level's hand and the lessons that teach a booster.
 * Lesson opens a level with a chosen stock of each booster and its lesson marked as not yet seen.
 * The tests then press where the hand points, or stray from it, and compare the stock, the state
 * of the referee and whether the level can still be won.
 */
using static Skarnel.Tests.BoosterTests;

namespace Skarnel.Tests;

public sealed class LevelTutorialTests
{
    [Fact]
    public void Only_the_presses_that_the_hand_shows_count_in_the_first_level()
    {
        using var game = Play.Level(1);
        var (from, to) = game.Board.Level.Solution[0];
        var bolt = game.Board.Holes[from].Bolt!;
        // Taps each hole but the right one; none of these taps may lift a bolt.
        foreach (var hole in Enumerable.Range(0, game.Board.Holes.Count).Where(hole => hole != from))
            game.TapHole(hole);
        game.Press("Settings");
        // Even the right hole must not count while the settings popup covers the board.
        game.TapHole(from);
        game.Press("Close");
        Assert.DoesNotContain(game.Board.Holes, hole => hole.Bolt is { IsLifted: true });

        game.PressHand();
        game.Wait(60);
        // A second tap would normally put the bolt back, but here it must stay lifted. The idle
        // minute before it must cost no star either.
        game.TapHole(from);
        Assert.True(bolt.IsLifted);
        Assert.Equal(3, game.Find<StarProcessBar>().Stars);

        game.PressHand();
        Assert.Same(game.Board.Holes[to], bolt.Nut);
    }

    /// <summary>
    /// With none owned, one is lent and used, which leaves 0; an owned one is spent, so 1 becomes 0
    /// and 3 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void A_boosters_lesson_spends_one_at_most_and_lends_it_to_a_player_with_none(int owned, int left)
    {
        using var game = Lesson(3, owned);
        game.PressHand();
        game.PressHand();
        game.Wait(0.5f);

        Assert.Equal((left, GamePlayStates.GamePlay), (Stock("Drill"), game.Referee.GamePlayStates));
        Assert.False(game.Shows<SkarnelTutorialUIHandler>());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_level_can_still_be_won_after_its_lesson(int level)
    {
        using var game = Lesson(level, owned: 1);
        game.Win();

        // The player starts with one of each and the lesson spends one, so the two stocks add up
        // to 1 in either level.
        Assert.Equal((PlayerStates.Win, 1), (game.Referee.PlayerStates, Stock("Drill") + Stock("Screwdriver")));
    }

    [Fact]
    public void A_cancelled_booster_sends_the_hand_back_to_its_button_and_no_other_can_be_started()
    {
        using var game = Lesson(6, owned: 1);
        game.PressHand();
        game.Press("Cancel");
        game.Wait(1);
        Assert.False(game.CanPress("Drill"));

        game.PressHand();
        game.PressHand();
        // Stock 0 after starting with 1 shows that the cancelled try cost nothing and the second
        // one was paid for once.
        Assert.Equal((0, GamePlayStates.GamePlay), (Stock("Screwdriver"), game.Referee.GamePlayStates));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_lesson_can_be_left_at_each_step_and_starts_over_with_nothing_gained(int steps)
    {
        using var game = Lesson(3, owned: 0);
        game.WaitUntil(() => game.Hand is not null);
        for (var step = 0; step < steps; step++)
            game.PressHand();
        game.Press("Home");
        game.WaitForScene(GameConfig.HOME_SCENE);
        // The lent booster must not stay with a player who leaves, whether before or after the
        // first press.
        Assert.Equal(0, Stock("Drill"));

        game.Press("Play");
        game.WaitForScene(GameConfig.MAIN_SCENE);
        game.PressHand();
        game.PressHand();
        Assert.True(Store.Get("FeatureTutorialSaveKeyAddHole", false));
    }

    [Fact]
    public void A_lesson_waits_for_the_rating_popup()
    {
        var board = Boards.Bar with { BoosterTutorial = new(FeatureType.AddHole, ClearSpot, ClearSpot, Vector2.One) };
        using var game = Play.Level(board, new Setup { NewPlayer = true, Saves = () => Store.Set(GameConfig.IS_AGREE_POLICY, true) }, number: 5);
        game.Wait(3);
        // The rating popup holds the referee in RateTime, and the hand must wait until it is
        // closed.
        Assert.Equal((GamePlayStates.RateTime, null), (game.Referee.GamePlayStates, game.Hand));

        game.Press("Later");
        game.PressHand();
        Assert.Equal(GamePlayStates.Feature, game.Referee.GamePlayStates);
    }

    static Play Lesson(int level, int owned) => Play.Level(level, new Setup
    {
        Saves = () =>
        {
            foreach (var feature in FeatureDictionary.FeatureSOs)
            {
                feature.SaveAmount(owned);
                // Clears the mark that the lesson was seen, since a lesson already marked would
                // not start.
                Store.Set(FeatureTutorialController.SaveKey(feature.featureType), false);
            }
        },
    });
}
