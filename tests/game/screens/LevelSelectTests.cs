/*
 * Drives the level select by press, drag, wheel and tap, and checks where it comes to rest, which
 * cards it draws and which level a card starts. Select swaps in four chapters of 20 levels before
 * Open shows the screen, so the pages are built from known data. AssertRestsOn waits for the
 * movement to settle, then checks position, title, dots and arrows together. The last test builds
 * the popup for missing stars on its own, without the select.
 */
namespace Skarnel.Tests;

public class LevelSelectTests
{
    /// <summary>The select, open on four chapters for a player who has reached a level.</summary>
    static Play Select(int highest)
    {
        var game = Play.Level(6);
        var levels = game.UseChapters(4, length: 20);
        // The unlocks are made on the new catalogue, so they must come after UseChapters.
        levels.UnlockLevel(highest);
        levels.GetLevelById(2)!.UpdateAmountStar(2);
        levels.chapterSOs[0].levelSpecials[0].UnlockLevel();
        Open(game);
        return game;
    }

    static void Open(Play game)
    {
        game.Press("Settings");
        game.Press("Levels");
        game.Wait(0.5f);
    }

    static Node Page(int index) => Stage.FindAll<ChapterHolder>().ElementAt(index).Node;

    static Button Card(string name) => Stage.FindAll<Button>().Single(button => button.Name == name);

