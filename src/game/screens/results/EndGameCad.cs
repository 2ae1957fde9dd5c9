/*
 * Listens to the referee's events and opens the matching result screen. A win is decided and
 * stored by LevelResult first, then celebrated in GameWin_IE, and only then does ShowWinPopup
 * choose a screen; a loss opens its screen at once. The rising failed stack can open a countdown
 * before either. The handlers are attached in OnEnable and detached in OnDisable, so a disabled
 * component hears nothing.
 */
namespace Skarnel;

/// <summary>Leads from the referee's verdict to the screen that fits it, celebrating a win on the way.</summary>
public sealed partial class EndGameCad : Component
{
    public FailedCountDownUIHandler failedCountDownUIHandler = null!;

    GameWinUIHandler gameWinUIHandler = null!;
    GameLoseUIHandler gameLoseUIHandler = null!;
    SpecialPopup specialPopup = null!;
    SpecialWin specialWin = null!;
    SpecialLose specialLose = null!;
    Widget confetti = null!;
    EndGameItemFXCanvas endGameItemFXCanvas = null!;

    public void OnGameWin()
    {
        // Keeps the top buttons blocked through the celebration; the normal win screen frees them
        // once its own buttons are up.
        MainSceneTopButton.BlockAll(true);

        // The star timer writes the result as it hears of the win, and the result is stored before anything is shown.
        Stage.Scene.GetInChildren<StarProcessBar>()?.Settle();
        var referee = GamePlayManager.Instance;
        // Decide runs while the argument is evaluated, so the win is stored before the routine
        // takes its first step.
        StartRoutine(GameWin_IE(LevelResult.Decide(referee.LevelHandler.LevelSO, referee.LevelStar, this)));
    }

    public void ShowWinPopup(LevelWin won)
    {
        if (won.Level.levelType == LevelType.Special)
        {
            specialWin.TurnOn();
        }
        else if (won.Offer is { } special)
        {
            // LevelResult looks for an offer only after a normal level, and one that exists takes
            // the place of the win screen.
            specialPopup.TurnOn(special);
        }
        else
        {
            gameLoseUIHandler.Node.SetActive(false);
            gameWinUIHandler.TurnOn();
        }
    }

    public void OnGameLose()
    {
        MainSceneTopButton.BlockAll(true);
        if (GamePlayManager.Instance.LevelHandler.LevelSO.levelType != LevelType.Normal)
        {
            specialLose.TurnOn();
            return;
        }
        gameWinUIHandler.Node.SetActive(false);
        gameLoseUIHandler.TurnOn();
    }

    public void FollowFailedStack(int failedStack)
    {
        // The pattern fails for a null countdown too, and for one already open, so further
        // increases don't open it again.
        if (failedStack > GamePlayManager.FreezeStack && failedCountDownUIHandler is { IsOpen: false, IsOff: false })
            failedCountDownUIHandler.TurnOn();
    }

    protected override void OnEnable()
    {
        GamePlayManager.OnGameComplete += OnGameWin;
        GamePlayManager.OnGameLose += OnGameLose;
        GamePlayManager.OnFailedStackIncrease += FollowFailedStack;
    }

    protected override void OnDisable()
    {
        GamePlayManager.OnGameComplete -= OnGameWin;
        GamePlayManager.OnGameLose -= OnGameLose;
        GamePlayManager.OnFailedStackIncrease -= FollowFailedStack;
    }

    /// <summary>
    /// The stored win is static and would outlive this scene, so any gold it still holds is landed
    /// here.
    /// </summary>
    protected override void OnDestroy() => LevelResult.Forget();

    Routine GameWin_IE(LevelWin won)
    {
        confetti.SetActive(true);
        Sfx.Play(GameConfig.WIN_CROWD);
        Sfx.Haptic();
        var levelHandler = GamePlayManager.Instance.LevelHandler;
        // Started without being waited for, so the level's own completion plays alongside the
        // confetti.
        StartRoutine(levelHandler.LevelComplete_IE());
        yield return GameUtility.GetWait(0.5f);

        // Null when the level has no decor item or the item was unlocked before this win.
        if (won.Reveal is { } item)
        {
            endGameItemFXCanvas.SetUp(item.icon, Node.WorldPosition);
            endGameItemFXCanvas.ShowAnim(null);
        }
        // The item's animation isn't waited for; this pause alone decides how long it shows before
        // the popup.
        yield return GameUtility.GetWait(1.5f);

        confetti.SetActive(false);
        ShowWinPopup(won);
    }
}
