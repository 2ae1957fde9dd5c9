/*
 * Runs the screen after a lost special level. OnTurnOn fills it and picks the buttons by
 * loseAmount, which is kept on the level and so outlasts the screen. Replay resets the scene, Next
 * moves on unpaid, and Skip asks for an ad whose success stores three stars, pays the reward and
 * leaves.
 */
namespace Skarnel;

/// <summary>Follows a lost special level. An ad turns the loss into three stars, and every other loss also lets the player walk on.</summary>
public sealed partial class SpecialLose : SpecialResultUIHandler
{
    Widget firstLoseButtonHolder = null!;
    Widget secondLoseButtonHodler = null!;
    Image preview = null!;
    bool isSkip;

    public void ReplayBtnClick()
    {
        GameManager.Instance.ShowInterAds("SpecialLoseReplayBtnClick");
        GamePlayUIController.Instance.ResetScene();
        Sfx.Click();
        FirebaseManager.Instance.SendSpecialLevelEvent("click_spe_replay", $"{Played.gameId}");
    }

    public void SkipBtnClick()
    {
        Sfx.Click();
        QV_AdManager.Instance.ShowRewardedAd(OnRewardAdsSuccess, null, "Skip Special level");
    }

    /// <summary>Pays nothing.</summary>
    public void NextLevelBtnClick()
    {
        Sfx.Click();
        GameManager.Instance.ShowInterAds("SpecialLoseNextLevelBtnClick");
        NextLevel();
    }

    /// <summary>Goes on with whatever the level's best result still owes.</summary>
    public void NextLevelInSkip()
    {
        if (isClick)
            return;
        Sfx.Click();
        Leave(NextLevel);
    }

    public void HomeBtnClick() => GamePlayUIController.GoHome(placement: "SpecialLoseHomeBtn");

    protected override Routine OnTurnOn(object? value)
    {
        preview.Picture = BoardPortrait.Of(Played.Data);
        yield return Wait.Frame;

        specialLevel = Played;
        ShowReward(specialLevel.MaxGoldCanTake());
        // The count is read before it is raised: at 0 the first set shows and the count becomes 1,
        // at 1 the second set shows and it becomes 2.
        firstLoseButtonHolder.SetActive(specialLevel.loseAmount <= 0);
        secondLoseButtonHodler.SetActive(specialLevel.loseAmount > 0);
        specialLevel.loseAmount++;
        MainSceneTopButton.BlockAll(false);
    }

    protected override void GiveReward() => GiveCoin();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A count of 1 is kept, so that the next loss shows the second set; from 2 it returns to 0
        // and the cycle starts again.
        if (specialLevel is { loseAmount: > 1 })
            specialLevel.loseAmount = 0;
    }

    static void NextLevel()
    {
        // The next level in the chapter comes first, then the opening level of the next chapter if
        // that is unlocked; failing both, null is passed on.
        GoOnTo(NextInChapter ?? (NextChapter is { isUnlock: true } chapter ? chapter.levelSOs[0] : null));
        GamePlayUIController.Instance.HideMrec();
    }

    void GiveCoin() => specialLevel?.GiveReward(1);

    void OnRewardAdsSuccess()
    {
        // A repeated callback, or one that comes after the screen is destroyed, pays nothing.
        if (isSkip || IsDestroyed)
            return;
        isSkip = true;
        LevelResult.StoreStars(Played, 3);
        coins.Add(GiveReward);
        FirebaseManager.Instance.SendSpecialLevelEvent("click_spe_skip", $"{Played.gameId}");
        Leave(NextLevel);
    }
}
