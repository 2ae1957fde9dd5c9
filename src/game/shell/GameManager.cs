using IsomatricBuildingSystem;
using Pyxlor;

namespace Skarnel;

/// <summary>The session: the player's profile, the play clock, and what the next scene is to show.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>Game seconds since the start.</summary>
    public float timerCounter;

    public UserData m_PlayerData = null!;

    /// <summary>The room that the decoration scene shows.</summary>
    public RoomSO? roomSO;

    public static event Action<double>? OnPlayerGoldChange;

    public static event Action<double>? OnPlayerGemChange;

    public event Action? OnPlayerDataLoaded;

    public UserData UserData => m_PlayerData;

    /// <summary>The level that the puzzle scene plays: the first, until another is chosen.</summary>
    public LevelSO levelSO { get => field ??= LevelManager.Instance.GetLevelById(1)!; set; }

    public bool IsPlayerDataLoaded { get; private set; }

    public double PlayerGold
    {
        get => m_PlayerData.playerGold;
        set
        {
            if (VexlarMain.InitComplete)
            {
                var flow = value > PlayerGold ? FlowType.Source : FlowType.Sink;
                DWHLog.Log.ResourceLog(MaxLevel, flow, "gold", "gold", "Gold", (long)(float)Math.Abs(value - PlayerGold));
            }

            m_PlayerData.playerGold = value;
            OnPlayerGoldChange?.Invoke(value);
        }
    }

    public double PlayerGem
    {
        get => m_PlayerData.playerGem;
        set
        {
            m_PlayerData.playerGem = value;
            OnPlayerGemChange?.Invoke(value);
        }
    }

    /// <summary>The highest unlocked normal level. It can only be raised.</summary>
    public int MaxLevel
    {
        get => m_PlayerData.maxLevel;
        set => m_PlayerData.maxLevel = Math.Max(value, m_PlayerData.maxLevel);
    }

    public int GameId
    {
        get => m_PlayerData.gameIndex;
        set => m_PlayerData.gameIndex = value;
    }

    /// <summary>Reads the profile, unless it is in memory already. Reading always yields one.</summary>
    public void LoadData()
    {
        if (!IsPlayerDataLoaded)
            m_PlayerData = GameUtility.LoadPlayerData();

        IsPlayerDataLoaded = true;
        OnPlayerDataLoaded?.Invoke();
    }

    public void SuccessTutorial()
    {
        Store.Set(GameConfig.IS_COMPLETE_ISOMETRIC, true);
        Store.Set(GameConfig.IS_COMPLETE_TUTORIAL, true);
    }

    public void TutorialHandle()
    {
        if (!Store.Get(GameConfig.IS_COMPLETE_TUTORIAL, false) || !Store.Get(GameConfig.IS_COMPLETE_ISOMETRIC, false))
            Node.Add(new TutorialUIManager().Layout());
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (IsDestroyed)
            return;

        LoadData();
        App.TargetFrameRate = 60;

        // The store counts gold as paid in the frame that pays it, so the profile has to keep step.
        Storage.Committing += () => GameUtility.SavePlayerDataIfChanged(m_PlayerData);
        StartServices();
    }

    protected override void OnStart()
    {
        TutorialHandle();
        sceneChange = StartRoutine(InitializeGame());
    }

    protected override void OnUpdate() => timerCounter += Time.Delta;

    protected override void OnAppPause(bool paused)
    {
        GameUtility.SavePlayerData(m_PlayerData);
        if (!paused && !IsInTut())
            ShowOAA(false);
    }

    protected override void OnAppQuit() => GameUtility.SavePlayerData(m_PlayerData);
}
