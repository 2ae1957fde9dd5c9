/*
 * Presents a win that LevelResult has already stored, then leads on from it. OnTurnOn holds the
 * buttons back until the bar and the stars have finished. Next and a watched ad both go through
 * Leave, which flies the held coins before EndFx opens the finish-room screen or resets the scene;
 * Replay resets at once. The shared isClickBtn lets only one of these ways out run.
 */
namespace Skarnel;

/// <summary>Shows a normal level's win, which was stored and paid as it was decided, flies its coins and doubles them for an ad.</summary>
public sealed partial class GameWinUIHandler : EndGameUIHandler
{
    public FinishRoomUIHandler finishRoomUIHandler = null!;

    ChunkyButton nextLevelBtn = null!;
    ChunkyButton claimX2Btn = null!;
    int currentGoldReward;
    LevelWin? won;

    static Vector2 nextLevelBtnSize => new(466, 184);

    public void NextBtnClick()
    {
        Sfx.Click();
        Leave();
    }

    public void ClaimX2CoinBtnClick()
    {
        if (!isClickBtn)
            QV_AdManager.Instance.ShowRewardedAd(OnRewardAdsSuccess, null, "Getx2CoinEndGame");
    }

    public void ReplayBtnClick()
    {
        if (isClickBtn)
            return;
        isClickBtn = true;
        QV_AdManager.Instance.HideMrec();
        // Storing the win may have moved the session on to the next level, so it is pointed back
        // at the one just played.
        GameManager.Instance.levelSO = levelSO;
        Sfx.Click();
        GameManager.Instance.ShowInterAds("WinHandlerReplayBtnClick");
        ResetScene();
    }

    protected override Routine OnTurnOn(object? value)
    {
        PZ_TutorialManager.InstanceOrNull?.HideHand();
        buttonHolder.SetActive(false);
        yield return Wait.For(base.OnTurnOn(value));
        // The bar's fill and the star drops run side by side, and the buttons wait for the slower
        // of the two.
        yield return Wait.Until(() => !endGameProcessBar.inprocess && starVfxController.isComplete);
        buttonHolder.SetActive(true);
        yield return Wait.EndOfFrame;
        PZ_TutorialManager.InstanceOrNull?.Follow(nextLevelBtn, nextLevelBtnSize, "On to level 2!");
        MainSceneTopButton.BlockAll(false);
    }

    /// <summary>
    /// MaxLevel may already include the level that this win opened, so the bar uses the value
    /// recorded before that.
    /// </summary>
    protected override int HighestBefore => Won.HighestBefore;

    /// <summary>
    /// Kept after the first read, so the screen stays with the same win even once LevelResult has
    /// forgotten it.
    /// </summary>
    LevelWin Won => won ??= LevelResult.Won ?? throw new InvalidOperationException("The win screen opened before a win was stored.");

    protected override void GetReward()
    {
        currentGoldReward = Won.Gold;
        rewardRow.Show(Won.Level, currentGoldReward, Won.FirstPayment);

        // Nobody should sit through an ad to double nothing.
        claimX2Btn.SetActive(currentGoldReward > 0);
    }

    // The extra gold is stored in the frame of the watched ad, before a single coin flies.
    void OnRewardAdsSuccess()
    {
        if (isClickBtn || IsDestroyed)
            return;
        // Doubling comes before Leave so that the extra gold is among the coins that fly.
        Won.Double();
        Leave();
        FirebaseManager.Instance.SendNormalEvent("cick_btn_x2coin_normal");
    }

    void Leave()
    {
        if (isClickBtn || IsDestroyed)
            return;
        isClickBtn = true;
        PZ_TutorialManager.InstanceOrNull?.HideHand();
        StartRoutine(EndFx_IE(EndFx));
    }

    Routine EndFx_IE(Action action)
    {
        buttonHolder.SetActive(false);
        // With nothing held, the flight is skipped and the action follows directly.
        if (Won.Coins.Amount > 0)
            yield return Wait.For(GamePlayUIController.Instance.PayOut_IE(rewardRow.coinIcon, Won.Coins.Land));
        action();
    }

    void EndFx()
    {
        QV_AdManager.Instance.HideMrec();
        // Level 20 leaves no remainder and opens the finish-room screen; level 21 leaves 1 and
        // resets the scene.
        if (levelSO.gameId % EndGameProcessBar.LevelsPerRoom == 0)
        {
            finishRoomUIHandler.TurnOn(endGameProcessBar.roomSO);
            return;
        }
        ResetScene();
        GameManager.Instance.ShowInterAds("WinUIHandlerNextBtnClick");
    }
}
