using Pyxlor;

namespace Skarnel;

/// <summary>Referees one level: it is won when every plate has fallen, and lost after ten seconds stuck.</summary>
public sealed partial class GamePlayManager(LevelHandler levelHandler, FeatureHandler featureHandler) : Singleton<GamePlayManager>
{
    /// <summary>Game time is frozen while the stuck streak is above this.</summary>
    public const int FreezeStack = 10;

    public const int LosingStack = 20;

    readonly List<MetalPiece> metalPieces = [];
    readonly List<Bolt> bolts = [];
    readonly List<NutBase> nutBases = [];
    RunningRoutine? checkFailRoutine;

    /// <summary>A win, or a skip. On a win its listeners still see <see cref="PlayerStates.None"/>.</summary>
    public static event Action? OnGameComplete;

    public static event Action? OnGameLose;

    public static event Action? OnEndGame;

    /// <summary>With the new streak.</summary>
    public static event Action<int>? OnFailedStackIncrease;

    public static event Action? OnResetFailedStack;

    public LevelHandler LevelHandler => levelHandler;

    /// <summary>Every bolt that has come on the board, including those that have left it.</summary>
    public IReadOnlyList<Bolt> Bolts => bolts;

    /// <summary>Nothing leads out of <see cref="GamePlayStates.EndGame"/>: a tutorial or a booster that ends late can't reopen the board.</summary>
    public GamePlayStates GamePlayStates { get; set => field = field == GamePlayStates.EndGame ? field : value; }

    public bool IsDecided => GamePlayStates == GamePlayStates.EndGame;

    public PlayerStates PlayerStates { get; private set; }

    public float StartGameTime { get; private set; }

    public float CompleteGameTime { get; private set; }

    /// <summary>0 until it is written, then 1 to 3. A skip fixes it, and later writes are ignored.</summary>
    public int LevelStar { get; set => field = lockLevelStar ? field : value; }

    public bool lockLevelStar { get; private set; }

    /// <summary>The parent of the board's holes, for drilled ones to join.</summary>
    public Node? NutHolder { get; private set; }

    /// <summary>The checks in a row that found the board stuck.</summary>
    public int failedStack { get; private set; }

    public bool IsAllMetalPieceDisable() => !metalPieces.Exists(static plate => plate.IsRunning);

    public bool IsAllNutNotFree() => !nutBases.Exists(static hole => hole.IsFree());

    /// <summary>
    /// No hole is free, or no move could ever let a plate go: every plate still up hangs, at rest, on bolts that are locked
    /// or covered. Free holes alone would leave such a board undecided for ever.
    /// </summary>
    public bool IsStuck() => IsAllNutNotFree() || IsDeadEnd();

    bool IsDeadEnd()
    {
        var running = false;
        foreach (var plate in metalPieces)
        {
            if (!plate.IsRunning)
                continue;
            if (!plate.IsHeldFast())
                return false;
            running = true;
        }

        return running;
    }

    public void AllBoltHighlight(bool show) => bolts.ForEach(bolt => bolt.ShowHighlight(show));

    /// <summary>Decides the level, unless it is decided already.</summary>
    public void EndGame(PlayerStates result)
    {
        if (IsDecided)
            return;

        Log.Info($"Level decided: {result}");
        GamePlayStates = GamePlayStates.EndGame;
        EndStuckCheck();
        featureHandler.UseFeature(FeatureType.None);
        if (result == PlayerStates.Win)
        {
            CompleteGameTime = GameManager.Instance.timerCounter;
            OnGameComplete?.Invoke();
            PlayerStates = PlayerStates.Win;
            TrackingCompleteLevel();
        }
        else
        {
            OnGameLose?.Invoke();
            PlayerStates = PlayerStates.Lose;
            CompleteGameTime = GameManager.Instance.timerCounter;
            TrackingFailLevel();
        }

        RecordResult();
        OnEndGame?.Invoke();
    }

    /// <summary>Loses the level without waiting for the stuck streak to run out.</summary>
    public void FailSudden()
    {
        EndGame(PlayerStates.Lose);
        OnResetFailedStack?.Invoke();
    }

