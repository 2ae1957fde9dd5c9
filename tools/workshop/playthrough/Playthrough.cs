namespace Skarnel.Workshop;

/// <summary>
/// A player who goes through the whole game by presses, and watches no ad for a reward. Every screen has to come when it is due,
/// and the game is held to the <see cref="Ledger"/> before each level.
/// </summary>
sealed class Playthrough(Play game)
{
    const int LevelsPerRoom = 10;
    const int LevelsBetweenRestarts = 7;
    const int ItemsPerRoom = 3;

    readonly Ledger ledger = new();
    int restarts;

    public string Whereabouts { get; private set; } = "the start";

    public void PlayChapter(ChapterData chapter)
    {
        if (chapter.Id == 0)
        {
            game.WaitForScene(GameConfig.MAIN_SCENE);
            game.Press("Continue");
        }

        foreach (var number in Enumerable.Range(chapter.Id * chapter.Levels.Count + 1, chapter.Levels.Count))
            PlayLevel(number);
    }

    /// <summary>What was earned must all be there after a restart.</summary>
    public void Finish()
    {
        Whereabouts = "the end";
        game.Restart();
        ledger.Check();
    }

    public override string ToString() =>
        $"{ledger.Levels,3} levels {ledger.Stars,3} stars {ledger.Gold,5} gold {ledger.Unlocked,3} items {ledger.Rooms,2} rooms {restarts,2} restarts";

    /// <summary>Mostly the best result, but each payout gets its turn.</summary>
    static int StarsFor(int number) => number % 9 == 0 ? 1 : number % 4 == 3 ? 2 : 3;

    /// <summary>From the level's arrival to the press that leads to the next one.</summary>
    void PlayLevel(int number)
    {
        var endsRoom = number % LevelsPerRoom == 0;
        Win(LevelType.Normal, number, StarsFor(number));

        if (number % ChapterData.LevelsPerSpecial == 0)
        {
            Leave("Play");
            Win(LevelType.Special, number / ChapterData.LevelsPerSpecial, StarsFor(number / ChapterData.LevelsPerSpecial));
            Leave(endsRoom ? "Decorate" : "Next");
        }
        else if (endsRoom)
        {
            game.Press("Next");
            Leave("Decorate");
        }
        else if (number % LevelsBetweenRestarts == 0)
        {
            Restart();
        }
        else
        {
            // A better result pays the difference, and no prize twice.
            if (StarsFor(number) == 1)
            {
                game.WaitUntil(() => game.CanPress("Next"));
                Leave("Replay");
                Win(LevelType.Normal, number, 3);
            }

            Leave("Next");
        }

        if (endsRoom)
            Furnish(number / LevelsPerRoom - 1);
    }

    void Win(LevelType type, int number, int stars)
    {
        Whereabouts = $"{type.ToString().ToLowerInvariant()} level {number}";
        game.WaitForScene(GameConfig.MAIN_SCENE);
        game.Wait(0.5f);
        var level = game.Referee.LevelHandler.LevelSO;
        if ((level.levelType, level.gameId) != (type, number))
            throw new PlayException($"The game came to {level.name} instead.");

        ledger.Check();
        if (game.Shows<RatePopupController>())
            game.Press(number < LevelsPerRoom ? "Later" : "Never");

        if (level.Data.BoosterTutorial is { } lesson)
            Learn(lesson.Booster);

        if (level.Data.FirstMoveTutorial is null)
            Solve(stars);
        else
            FollowHand(presses: 2 * level.Data.Solution.Count);

        ledger.Won(type, number, stars);
    }

    /// <summary>Each third of the level's time costs a star. The wait comes first, as a lucky fall can make the last move needless.</summary>
    void Solve(int stars)
    {
        game.Wait(game.Board.Level.StarTime * (3 - stars) / 3);
        game.Win();
    }

    /// <summary>The lesson changes the board, so the level is begun again for its recorded solution.</summary>
    void Learn(FeatureType booster)
    {
        FollowHand(presses: 2);
        ledger.Used(booster);
        Leave("Replay");
    }

    void FollowHand(int presses)
    {
        for (var i = 0; i < presses; i++)
            game.PressHand();
    }

    /// <summary>By turns a quit with the win's gold still due, and a crash in the next level.</summary>
    void Restart()
    {
        if (restarts++ % 2 == 0)
        {
            game.WaitUntil(() => game.CanPress("Next"));
            game.Quit();
        }
        else
        {
            Leave("Next");
        }

        game.Relaunch();
        game.WaitForScene(GameConfig.HOME_SCENE);
        Leave("Play");
    }

    /// <summary>From the tour, where the game sends whoever has finished a room's levels, and on to the next level.</summary>
    void Furnish(int room)
    {
        Whereabouts = $"room {room}";
        if (!ledger.IsOpen(room))
            ShopFor(room);

        Leave(() => game.Press(game.TourCard(room)));
        if (room == 0)
        {
            FollowHand(presses: 1);
            ledger.Got(ledger.TutorialGift);
            ledger.Placed(room, ledger.TutorialGift);
        }

        foreach (var item in ledger.InStock.TakeLast(ItemsPerRoom).ToList())
        {
            game.Place(item);
            ledger.Placed(room, item);
        }

        game.CheckRoom();
        Leave("Home");
        ledger.Check();
        Leave("Play");
    }

    void ShopFor(int room)
    {
        // The tour leads back to the puzzle that it was opened from.
        Leave("Close");
        if (game.Shows<RatePopupController>())
            game.Press("Never");

        Leave("Home");
        game.Press("Shop");
        while (!ledger.IsOpen(room))
        {
            var item = ledger.CheapestOnSale;
            game.Buy(item);
            game.Press("No thanks");
            ledger.Bought(item);
        }

        game.Press("Close");
        game.Press("Rooms");
        game.WaitForAdGap();
    }

    void Leave(string button) => Leave(() => game.Press(button));

    /// <summary>Makes a press that changes the scene, and waits for the new one.</summary>
    void Leave(Action press)
    {
        var left = Stage.Scene.Children[0];
        press();
        game.WaitUntil(() =>
        {
            game.CloseInterstitial();
            return left.IsDestroyed;
        }, what: "the next scene");
        game.WaitForScene();
    }
}
