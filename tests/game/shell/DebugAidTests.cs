/*
 * Checks the debug tools that the DebugAids setting turns on: the cheat panel, the undo test and
 * the studio's rating dialog. One test boots without the setting to show that a player can't reach
 * them; the others pass WithAids and work the tools through queued keys, text and button presses.
 */
using Pyxlor;

namespace Skarnel.Tests;

public class DebugAidTests
{
    /// <summary>
    /// Builds a new Setup at each use, so tests share no settings.
    /// </summary>
    static Setup WithAids => new() { Settings = new Settings { DebugAids = true } };

    [Fact]
    public void A_player_gets_none_of_them()
    {
        using var game = Play.Boot();
        // The same key opens the rating dialog in the last test, where the aids are on.
        Input.QueueKey("A");
        game.Wait(1);
        Assert.False(game.CanPress("Cheats") || game.Shows<PopupController>());
    }

    [Theory]
    [InlineData("750", "3", 750, 3)]
    [InlineData("lots", "next", 0, 1)]
    [InlineData("-5", "9999", 0, 1)]
    [InlineData("NaN", "99999999999", 0, 1)]
    public void The_cheat_panel_takes_good_text_and_ignores_bad(string goldText, string levelText, int gold, int level)
    {
        // Bad text must leave a new game's values, gold 0 and level 1. The rows cover words, a
        // negative, a level that is too high, NaN and a number too large for an int.
        using var game = Play.Boot(WithAids);
        game.Press("Cheats");
        Enter("Gold amount", goldText, "Save");
        Enter("Level number", levelText, "To");
        game.WaitForScene();

        Assert.Equal((gold, level), (game.Gold, game.Referee.LevelHandler.LevelSO.gameId));

        void Enter(string field, string text, string button)
        {
            game.Press(field);
            Input.QueueText(text);
            // The frame lets the field take the queued text before the button reads it.
            game.Frame();
            game.Press(button);
        }
    }

    [Fact]
    public void The_cheat_panel_hides_a_scenes_whole_interface_and_brings_it_back()
    {
        using var game = Play.AtHome(gold: 321, setup: WithAids);
        game.Press("Cheats");
        game.Press("Off");
        Assert.False(game.Sees("321"));
        game.Press("On");
        Assert.True(game.Sees("321"));
    }

    [Fact]
    public void Undo_goes_back_one_step_and_no_further()
    {
        using var game = Play.Boot(WithAids);
        game.Press("Cheats");
        game.Press("Move");
        var bolt = game.Find<UndoTest>().Node;
        // Taken after the first move. Two undos must end here and not at the starting place.
        var afterOne = bolt.Position;
        game.Press("Move");
        Assert.NotEqual(afterOne, bolt.Position);

        game.Press("Undo");
        game.Press("Undo");
        Assert.Equal(0, Vector2.Distance(afterOne, bolt.Position), 0.01);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_studios_rating_dialog_reports_only_a_good_rating(int stars, bool good)
    {
        using var game = Play.Boot(WithAids);
        Input.QueueKey("A");
        // Five stars are chosen first, so a row of 3 also shows that the later choice replaces the
        // earlier one.
        game.Press("Star 5");
        game.Press($"Star {stars}");
        game.Press("Rate");

        Assert.False(game.Shows<PopupController>());
        Assert.Equal((good, good), (Store.Get(GameConfig.IS_RATED, false), game.Sent($"rate_star_{stars} rate_star={stars}")));
    }
}
