/*
 * Checks two rating dialogs, one that interrupts a level and one opened at home through the
 * studio's utilities. The tests press a comma-separated list of buttons, then look at the event
 * sent, the logged store review and whether the player may be asked again. NeverAsked deletes the
 * stored refusal, which would otherwise keep the dialog away.
 */
namespace Skarnel.Tests;

public class RatingTests
{
    static Setup NeverAsked => new() { Saves = () => Store.Delete(GameConfig.NEVER_RATE) };

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(10, true)]
    public void It_comes_at_every_fifth_level_and_holds_the_board(int level, bool due)
    {
        using var game = Play.Level(level, NeverAsked);
        // The first move of the level's own solution names a bolt that can be lifted, so if the
        // tap fails, the dialog is what holds the board.
        var hole = game.Board.Level.Solution[0].From;
        game.Wait(1);
        Assert.Equal(due, game.Referee.GamePlayStates == GamePlayStates.RateTime);

        game.TapHole(hole);
        Assert.Equal(!due, game.Board.Holes[hole].Bolt!.IsLifted);
    }

    /// <summary>
    /// The last star pressed counts: 5 and then 4 sends 4. Four stars lead to the store review and
    /// end the asking, three or none do neither, and Never ends it without an event.
    /// </summary>
    [Theory]
    [InlineData("Star 5, Star 4, Rate", "rate_star_4", true, false)]
    [InlineData("Star 5, Star 3, Rate", "rate_star_3", false, true)]
    [InlineData("Rate", "rate_star_0", false, true)]
    [InlineData("Star 5, Later", null, false, true)]
    [InlineData("Star 5, Never", null, false, false)]
    public void Each_answer_gives_the_board_back(string presses, string? sent, bool reviewed, bool asksAgain)
    {
        using var game = Play.Level(5, NeverAsked);
        foreach (var button in presses.Split(", "))
            game.Press(button);
        game.Frame();

        Assert.Equal(GamePlayStates.GamePlay, game.Referee.GamePlayStates);
        Assert.Equal(sent, game.Events.Find(it => it.Name.StartsWith("rate_star"))?.ToString());
        Assert.Equal(reviewed, game.Logged.Any(line => line.Message.StartsWith("Store review")));

        // Opening level 5 again after a restart shows whether the answer was saved.
        game.Restart();
        game.Open(LevelManager.Instance.GetLevelById(5)!);
        Assert.Equal(asksAgain, game.Shows<RatePopupController>());
    }

    /// <summary>
    /// One star sends nothing here, while the dialog in a level reports even a rating of 0.
    /// </summary>
    [Theory]
    [InlineData("Star 3, Star 1, Rate", null, false, false)]
    [InlineData("Star 2, Star 4, Rate", "rate_star_4 rate_star=4", true, false)]
    [InlineData("Star 5, Later", null, false, false)]
    [InlineData("Star 5, Never", null, false, true)]
    public void The_studios_dialog_closes_on_every_answer_and_keeps_only_a_good_rating_or_a_never(string presses, string? sent, bool rated, bool never)
    {
        using var game = Play.AtHome(setup: NeverAsked);
        Pyxlor.GameUtils.ShowDialog(Pyxlor.PopupType.RATE);
        game.Wait(1);
        foreach (var button in presses.Split(", "))
            game.Press(button);
        game.Frame();

        Assert.False(game.Shows<Pyxlor.RateController>());
        Assert.Equal(sent, game.Events.Find(it => it.Name.StartsWith("rate_star"))?.ToString());
        // The saved rating and the store review go together, so both are held to the same
        // expectation.
        Assert.Equal((rated, rated), (Store.Get(GameConfig.IS_RATED, false), game.Logged.Any(line => line.Message.StartsWith("Store review"))));
        Assert.Equal(never, Store.Get(GameConfig.NEVER_RATE, false));
    }
}
