namespace Skarnel;

/// <summary>Stores a normal level's win, and pays for it on whichever way the player leaves.</summary>
public sealed partial class GameWinUIHandler : EndGameUIHandler
{
    public FinishRoomUIHandler finishRoomUIHandler = null!;

    ChunkyButton nextLevelBtn = null!;
    ChunkyButton claimX2Btn = null!;
    int multip = 1;
    int currentGoldReward;

    /// <summary>Kept here because the last payment comes after the referee has gone.</summary>
    LevelSO? wonLevel;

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
        yield return Wait.Until(() => !endGameProcessBar.inprocess && starVfxController.isComplete);
        buttonHolder.SetActive(true);
        yield return Wait.EndOfFrame;
        PZ_TutorialManager.InstanceOrNull?.Follow(nextLevelBtn, nextLevelBtnSize, "On to level 2!");
        MainSceneTopButton.BlockAll(false);
    }

    protected override void GetReward()
    {
        wonLevel = levelSO;
        LevelResult.StoreStars(wonLevel, GamePlayManager.Instance.LevelStar);
        currentGoldReward = wonLevel.AmountGoldCanTake();
        rewardRow.Show(wonLevel, currentGoldReward);

        // Nobody should sit through an ad to double nothing.
        claimX2Btn.SetActive(currentGoldReward > 0);
        LevelResult.UnlockNext(wonLevel);
    }

    protected override void OnDestroy() => GiveWinCoin();

    void OnRewardAdsSuccess()
    {
        multip = 2;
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
        if (currentGoldReward != 0)
            yield return Wait.For(GamePlayUIController.Instance.PayOut_IE(rewardRow.coinIcon, GiveWinCoin));
        action();
    }

    /// <summary>Pays what is still due, so a second call pays nothing.</summary>
    void GiveWinCoin() => wonLevel?.GiveReward(multip);

    void EndFx()
    {
        QV_AdManager.Instance.HideMrec();
        if (levelSO.gameId % EndGameProcessBar.LevelsPerRoom == 0)
        {
            finishRoomUIHandler.TurnOn(endGameProcessBar.roomSO);
            return;
        }
        ResetScene();
        GameManager.Instance.ShowInterAds("WinUIHandlerNextBtnClick");
    }
}
