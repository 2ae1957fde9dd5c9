/*
 * Follows special levels from the offer that leads to them, through win, loss and skip, to
 * wherever the player goes next. Arrival waits for the old level to go and returns "home" or the
 * new level's name, while GoldShown waits for the result screen and reads its gold row. One, two
 * and three stars are worth 50, 200 and 500 gold, and a better result pays the difference from
 * what was paid before. Totals and booster counts are read again after a restart to show what was
 * saved.
 */
namespace Skarnel.Tests;

public class SpecialLevelTests
{
    /// <summary>
    /// Numbers start at 1 and run on across chapters, so with one special to a chapter, 2 is the
    /// second chapter's.
    /// </summary>
    static LevelSO Special(int number) => LevelManager.Instance.chapterSOs.SelectMany(chapter => chapter.levelSpecials).ElementAt(number - 1);

    static (double Gold, int Stars, int Highest) Progress(Play game) => (game.Gold, LevelManager.Instance.AmountStar, GameManager.Instance.MaxLevel);

    static int Screwdrivers => FeatureDictionary.GetByType(FeatureType.RemoveBolt)!.amount;

    /// <summary>Waits for the level to be left, and tells where that led.</summary>
    static string Arrival(Play game)
    {
        var before = game.Referee;
        game.WaitUntil(() =>
        {
            game.CloseInterstitial();
            return before.IsDestroyed;
        });
        // The old referee can be gone before the new scene is ready, so the new level's name is
        // read after this wait.
        game.WaitForScene();
        return game.Scene == GameConfig.HOME_SCENE ? "home" : game.Referee.LevelHandler.LevelSO.name;
    }

    static string GoldShown(Play game)
    {
        game.WaitUntil(() => game.CanPress("Replay") && game.Shows<SpecialResultUIHandler>());
        return game.Find<RewardRow>().goldAmountTxt.Text;
    }

    [Fact]
    public void Level_four_leads_to_the_offer_and_its_special_level_is_lost_won_and_skipped()
    {
        using var game = Play.Level(4);
        game.Win(stars: 2);
        game.WaitUntil(() => game.CanPress("Play"));
        Assert.Equal((80, 2, 5), Progress(game));
        Assert.True(game.Sees("+80") && game.Sees(Special(1).Data.Title));
        Assert.False(game.Shows<GameWinUIHandler>() || game.Heard(GameConfig.COIN_COLLECT) || game.CanPress("No thanks"));
        game.Press("Play");
        Assert.Equal("special-01", Arrival(game));
        Assert.Empty(game.Interstitials);

        game.Lose();
        Assert.Equal("500", GoldShown(game));
        game.AbandonAd("Skip");
        game.Press("Replay");
        // Tuple parts are evaluated left to right, so Arrival has finished before Progress is
        // read. Swapped, the totals would be read before the level is left.
        Assert.Equal(("special-01", (80, 2, 5)), (Arrival(game), Progress(game)));

        game.Win(stars: 1);
        Assert.Equal("50", GoldShown(game));
        game.Press("Replay");
        Assert.Equal(("special-01", (130, 3, 5)), (Arrival(game), Progress(game)));

        game.Lose();
        // Of the 500, 50 was paid for one star, so the skip pays 450: 130 + 450 = 580 gold. Stars
        // rise by 2, from 3 to 5.
        Assert.Equal("450", GoldShown(game));
        game.WatchAd("Skip");
        // A skip goes on to level 5 by itself, so nothing is pressed before Arrival.
        Assert.False(game.CanPress("Next") || game.CanPress("Skip"));
        Assert.Equal(("005", (580, 5, 5)), (Arrival(game), Progress(game)));
        Assert.Equal(2, game.TimesHeard(GameConfig.WIN_CROWD));
        Assert.Equal(["Skip Special level", "Skip Special level"], game.RewardedAds);
        Assert.All(["click_spe_play speciallevel=1", "click_spe_replay speciallevel=1", "click_spe_skip speciallevel=1", "click_spe_btn_next"],
            sent => Assert.True(game.Sent(sent), sent));

        game.Restart();
        Assert.Equal((580, 5, 5), Progress(game));
        Assert.Equal((true, 3, 500), (Special(1).isUnlock, Special(1).amountStar, Special(1).amountGoldTaken));
    }

    [Theory]
    [InlineData(4, "005")]
    [InlineData(8, "home")]
    public void Declining_the_offer_goes_on_and_leaves_the_special_level_unlocked(int level, string arrival)
    {
        using var game = Play.Level(level);
        // Chapters of four levels have one special each, hence level / 4 below. Level 8 ends the
        // catalogue, so declining there leads home.
        game.Open(game.UseChapters(2, length: 4).GetLevelById(level)!);
        game.Win();
        game.Press("No thanks");
        Assert.Equal((arrival, 200, true), (Arrival(game), game.Gold, Special(level / 4).isUnlock));
        Assert.Equal([arrival == "home" ? "GamePlayUIControllerHomeScene" : "SpecialPopupNoThankBtnClick"], game.Interstitials);
        Assert.Equal(arrival != "home", game.Sent("click_spe_nothanks speciallevel=1"));
    }

