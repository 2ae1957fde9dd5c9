/*
 * Replays the current level: a press asks for an interstitial, has GamePlayUIController reload the
 * scene behind its fade, then reports the level.
 */
namespace Skarnel;

/// <summary>The replay button above the board. The first level does without it.</summary>
public sealed class ResetButton : Component
{
    static LevelSO Level => GameManager.Instance.levelSO;

    public Button Layout(float size) => Buttons.Square("Replay", Icons.Replay, ResetSceneBtnClick, size: size).With(new MainSceneTopButton(), this);

    public void ResetSceneBtnClick()
    {
        Sfx.Click();
        OnRewardReplayLevelSuccess();
    }

    public void OnRewardReplayLevelSuccess()
    {
        GameManager.Instance.ShowInterAds("ResetButtonReplayBtn");
        GamePlayUIController.Instance.ResetScene();
        FB_Tracking();
    }

    /// <summary>
    /// The id counts only for levels that are not special: normal level 1 hides the button, while
    /// special level 1 and normal level 2 show it.
    /// </summary>
    protected override void OnWake() => Node.SetActive(Level.gameId >= 2 || Level.levelType == LevelType.Special);

    static void FB_Tracking() => FirebaseManager.Instance.SendLevelEvent("click_game_btn_replay", Level);
}