    /// <summary>Turns a loss into a pass with three stars.</summary>
    public void SkipLevel()
    {
        LevelStar = 3;
        lockLevelStar = true;
        PlayerStates = PlayerStates.Win;
        OnGameComplete?.Invoke();
    }

    public void StopCheckFail()
    {
        ResetFailedCount();
        EndStuckCheck();
    }

    public void ResetFailedCount() => failedStack = 0;

    /// <summary>Ends the stuck streak as a free hole would.</summary>
    public void BreakStreak()
    {
        OnResetFailedStack?.Invoke();
        ResetFailedCount();
    }

    /// <summary>Starts a booster or, with <see cref="FeatureType.None"/>, returns to play. A decided level takes no booster.</summary>
    public void UseFeature(FeatureType type)
    {
        if (IsDecided)
            return;

        GamePlayStates = type == FeatureType.None ? GamePlayStates.GamePlay : GamePlayStates.Feature;
        featureHandler.UseFeature(type);
    }

    protected override void OnEnable()
    {
        MetalPiece.OnMetalPieceSpawn += OnMetalPieceSpawn;
        MetalPiece.OnMetalPieceDisable += OnMetalPieceDisable;
        Bolt.OnBoltSpawn += OnBoltSpawn;
        NutBase.OnNutSpawn += OnNutSpawn;
        NutBase.OnNutDestroy += OnNutDestroy;
        FeatureBase.OnFeatureConfirm += OnFeatureConfirm;
        RatePopupController.OnRateSuccess += OnRateSuccess;
    }

    protected override void OnStart()
    {
        LevelHandler.SpawnLevel();
        StartGameTime = GameManager.Instance.timerCounter;
        checkFailRoutine = StartRoutine(CheckGameLose_IE());
        TrackingStarLevel();
    }

    protected override void OnDisable()
    {
        MetalPiece.OnMetalPieceSpawn -= OnMetalPieceSpawn;
        MetalPiece.OnMetalPieceDisable -= OnMetalPieceDisable;
        Bolt.OnBoltSpawn -= OnBoltSpawn;
        NutBase.OnNutSpawn -= OnNutSpawn;
        NutBase.OnNutDestroy -= OnNutDestroy;
        FeatureBase.OnFeatureConfirm -= OnFeatureConfirm;
        RatePopupController.OnRateSuccess -= OnRateSuccess;
        EndStuckCheck();
    }

    Routine CheckGameLose_IE()
    {
        var interval = Wait.RealSeconds(0.5f);
        yield return Wait.Until(() => nutBases.Count > 0);

        // A player who is on the way out can't lose, and the way out needs game time.
        while (!Scenes.IsLoading)
        {
            if (failedStack >= LosingStack)
            {
                FailSudden();
                yield break;
            }

            if (GamePlayStates == GamePlayStates.GamePlay)
                CountStreak();

            Time.Scale = failedStack > FreezeStack && !IsDecided ? 0 : 1;
            yield return interval;

            // Nobody loses while watching the ad that is to save them.
            yield return QV_AdManager.Instance.RewardedAdOver;
        }

        StopCheckFail();
    }

    void CountStreak()
    {
        if (IsStuck())
        {
            failedStack++;
            OnFailedStackIncrease?.Invoke(failedStack);
        }
        else if (failedStack != 0)
        {
            BreakStreak();
        }
    }

    void EndStuckCheck()
    {
        checkFailRoutine?.Stop();
        Time.Scale = 1;
    }

    void OnFeatureConfirm() => UseFeature(FeatureType.None);

    void OnRateSuccess() => GamePlayStates = GamePlayStates.GamePlay;

    void OnMetalPieceSpawn(MetalPiece plate) => Register(metalPieces, plate);

    void OnMetalPieceDisable(MetalPiece plate)
    {
        if (IsAllMetalPieceDisable())
            EndGame(PlayerStates.Win);
    }

    void OnBoltSpawn(Bolt bolt) => Register(bolts, bolt);

    void OnNutSpawn(NutBase hole)
    {
        NutHolder ??= hole.Node.Parent;
        Register(nutBases, hole);
    }

    void OnNutDestroy(NutBase hole) => nutBases.Remove(hole);

    static void Register<T>(List<T> pieces, T piece)
    {
        if (!pieces.Contains(piece))
            pieces.Add(piece);
    }
}
