/*
 * Plays ordinary levels through a scripted game and checks what the player holds afterwards: gold,
 * stars, highest level and the gold a level has paid. A test opens a level through Play, wins or
 * loses it, presses a button or takes an ad, then waits in LeaveTheLevel or Reach for the old
 * level to go. The totals sit in static managers and in the store, so they are read again after a
 * restart to show what was saved. The balance and the on-screen counter are checked separately,
 * because the counter lags behind.
 */
namespace Skarnel.Tests;

public class LevelLoopTests
{
    static LevelSO Level(int number) => LevelManager.Instance.GetLevelById(number)!;

    static (double Gold, int Stars, int Highest) Progress(Play game) => (game.Gold, LevelManager.Instance.AmountStar, GameManager.Instance.MaxLevel);

    /// <summary>What the gold counter reads, which rises only as the coins land.</summary>
    internal static string Counter(Play game) => game.Find<StatusBar_GoldStats>().Node.GetAllInChildren<Label>().First().Text;

    static void LeaveTheLevel(Play game)
    {
        // Taken before the wait, because game.Referee can name the next level's referee once the
        // scene changes.
        var before = game.Referee;
        game.WaitUntil(() =>
        {
            // An interstitial may open between the press and the scene change, so every poll tries
            // to close it.
            game.CloseInterstitial();
            return before.IsDestroyed;
        });
    }

    static void Reach(Play game, int level)
    {
        LeaveTheLevel(game);
        game.Wait(0.5f);
        Assert.True(game.Sees($"Level {level}"));
    }

    [Fact]
    public void A_new_player_wins_replays_loses_skips_and_doubles_and_keeps_it_all()
    {
        using var game = Play.Boot();
        game.Win(stars: 3);
        game.Press("Next");
        Reach(game, 2);
        Assert.Equal((200, 3, 2), Progress(game));

        game.Win(stars: 1);
        game.Press("Replay");
        Reach(game, 2);
        // One star pays 20, so 200 becomes 220. Level 3 is open from this win on, although level 2
        // is the one replayed.
        Assert.Equal((220, 4, 3), Progress(game));
        Assert.True(Level(2).buildingReward!.isUnlock);

        game.Win(stars: 2);
        game.WatchAd("Claim x2");
        Reach(game, 3);
        // Two stars are worth 80 and 20 of that was paid, so 60 is due and the ad doubles it: 220
        // + 120 = 340. Stars rise by the improvement alone, from 4 to 5.
        Assert.Equal((340, 5, 3), Progress(game));

        game.Lose();
        game.Press("Replay");
        Reach(game, 3);
        game.Lose();
        game.AbandonAd("Skip");
        Assert.Equal((340, 5, 3), Progress(game));
        game.WatchAd("Skip");
        game.Press("Replay");
        Reach(game, 3);
        // A skip counts as a three-star result: 340 + 200 = 540 gold, 5 + 3 = 8 stars, and level 4
        // opens.
        Assert.Equal((540, 8, 4), Progress(game));

        game.Win(stars: 1);
        game.Press("Next");
        Reach(game, 4);
        // The abandoned skip is recorded too, so SkipLevel appears twice.
        Assert.Equal(["Getx2CoinEndGame", "SkipLevel", "SkipLevel"], game.RewardedAds);
        Assert.All(["cick_btn_x2coin_normal", "click_game_replay level=3", "click_game_skip level=3", "skip_level_3"], sent => Assert.True(game.Sent(sent), sent));

        game.Restart();
        Assert.Equal((540, 8, 4), Progress(game));
        // Level 2 has 80 on record, not the 140 the player received, because the doubled part is
        // not counted as paid by the level.
        Assert.Equal([(3, 200), (2, 80), (3, 200), (0, 0)], Enumerable.Range(1, 4).Select(Level).Select(level => (level.amountStar, level.amountGoldTaken)));
        Assert.Equal((true, false, 1), (Level(4).isUnlock, Level(5).isUnlock, Level(2).buildingReward!.currentAmount));
    }

