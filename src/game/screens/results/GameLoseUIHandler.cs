/*
 * Runs the lose screen of a normal level. OnTurnOn hides the choices, lets the base class show the
 * bar, stars and rewards, then brings the choices back and frees the top buttons. Replay and a
 * rewarded skip share isClickBtn, so only the first of them acts.
 */
namespace Skarnel;

/// <summary>Follows a lost normal level. It pays nothing, but an ad turns the loss into a win.</summary>
public sealed partial class GameLoseUIHandler : EndGameUIHandler
{
    public void ReplayBtnClick()
    {
        if (isClickBtn)
            return;
        GameManager.Instance.ShowInterAds("LoseUIHandlerReplayBtnClick");
        isClickBtn = true;
        ResetScene();
        Sfx.Click();
        FirebaseManager.Instance.SendNormalLevelEvent("click_game_replay", $"{levelSO.gameId}");
    }

    public void SkipBtnClick()
    {
        Sfx.Click();
        // The flag isn't set here but in the reward callback, so Replay stays usable until the
        // reward comes.
        if (!isClickBtn)
            QV_AdManager.Instance.ShowRewardedAd(OnRewardToSkipSuccess, null, "SkipLevel");
    }

    protected override Routine OnTurnOn(object? value)
    {
        buttonHolder.SetActive(false);
        yield return Wait.For(base.OnTurnOn(value));
        yield return GameUtility.GetWait(0.25f);
        MainSceneTopButton.BlockAll(false);
        buttonHolder.SetActive(true);
        QV_AdManager.Instance.ShowBanner();
    }

    /// <summary>
    /// Only displays what the level could still give; nothing is paid here.
    /// </summary>
    protected override void GetReward() => rewardRow.Show(levelSO, levelSO.MaxGoldCanTake());

    void OnRewardToSkipSuccess()
    {
        // Checked again because Replay may have been pressed, or the screen destroyed, since the
        // ad was asked for.
        if (isClickBtn || IsDestroyed)
            return;
        isClickBtn = true;
        FirebaseManager.Instance.SendNormalLevelEvent("click_game_skip", $"{levelSO.gameId}");
        QV_AdManager.Instance.OverrideLastShowInterAds();
        FirebaseManager.Instance.SendNormalEvent($"skip_level_{levelSO.gameId}");
        QV_AdManager.Instance.HideMrec();
        Node.SetActive(false);
        GamePlayManager.Instance.SkipLevel();
    }
}
