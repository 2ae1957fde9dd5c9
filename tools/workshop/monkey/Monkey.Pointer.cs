namespace Skarnel.Workshop;

// What the monkey does with the pointer.
sealed partial class Monkey
{
    static readonly string[] Exits = ["Back", "Home", "Close", "Play", "Decor", "Replay"];

    readonly Dictionary<string, int> presses = [];
    bool isLingering;

    List<Button> ButtonsOnScreen =>
        [.. Stage.FindAll<Button>().Where(button => Screen.Contains(button.ScreenPosition) && !(isLingering && Exits.Contains(button.Name)))];

    /// <summary>Of a few buttons it takes the kind that it has pressed least, or it would seldom get far from the first screen.</summary>
    void PressButton()
    {
        var kinds = ButtonsOnScreen.Where(game.CanPress).GroupBy(KindOf).ToArray();
        if (kinds.Length > 0)
        {
            var kind = random.GetItems(kinds, 2).MinBy(kind => presses.GetValueOrDefault(kind.Key))!;
            presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
            var point = Aim(Any([.. kind]));
            for (var clicks = OneIn(6) ? 2 : 1; clicks > 0; clicks--)
                game.Tap(point);
        }

        game.Wait(OneIn(4) ? 0 : random.NextSingle() * leisure);
    }

    /// <summary>Waits for nothing to fade in or out.</summary>
    void MashButtons()
    {
        for (var left = random.Next(2, 7); left > 0; left--)
        {
            if (ButtonsOnScreen.FindAll(button => Raycast.TopAt(button.ScreenPosition)?.IsUnder(button) == true) is [_, ..] buttons)
                game.Tap(Aim(Any(buttons)));
        }
    }

    void TapAnywhere() => game.Tap(Anywhere());

    void DragAnywhere() => game.Drag(Anywhere(), Anywhere(), random.Next(1, 25));

    void RollWheel() => game.Wheel(Anywhere(), random.Next(-12, 13));

    /// <summary>Keeps a button or an item pressed while the game changes under it.</summary>
    void HoldThroughTrouble()
    {
        var point = ButtonsOnScreen.FindAll(game.CanPress) is [_, ..] buttons && !OneIn(3) ? Aim(Any(buttons)) : Anywhere();
        game.PointerDown(point);
        if (OneIn(3))
            game.PointerMove(point = Anywhere());

        Any<Action>([Dawdle, Dawdle, Dawdle, Minimise, Resize, JumpClock, Draw])();
        game.PointerUp(point);
    }

    /// <summary>Does what makes sense here: watches the ad, follows the hand, edits the room or moves a bolt.</summary>
    void PlayTheScene()
    {
        if (game.Ad is { Kind: FullScreenAd.Rewarded } ad)
            game.TryWaitUntil(() => ad.HasEarnedReward, HouseAdCard.RewardedSeconds + 1);
        else if (game.Hand is { } hand && !OneIn(3))
            game.Tap(hand);
        else if (game.Scene == GameConfig.BUILDING_SCENE && game.CanPress("View"))
            Try(() => game.EditAtRandom(random));
        else if (game.Scene == GameConfig.MAIN_SCENE)
            MoveAnyBolt();
    }

    void MoveAnyBolt()
    {
        TapHole(hole => hole.Bolt is not null);
        game.Wait(random.NextSingle() * leisure);
        TapHole(hole => hole.Bolt is null);

        void TapHole(Func<NutBase, bool> wanted)
        {
            // An ad hole's own hole is hidden until it is paid for.
            if (Stage.FindAll<NutBase>(includeInactive: true).Where(wanted).ToList() is [_, ..] holes)
                game.TapWorld(Any(holes).Node.WorldPosition);
        }
    }

    /// <summary>Keeps off the exits for a while, to get to the bottom of one screen.</summary>
    void Linger()
    {
        isLingering = true;
        for (var left = random.Next(10, 50); left > 0; left--)
            Do(Any<Action>([PlayTheScene, PlayTheScene, PlayTheScene, PressButton, PressButton, MashButtons, DragAnywhere, HoldThroughTrouble]));
        isLingering = false;
    }

    void GoDecorating()
    {
        FindTheBoard();
        if (!game.CanPress("Decor"))
            return;

        game.Press("Decor");
        game.WaitForScene(GameConfig.HOME_SCENE);
        if (!Try(() => game.Press("Decorate")))
            return;

        game.WaitForScene(GameConfig.BUILDING_SCENE);
        while (!OneIn(25))
            Do(PlayTheScene);
        Linger();
    }

    void WinLevel()
    {
        FindTheBoard();
        if (game.CanPress("Replay"))
        {
            game.Press("Replay");
            FindTheBoard();
        }

        if (!Try(new SolutionPlayer(game, random.Next()).Solve))
            return;

        Wins++;

        // A special level comes only after a win, and has to be lost too.
        if (OneIn(4))
            GetStuck();
        else if (!OneIn(3))
            game.Wait(2);
    }

    void GetStuck()
    {
        FindTheBoard();
        if (Try(game.GetStuck))
            game.Wait(Any([4, 5, 6, 9, 10]) + random.NextSingle());
    }

    /// <summary>Sometimes a little outside the screen.</summary>
    Vector2 Anywhere() => Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    Vector2 Aim(Button button)
    {
        Trace.WriteLine($"    {button}");
        return button.ScreenPosition;
    }

    /// <summary>The cards of a list count as one kind.</summary>
    static string KindOf(Button button) => $"{button.GetInParents<UIHandler>()?.GetType().Name}/"
        + (button.GetInParents<ScrollView>() is null ? button.Name : "Card");
}