    /// <summary>
    /// The gold argument is the star pay after any doubling, without the level's bonus of 100. The
    /// branches match parts of the wording, so a new row must be phrased to hit the intended ones.
    /// </summary>
    [Theory]
    [InlineData("next", 80)]
    [InlineData("next twice", 80)]
    [InlineData("next, then the window closes", 80)]
    [InlineData("doubling", 160)]
    [InlineData("doubling, then the window closes", 160)]
    [InlineData("doubling abandoned, then next", 80)]
    [InlineData("replay", 80)]
    [InlineData("home", 80)]
    [InlineData("the window closes", 80)]
    [InlineData("the window closes under the ad", 80)]
    public void Every_way_off_the_win_screen_pays_once(string way, int gold)
    {
        using var game = Play.Level(Boards.Bar, number: 5);
        game.Win(stars: 2);
        // The win is booked at once, 80 + 100 = 180, before a button can be pressed. The counter
        // below still reads 0 because no coin has landed.
        Assert.Equal((180, 2, 6), Progress(game));
        game.WaitUntil(() => game.CanPress("Next"));
        Assert.True(game.Sees("80") && game.Sees("100"));
        Assert.Equal("0", Counter(game));
        // The position is kept for the second tap of "next twice", when the button may no longer
        // accept a press.
        var next = Stage.FindAll<Button>().First(button => button.Name == "Next").ScreenPosition;

        // The abandoned case is tested first, since it also starts with "doubling" and would
        // otherwise watch the ad to its end.
        if (way.StartsWith("doubling abandoned"))
            game.AbandonAd("Claim x2");
        else if (way.StartsWith("doubling"))
            game.WatchAd("Claim x2");
        if (way.Contains("next"))
            game.Press("Next");
        if (way.EndsWith("twice"))
            game.Tap(next);
        if (way is "replay" or "home")
            game.Press(way == "home" ? "Home" : "Replay");
        // The ad is still open when this way ends, so the gold stays at 80 + 100 although doubling
        // was asked for.
        if (way.EndsWith("under the ad"))
        {
            game.WaitForAdGap();
            game.Press("Claim x2");
            game.WaitUntil(() => game.Ad is not null);
        }

        // The level's one-time bonus of 100 is never doubled.
        if (way.Contains("window closes"))
        {
            // No wait comes first: after a doubling, 160 + 100 = 260 must be in the balance
            // already.
            Assert.Equal(gold + 100, game.Gold);
        }
        else
        {
            LeaveTheLevel(game);
            Assert.Equal(way == "home" ? GameConfig.HOME_SCENE : GameConfig.MAIN_SCENE, game.Scene);
            Assert.Equal(gold + 100, game.Gold);
            Assert.Equal($"{gold + 100}", Counter(game));
            Assert.Equal(way == "replay" ? 5 : 6, GameManager.Instance.levelSO.gameId);
        }
        game.Restart();
        Assert.Equal((gold + 100, 2, 6), Progress(game));
        // The level's own record stays at 80 after a doubling too, so the extra gold is not held
        // against a later, better win.
        Assert.Equal(80, Store.Get(LevelSO.AmountGoldTakedKey + Boards.Bar.Title, 0));
    }

