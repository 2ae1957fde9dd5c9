namespace Skarnel.Headless;

// The puzzle. Holes go by their index in the level's file.
public sealed partial class Play
{
    // A plate hangs a little off the middle of its bolts.
    const float PinReach = 0.1f;

    public GamePlayManager Referee => GamePlayManager.Instance;

    public Board Board => Referee.LevelHandler.LevelClone;

    /// <summary>Starts the game on a normal level, as a player who has come that far.</summary>
    public static Play Level(int number, Setup? setup = null)
    {
        var play = Boot(Reached(number, setup ?? new Setup()));
        play.Open(LevelManager.Instance.GetLevelById(number) ?? throw new PlayException($"There is no level {number}."));
        return play;
    }

    /// <summary>Starts the game on a special level, as a player who has just been offered it.</summary>
    public static Play Special(int number, Setup? setup = null)
    {
        var play = Boot(Reached(number * ChapterData.LevelsPerSpecial + 1, setup ?? new Setup()));
        var special = LevelManager.Instance.AllLevels.First(level => level.levelType == LevelType.Special && level.gameId == number);
        special.UnlockLevel();
        play.Open(special);
        return play;
    }

    /// <summary>Starts the game on a board that is in no chapter, standing in for the level of the given number.</summary>
    public static Play Level(LevelData board, Setup? setup = null, int number = 1)
    {
        var play = Boot(Reached(number, setup ?? new Setup()));
        play.Open(new LevelSO(board.Title, number, LevelType.Normal) { Data = board });
        return play;
    }

    /// <summary>The level that <see cref="Open"/> went to last.</summary>
    public LevelSO? Opened { get; private set; }

    /// <summary>Goes straight to a level, past whatever screens lead there.</summary>
    public void Open(LevelSO level)
    {
        Opened = level;
        GameManager.Instance.levelSO = level;
        Scenes.Load(GameConfig.MAIN_SCENE);
        WaitForScene(GameConfig.MAIN_SCENE);
    }

    /// <summary>Plays the same level again from its start, whichever level the game would go to next.</summary>
    public void Reopen() => Open(Opened ?? throw new PlayException("No level has been opened."));

    public void TapWorld(Vector2 point) => Tap(Camera.Main.WorldToScreen(point));

    public void TapHole(int hole) => TapWorld(Board.Holes[hole].Node.WorldPosition);

    /// <summary>Empty holes that no plate covers.</summary>
    public IEnumerable<int> FreeHoles() => HolesWhere(static hole => hole.IsFree());

    /// <summary>Holes whose bolt a tap would lift now: not locked, not busy, not under a plate.</summary>
    public IEnumerable<int> MovableBolts() => HolesWhere(static hole => hole.Bolt is { CanSwap: true } && !hole.IsObscured());

    /// <summary>Holes whose bolt stands in one of the plate's own holes.</summary>
    public IEnumerable<int> PinsOf(MetalPiece plate)
    {
        var markers = plate.Node.GetAllInChildren<NutCenter>().ConvertAll(marker => marker.Node.WorldPosition);
        return HolesWhere(hole => hole.Bolt is not null && markers.Exists(marker => Vector2.Distance(marker, hole.Node.WorldPosition) < PinReach));
    }

    /// <summary>Moves a bolt with two taps, waiting for each hole to clear, and returns as the bolt sets off.</summary>
    public void MoveBolt(int from, int to) => new SolutionPlayer(this).Make(new Move(from, to));

    /// <summary>Plays the untouched level's solution, dawdling as long as it takes to earn so many stars, and returns at the win.</summary>
    public void Win(int stars = 3) =>
        new SolutionPlayer(this) { LastMoveAfter = stars == 3 ? 0 : Board.Level.StarTime * (3 - stars) / 3 + 2 }.Solve();

    /// <summary>
    /// Starts a stuck streak on any board, by laying an unseen lid over each empty hole. Either booster still helps.
    /// To get stuck by a real move, play <see cref="Boards.Trap"/>.
    /// </summary>
    public void GetStuck()
    {
        foreach (var hole in Board.GetAllInChildren<NutBase>().Where(hole => hole.Bolt is null))
            hole.Node.Add(new Node("Lid") { Layer = (int)LayerEnum.MetalPiece }.With(new CircleCollider(ColliderKind.Area, 0.1f)));

        WaitUntil(() => Referee.failedStack > 0);
    }

    /// <summary>Gets stuck and lets the countdown run out.</summary>
    public void Lose()
    {
        GetStuck();
        WaitUntil(() => Referee.PlayerStates == PlayerStates.Lose);
    }

    /// <summary>The setup of a player who has unlocked the normal levels up to this one.</summary>
    public static Setup Reached(int level, Setup setup) => setup with
    {
        Profile = profile =>
        {
            profile.maxLevel = level;
            setup.Profile?.Invoke(profile);
        },
        Saves = () =>
        {
            foreach (var name in ChapterData.LoadAll().SelectMany(chapter => chapter.Levels).Take(level))
                Store.Set(LevelSO.UnlockLevelKey + name, true);
            setup.Saves?.Invoke();
        },
    };

    IEnumerable<int> HolesWhere(Func<NutBase, bool> test) => Board.Holes.Index().Where(hole => test(hole.Item)).Select(static hole => hole.Index);
}
