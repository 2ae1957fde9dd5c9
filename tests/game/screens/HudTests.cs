/*
 * Checks the controls around the board: shortcuts, replay, star timer, settings and the rule for
 * asking for a rating. Most tests put the Boards.Bar board under a chosen level number, since the
 * number decides what the screen offers. State that can outlast a level, such as the banner or the
 * block on the top bar, is reset or checked on purpose.
 */
namespace Skarnel.Tests;

public class HudTests
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(3, true, false)]
    [InlineData(5, true, true)]
    public void The_first_levels_do_without_shortcuts_and_the_banner(int level, bool shortcuts, bool banner)
    {
        using var game = Play.Level(Boards.Bar, number: level);
        // Hides a banner left by the first opening and opens the level again, so that the one seen
        // below comes from this opening.
        QV_AdManager.Instance.HideBanner();
        game.Open(GameManager.Instance.levelSO);
        game.Wait(1);
        Assert.True(game.Sees($"Level {level}") && game.CanPress("Settings"));
        Assert.All(["Home", "Replay", "Decor"], button => Assert.Equal(shortcuts, game.CanPress(button)));
        Assert.Equal(banner, QV_AdManager.Instance.IsShowBanner);
    }

    [Theory]
    [InlineData("Home", GameConfig.SELECT_CHAPTER_UI, "click_game_btn_home")]
    [InlineData("Decor", GameConfig.ROOM_TOUR_UI, "click_game_btn_decor")]
    public void The_shortcuts_lead_home(string button, string arrival, string sent)
    {
        using var game = Play.Level(2);
        game.Press(button);
        Assert.Equal(arrival, GameManager.Instance.nextSceneConfig);
        game.WaitForScene(GameConfig.HOME_SCENE);
        Assert.True(game.Sent(sent));
    }

    [Fact]
    public void A_level_that_is_won_on_the_way_home_leaves_the_top_bar_there_working()
    {
        using var game = Play.Level(Boards.Bar, number: 2);
        // Kept because the result is read after the home scene has replaced the level.
        var referee = game.Referee;
        game.MoveBolt(0, 2);
        game.MoveBolt(1, 3);
        // The two moves free the plate, and Home is pressed only once it has fallen below -12, so
        // the win and the change of scene overlap. The block on the top bar is static, so one set
        // by the win could follow the player home.
        game.WaitUntil(() => game.Board.Plates[0].Node.WorldPosition.Y < -12);
        game.Press("Home");
        game.WaitForScene(GameConfig.HOME_SCENE);

        Assert.Equal(PlayerStates.Win, referee.PlayerStates);
        Assert.False(MainSceneTopButton.IsBlock);
    }

    [Fact]
    public void Replay_deals_a_fresh_board_even_while_time_is_frozen()
    {
        using var game = Play.Level(Boards.Bar, number: 2);
        var first = game.Referee;
        game.Wait(3);
        Time.Scale = 0;
        game.Press("Replay");
        // The limit of half a second shows that the replay does not wait for the frozen time.
        // Three seconds had been played, so 60 on the timer means a fresh start.
        game.WaitUntil(() => first.IsDestroyed, seconds: 0.5f);
        Assert.Equal(60, game.Find<StarProcessBar>().TimeLeft, 0.1f);
        Assert.True(game.Sent("click_game_btn_replay level=2"));
    }

    [Fact]
    public void The_timer_loses_a_star_at_each_third_keeps_the_last_and_runs_only_in_play()
    {
        using var game = Play.Level(Boards.Bar);
        var timer = game.Find<StarProcessBar>();
        // The board starts at 60 s, so the stars fall at 40 and 20 s left.
        game.WaitUntil(() => timer.Stars == 2, 30);
        Assert.Equal(40, timer.TimeLeft, 0.02f);

        // Five seconds in the tutorial state must cost nothing; the timer goes on from 40
        // afterwards.
        game.Referee.GamePlayStates = GamePlayStates.Tutorial;
        game.Wait(5);
        Assert.Equal(40, timer.TimeLeft, 0.02f);
        game.Referee.GamePlayStates = GamePlayStates.GamePlay;

        game.WaitUntil(() => timer.Stars == 1, 30);
        Assert.Equal(20, timer.TimeLeft, 0.02f);
        // Runs past the 20 s that remain, and the win still earns the last star.
        game.Wait(30);
        game.Win();
        Assert.Equal(1, game.Referee.LevelStar);
    }

    [Fact]
    public void The_settings_keep_presses_from_the_board_and_put_the_ads_back()
    {
        using var game = Play.Level(Boards.Bar, number: 6);
        game.Wait(1);
        GamePlayUIController.Instance.ShowMrecBottom();
        // Closing the settings must restore the ad's place as well as the ad.
        var place = game.RectangleAd!.ScreenPosition;
        game.Press("Settings");
        game.Wait(0.5f);
        Assert.Null(game.RectangleAd);

        game.TapHole(0);
        Assert.False(game.Heard(GameConfig.NUT_OUT));

        game.Press("Close");
        game.Wait(0.5f);
        Assert.Equal(place, game.RectangleAd?.ScreenPosition);
        // The same tap as before now sounds, so the earlier silence came from the settings and not
        // from the hole.
        game.TapHole(0);
        game.Wait(0.5f);
        Assert.True(game.Heard(GameConfig.NUT_OUT));
    }

    /// <summary>
    /// Level 10 would be due as a multiple of five, so in the last two rows only the stored answer
    /// holds the question back.
    /// </summary>
    [Theory]
    [InlineData(4, null, false)]
    [InlineData(5, null, true)]
    [InlineData(11, null, false)]
    [InlineData(10, GameConfig.IS_RATED, false)]
    [InlineData(10, GameConfig.NEVER_RATE, false)]
    public void A_rating_is_due_every_fifth_level_until_it_is_answered(int level, string? answer, bool due)
    {
        using var game = Play.Level(Boards.Bar, number: level);
        // Cleared first, or a refusal already stored would make level 5 fail.
        Store.Delete(GameConfig.NEVER_RATE);
        if (answer is not null)
            Store.Set(answer, true);
        Assert.Equal(due, GamePlayUIController.Instance.IsShowRate());
    }
}