    static void Swipe(Play game, float shareOfScreen) => game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(shareOfScreen * Screen.Size.X, 0));

    static void AssertRestsOn(Play game, int page)
    {
        // Pages count from zero: page 1 is Chapter B with the second dot on, and the arrows stop
        // at pages 0 and 3.
        game.Wait(0.35f);
        Assert.Equal(Screen.Size.X / 2, Page(page).ScreenPosition.X, tolerance: 0.5f);
        Assert.True(game.Sees($"Chapter {(char)('A' + page)}"));
        Assert.Equal(Enumerable.Range(0, 4).Select(dot => dot == page), Stage.FindAll<ChapterIndicator>().Select(dot => dot.IsOn));
        Assert.Equal((page > 0, page < 3), (game.CanPress("Previous chapter"), game.CanPress("Next chapter")));
    }

    [Fact]
    public void A_page_shows_four_normal_cards_then_a_special_one_and_a_locked_chapter_is_covered()
    {
        using var game = Select(highest: 23);
        var cards = Page(0).GetAllInChildren<Button>();
        // Twenty levels plus one special after every four make 25 cards.
        Assert.Equal(25, cards.Count);
        Assert.Equal(["Level 03", "Level 04", "Special 01", "Level 05"], cards[2..6].Select(card => card.Name));
        Assert.Equal(["Level 20", "Special 05"], cards[^2..].Select(card => card.Name));

        Assert.Equal([(2, false, false), (0, false, true), (0, true, true), (0, true, false)], new[] { "Level 02", "Special 01", "Special 02", "Level 24" }.Select(Look));
        Assert.Equal(["Finish level 40", "Finish level 60"], game.Texts.Where(text => text.StartsWith("Finish")));
        Assert.False(game.Shows<SettingUIHandler>());

        static (int Stars, bool Locked, bool Crowned) Look(string card)
        {
            var pictures = Card(card).GetAllInChildren<Image>().ConvertAll(image => image.Picture);
            return (pictures.Count(picture => picture == Pictures.Star), pictures.Contains(Pictures.Padlock), pictures.Contains(Pictures.Crown));
        }
    }

    [Fact]
    public void Swipes_arrows_and_the_wheel_each_come_to_rest_on_a_page()
    {
        using var game = Select(highest: 23);
        // Level 23 lies in the second chapter, so the select opens on page 1. The moves then run
        // in order, each from the page the last one left. A drag of 0.2 springs back and one of
        // 0.4 turns the page. One wheel turn of 0.6 is too little, but a second brings it to 1.2
        // and turns. The last move closes the select on page 2, and reopening it returns to page
        // 1.
        AssertRestsOn(game, 1);
        (Action Move, int Page)[] moves =
        [
            (() => Swipe(game, -0.2f), 1),
            (() => Swipe(game, -0.4f), 2),
            (() => game.Press("Next chapter"), 3),
            (() => Swipe(game, -0.45f), 3),
            (() => game.Wheel(Screen.Size / 2, -1), 3),
            (() => game.Wheel(Screen.Size / 2, 0.6f), 3),
            (() => game.Wheel(Screen.Size / 2, 0.6f), 2),
            (() => { game.Press("Previous chapter"); game.Press("Previous chapter"); }, 0),
            (() => Swipe(game, 0.45f), 0),
            (() => { game.Press("Next chapter"); game.Tap(Page(0).ScreenPosition + new Vector2(0, Screen.Size.Y * 0.27f)); }, 1),
            (() => { game.Press("Next chapter"); game.Press("Close"); Open(game); }, 1),
        ];
        foreach (var (move, page) in moves)
        {
            move();
            AssertRestsOn(game, page);
        }
        // Level 6 is still selected, so neither the drags nor the tap on a page sliding past
        // started a level.
        Assert.Equal(6, GameManager.Instance.levelSO.gameId);
    }

    [Theory]
    [InlineData("Level 02", "002")]
    [InlineData("Special 01", "special-01")]
    [InlineData("Level 07", "006")]
    [InlineData("Special 02", "006")]
    public void Only_an_unlocked_card_starts_its_level(string card, string played)
    {
        using var game = Select(highest: 6);
        game.Press(card);
        // This second gives a locked card time to show that it starts nothing; "006" with the
        // select still open means the press was ignored.
        game.Wait(1);
        game.WaitForScene(GameConfig.MAIN_SCENE);
        Assert.Equal((played, played == "006"), (game.Referee.LevelHandler.LevelSO.name, game.Shows<PuzzleChapterUIHandler>()));
    }

    [Fact]
    public void A_card_that_is_still_fading_in_takes_no_click()
    {
        using var game = Play.Level(6);
        game.Press("Settings");
        game.Press("Levels");
        // Open is not used here, because its half-second wait would let the fade finish before the
        // tap.
        game.Wait(0.1f);
        game.Tap(Card("Level 02").ScreenPosition);
        Assert.Equal(6, GameManager.Instance.levelSO.gameId);
    }

    [Fact]
    public void A_press_on_the_select_never_reaches_the_board()
    {
        using var game = Select(highest: 21);
        game.Press("Next chapter");
        game.Wait(0.4f);
        game.Sounds.Clear();
        game.TapHole(game.Board.Level.Solution[0].From);
        game.Wait(0.5f);
        Assert.False(game.Heard(GameConfig.NUT_OUT));

        // The same tap takes a nut out once the select is closed, which shows that the first one
        // was aimed at a working hole.
        game.Press("Close");
        game.Wait(0.4f);
        game.TapHole(game.Board.Level.Solution[0].From);
        game.Wait(0.5f);
        Assert.True(game.Heard(GameConfig.NUT_OUT));
    }

    [Fact]
    public void No_card_is_built_with_the_scene_and_no_frame_builds_more_than_a_page()
    {
        using var game = Play.Level(6);
        game.Open(game.UseChapters(4, length: 20).GetLevelById(6)!);
        game.Press("Settings");
        Assert.Equal(0, Cards());

        game.Press("Levels");
        foreach (var pages in Enumerable.Range(1, 4))
        {
            // Counted before the frame runs: 25, 50, 75, then 100, one page at a time. The frame
            // after the fourth count adds nothing. Inactive cards are included, so hidden pages
            // count as well.
            Assert.Equal(25 * pages, Cards());
            game.Frame();
        }
        Assert.Equal(100, Cards());

        static int Cards() => Stage.Scene.GetAllInChildren<PuzzleLevelCad>(includeInactive: true).Count;
    }

    /// <summary>
    /// The second chapter asks for 30 stars: 12 held shows +18, and 45 held shows +0, not a
    /// negative figure. The ad lifts the total to 30, yet the chapter stays locked. From a level
    /// the popup ends in the home scene and is destroyed on the way; at home it survives.
    /// </summary>
    [Theory]
    [InlineData(false, 12, true, "+18", 30)]
    [InlineData(false, 12, false, "+18", 12)]
    [InlineData(true, 12, true, "+18", 30)]
    [InlineData(true, 45, false, "+0", 45)]
    public void The_missing_stars_are_had_for_an_ad_but_open_no_chapter(bool atHome, int stars, bool claims, string figure, int total)
    {
        using var game = atHome ? Play.AtHome() : Play.Level(2);
        var levels = game.UseChapters(2, length: 4);
        levels.UpdateStar(stars);
        Stage.Scene.Add(new Canvas(CanvasOrder.PooledPopup) { UIHandler.Closed(out NotEnoughStar popup) });
        popup.TurnOn(levels.chapterSOs[1]);
        game.WaitUntil(() => game.Sees(figure));

        if (claims)
            game.WatchAd("Get stars");
        else
            game.Press("No thanks");
        game.WaitUntil(() => !game.Shows<NotEnoughStar>());
        Assert.Equal((total, false, GameConfig.HOME_SCENE, !atHome), (levels.AmountStar, levels.chapterSOs[1].isUnlock, game.Scene, popup.IsDestroyed));
        Assert.True(game.Sent(claims ? "click_game_get_star" : "click_game_no_star"));
    }
}