    [Fact]
    public void Level_twenty_gets_the_offer_instead_of_a_room_and_opens_the_second_chapter()
    {
        using var game = Play.Level(20);
        game.Win();
        // Twenty is a multiple of both four and ten, and the special offer takes precedence over
        // the room screen.
        game.WaitUntil(() => game.Sees(Special(5).Data.Title));
        game.Press("No thanks");
        Assert.Equal(("021", (200, 3, 21), 2), (Arrival(game), Progress(game), Screwdrivers));
    }

    /// <summary>
    /// The level's record stays at 500 even where doubling pays 1000. An empty press leaves the win
    /// screen untouched, and "closed" goes to the restart without waiting for the level to end.
    /// </summary>
    [Theory]
    [InlineData("Next", 500, "009")]
    [InlineData("Next twice", 500, "009")]
    [InlineData("Next", 500, "closed")]
    [InlineData("Claim x2", 1000, "009")]
    [InlineData("Claim x2", 1000, "closed")]
    [InlineData("Decorate", 500, "home")]
    [InlineData("Replay", 500, "special-02")]
    [InlineData("Home", 500, "home")]
    [InlineData("", 500, "closed")]
    public void Every_way_off_the_win_screen_pays_once(string press, int gold, string arrival)
    {
        using var game = Play.Special(2);
        game.Win();
        Assert.Equal("500", GoldShown(game));
        var next = Stage.FindAll<Button>().First(button => button.Name == "Next").ScreenPosition;

        if (press == "Claim x2")
            game.WatchAd(press);
        else if (press != "")
            game.Press(press.Replace(" twice", ""));
        if (press.EndsWith("twice"))
            game.Tap(next);
        Assert.Equal(gold, game.Gold);

        if (arrival != "closed")
            Assert.Equal((arrival, gold), (Arrival(game), game.Gold));
        if (press == "Decorate")
            Assert.True(game.Shows<RoomTourUIHandler>());

        game.Restart();
        Assert.Equal(((gold, 3, 9), 500, 2), (Progress(game), Special(2).amountGoldTaken, Screwdrivers));
    }

    [Fact]
    public void A_better_win_pays_the_difference_and_an_equal_one_goes_straight_on()
    {
        using var game = Play.Special(1);
        game.Win(stars: 2);
        game.Press("Replay");
        Assert.Equal(("special-01", 200), (Arrival(game), game.Gold));

        game.Win();
        // Two stars paid 200, so 300 is due for three. Doubled that is 600, and 200 + 600 = 800.
        Assert.Equal("300", GoldShown(game));
        game.WatchAd("Claim x2");
        Assert.Equal(("005", 800), (Arrival(game), game.Gold));

        game.Open(Special(1));
        game.Win();
        Assert.Equal(("0", false), (GoldShown(game), game.CanPress("Claim x2")));
        game.Press("Next");
        Assert.Equal(("005", (800, 3, 5), 1), (Arrival(game), Progress(game), game.TimesHeard(GameConfig.COIN_COLLECT)));
    }

    [Fact]
    public void A_skip_is_paid_even_if_the_window_closes_before_its_coins_land()
    {
        using var game = Play.Special(2);
        game.Lose();
        game.WatchAd("Skip");
        // The balance already has the 500 while the counter still reads 0.
        Assert.Equal((500, "0"), (game.Gold, LevelLoopTests.Counter(game)));
        game.Restart();
        Assert.Equal(((500, 3, 9), 2), (Progress(game), Screwdrivers));
    }

    [Fact]
    public void The_lose_screens_button_sets_alternate_and_walking_on_pays_nothing()
    {
        using var game = Play.Special(2);
        var offersNext = new List<bool>();
        foreach (var press in new[] { "Replay", "Replay", "Replay", "Next" })
        {
            game.Lose();
            // Called for its wait alone, so that CanPress is asked once the result screen is up.
            GoldShown(game);
            offersNext.Add(game.CanPress("Next"));
            game.Press(press);
            Assert.Equal(press == "Next" ? "009" : "special-02", Arrival(game));
        }
        // Next is offered on the second and fourth loss, so the last press in the list can be
        // Next.
        Assert.Equal([false, true, false, true], offersNext);
        Assert.Equal(((0, 0, 9), 1), (Progress(game), Screwdrivers));
    }

    /// <summary>
    /// Special 1 goes on to level 5 if the player has reached it, win or lose, but leads home for a
    /// player still at 4. Special 2 closes the last chapter, so it leads home too.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true, "005")]
    [InlineData(1, 5, false, "005")]
    [InlineData(1, 4, false, "home")]
    [InlineData(2, 8, true, "home")]
    public void A_chapters_last_special_level_leads_to_the_next_chapter_if_there_is_one_to_play(int special, int highest, bool wins, string arrival)
    {
        using var game = Play.Level(highest);
        game.UseChapters(2, length: 4);
        // Starts the count at one loss, so that a loss below is the second and offers Next. It has
        // to follow UseChapters, which swaps the levels.
        Special(special).loseAmount = 1;
        game.Open(Special(special));
        if (wins)
            game.Win();
        else
            game.Lose();

        // Long enough for an interstitial to fall due.
        game.Wait(60);
        game.Press("Next");
        Assert.Equal(arrival, Arrival(game));
        Assert.Equal([wins ? "SpecialWinNextLevel" : "SpecialLoseNextLevelBtnClick"], game.Interstitials);
    }
}