    /// <summary>A result, a moment after it and what the player then holds: gold, stars, highest level and the gold the level has paid.</summary>
    public static TheoryData<string, string, Leaving, (int, int, int, int)> Kept()
    {
        // Level 5 pays a bonus of 100 on top of the stars: a two-star win gives 80 + 100 = 180,
        // doubled 160 + 100 = 260; a skip gives 200 + 100 = 300, doubled 400 + 100 = 500. The
        // offer rows play level 4, which adds no bonus. A skip still under its ad holds nothing
        // yet.
        var rows = new (string Result, string Moment, (int, int, int, int) Held)[]
        {
            ("win", "celebrating", (180, 2, 6, 80)),
            ("win", "on the screen", (180, 2, 6, 80)),
            ("win", "under the ad", (180, 2, 6, 80)),
            ("win", "coins flying", (180, 2, 6, 80)),
            ("win", "doubled, coins flying", (260, 2, 6, 80)),
            ("offer", "celebrating", (80, 2, 5, 80)),
            ("offer", "on the screen", (80, 2, 5, 80)),
            ("skip", "under the ad", (0, 0, 5, 0)),
            ("skip", "celebrating", (300, 3, 6, 200)),
            ("skip", "on the screen", (300, 3, 6, 200)),
            ("skip", "doubled, coins flying", (500, 3, 6, 200)),
        };
        var data = new TheoryData<string, string, Leaving, (int, int, int, int)>();
        foreach (var (result, moment, held) in rows)
        {
            foreach (var how in (Leaving[])[Leaving.ByQuitting, Leaving.ByACrash, Leaving.ByAKillWhileMinimised])
                data.Add(result, moment, how, held);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_result_is_stored_as_it_is_decided_and_kept_once_however_the_game_goes(string result, string moment, Leaving how, (int, int, int, int) held)
    {
        using var game = result == "offer" ? Play.Level(4) : Play.Level(Boards.Bar, number: 5);
        // The name is part of the store keys read at the end, so it is taken while the level is
        // still open.
        var level = game.Referee.LevelHandler.LevelSO.name;
        if (result == "skip")
        {
            game.Lose();
            game.WaitUntil(() => game.CanPress("Skip"));
        }
        else
        {
            game.Win(stars: 2);
        }

        if (moment == "under the ad")
        {
            game.WaitForAdGap();
            if (result != "skip")
                game.WaitUntil(() => game.CanPress("Claim x2"));
            game.Press(result == "skip" ? "Skip" : "Claim x2");
            game.WaitUntil(() => game.Ad is not null);
        }
        else if (result == "skip")
        {
            game.WatchAd("Skip");
        }

        if (moment == "celebrating")
            game.Wait(0.5f);
        if (moment is "on the screen" or "coins flying" or "doubled, coins flying")
            game.WaitUntil(() => game.CanPress(result == "offer" ? "Play" : "Next"));
        if (moment == "coins flying")
            game.Press("Next");
        if (moment == "doubled, coins flying")
            game.WatchAd("Claim x2");
        if (moment.EndsWith("coins flying"))
            game.Wait(0.1f);

        Prizes.Leave(game, how);
        Assert.Equal(held, (Progress(game).Gold, Progress(game).Stars, Progress(game).Highest, Store.Get(LevelSO.AmountGoldTakedKey + level, 0)));
        Assert.Equal(held.Item1 > 0, Store.Get(LevelSO.GiveRewardKey + level, false));
        if (result == "offer")
            Assert.True(LevelManager.Instance.chapterSOs[0].levelSpecials[0].isUnlock);
    }

    [Theory]
    [InlineData(PlayerStates.None, "Replay", "ResetButtonReplayBtn")]
    [InlineData(PlayerStates.None, "Home", "GamePlayUIControllerHomeScene")]
    [InlineData(PlayerStates.Win, "Next", "WinUIHandlerNextBtnClick")]
    [InlineData(PlayerStates.Win, "Replay", "WinHandlerReplayBtnClick")]
    [InlineData(PlayerStates.Lose, "Replay", "LoseUIHandlerReplayBtnClick")]
    [InlineData(PlayerStates.Lose, "Home", "GamePlayUIControllerHomeScene")]
    public void Each_way_out_of_a_level_shows_one_interstitial_and_then_goes_on(PlayerStates result, string button, string placement)
    {
        using var game = Play.Level(Boards.Bar, number: 11);
        // A minute of play lets an interstitial fall due; without it the list checked at the end
        // could be empty.
        game.Wait(60);
        if (result == PlayerStates.Win)
            game.Win();
        else if (result == PlayerStates.Lose)
            game.Lose();

        game.Press(button);
        LeaveTheLevel(game);
        Assert.Equal([placement], game.Interstitials);
    }

    [Fact]
    public void A_win_is_celebrated_for_two_seconds_and_its_buttons_wait_for_the_stars()
    {
        using var game = Play.Level(Boards.Bar, number: 2);
        game.Win(stars: 3);
        game.Wait(1.9f);
        Assert.True(game.Heard(GameConfig.WIN_CROWD) && game.Shows<EndGameItemFXCanvas>());
        Assert.False(game.Shows<GameWinUIHandler>() || game.CanPress("Settings") || game.CanPress("Replay") || game.CanPress("Decor"));

        // At 4.1 seconds after the win the three star sounds have played in order, yet Next still
        // refuses. By 4.5 seconds it accepts.
        game.Wait(2.2f);
        Assert.True(game.Shows<GameWinUIHandler>());
        Assert.False(game.CanPress("Next"));
        Assert.Equal(["Star1", "Star2", "Star3"], game.Sounds.Select(sound => sound.Name).Where(name => name.StartsWith("Star")));

        game.Wait(0.4f);
        Assert.True(game.CanPress("Next") && game.CanPress("Settings"));
    }

    [Fact]
    public void A_level_that_has_paid_in_full_shows_no_debt_when_lost_and_no_coins_when_won()
    {
        using var game = Play.Level(2);
        game.Win(stars: 3);
        game.Press("Replay");
        Reach(game, 2);
        game.Lose();
        game.Wait(1);
        // The raw remainder is negative here while the row shows 0, so callers of MaxGoldCanTake
        // cannot assume an amount of zero or more.
        Assert.Equal((-100, "0"), (Level(2).MaxGoldCanTake(), game.Find<RewardRow>().goldAmountTxt.Text));

        game.WatchAd("Skip");
        game.WaitUntil(() => game.CanPress("Next"));
        Assert.False(game.CanPress("Claim x2"));
        game.Press("Next");
        Reach(game, 3);
        Assert.False(game.Heard(GameConfig.COIN_COLLECT));
        Assert.Equal((200, 3, 3), Progress(game));
    }

    [Theory]
    [InlineData("Next room")]
    [InlineData("Decorate")]
    public void Level_ten_leads_to_the_room_complete_screen(string choice)
    {
        using var game = Play.Level(10);
        game.Win();
        game.Press("Next");
        game.WaitUntil(() => game.CanPress("Next room"));
        Assert.True(game.Sees(RoomDictionary.RoomSOs[0].visualName));
        Assert.Equal((200, 2), (game.Gold, FeatureDictionary.GetByType(FeatureType.AddHole)!.amount));
        Assert.Empty(game.Interstitials);

        game.Press(choice);
        if (choice == "Next room")
        {
            Reach(game, 11);
            Assert.Equal(["FinishRoomUIHandlerNextRoomBtnClick"], game.Interstitials);
            return;
        }
        // Decorate passes its target on through GameManager, so both fields are checked before the
        // home scene loads.
        Assert.Equal((RoomDictionary.RoomSOs[0], GameConfig.ROOM_TOUR_UI), (GameManager.Instance.roomSO, GameManager.Instance.nextSceneConfig));
        game.WaitForScene(GameConfig.HOME_SCENE);
        Assert.Equal(200, game.Gold);
    }

    /// <summary>
    /// The bar shows five levels around the highest one, not the one played: playing 3 with 12
    /// reached shows 11 to 15. The current point fills when the win is on the highest level itself,
    /// so 7 is filled in the first row, while a win on 3 leaves 12 empty. Rooms span ten levels, so
    /// 7 belongs to index 0, and 11 and 12 to index 1.
    /// </summary>
    [Theory]
    [InlineData(7, 7, true, "6 passed, 7 filled, 8 locked, 9 locked, 10 locked", 0)]
    [InlineData(3, 12, true, "11 passed, 12 empty, 13 locked, 14 locked, 15 locked", 1)]
    [InlineData(11, 11, false, "11 empty, 12 locked, 13 locked, 14 locked, 15 locked", 1)]
    public void The_progress_bar_shows_the_highest_levels_group_and_fills_only_at_the_frontier(int played, int highest, bool wins, string points, int room)
    {
        using var game = Play.Level(Boards.Bar, new Setup { Profile = profile => profile.maxLevel = highest }, played);
        if (wins)
            game.Win();
        else
            game.Lose();
        game.WaitUntil(() => game.CanPress("Replay") && game.Shows<EndGameProcessBar>());

        var bar = game.Find<EndGameProcessBar>();
        Assert.Equal(points, string.Join(", ", bar.levelPoints.Select(point => $"{point.levelId} {Look(point)}")));
        Assert.Same(RoomDictionary.RoomSOs[room], bar.roomSO);

        static string Look(LevelPoint point) =>
            point.state != LevelPointStates.Current ? point.state.ToString().ToLowerInvariant() : point.fill.FillAmount == 1 ? "filled" : "empty";
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void The_progress_bar_copes_with_the_end_of_the_catalogue(int beyond)
    {
        using var game = Play.Level(Boards.Bar, number: 3);
        LevelManager.Instance.UnlockAllLevel();
        var last = GameManager.Instance.MaxLevel;
        GameManager.Instance.MaxLevel += beyond;
        game.Lose();
        game.WaitUntil(() => game.CanPress("Skip"));

        var bar = game.Find<EndGameProcessBar>();
        Assert.Equal(last, bar.levelPoints[^1].levelId);
        // Division rounds up to find the room: a last level of 40 gives 4, and 41 gives 5. Take
        // followed by Last settles on the final room if there are fewer than that.
        Assert.Same(RoomDictionary.RoomSOs.Take((last + 9) / 10).Last(), bar.roomSO);
    }
}
