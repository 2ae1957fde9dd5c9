namespace Skarnel;

/// <summary>Stores a special level's win, and pays for it on whichever way the player leaves.</summary>
public sealed partial class SpecialWin : SpecialResultUIHandler
{
    readonly StarVfxController starVfxController = new();
    PopupScale popupScale = null!;
    ChunkyButton claimX2Btn = null!;
    Label titleTxt = null!;
    bool isClaimx2;

    public void NextLevelBtnClick()
    {
        if (isClick)
            return;
        Sfx.Click();
        GameManager.Instance.ShowInterAds("SpecialWinNextLevel");
        Leave(NextLevel);
    }

    public void Claimx2BtnClick()
    {
        if (isClick)
            return;
        Sfx.Click();
        QV_AdManager.Instance.ShowRewardedAd(OnRewardAdsSuccess, null, "Claimx2coinSpecialWin");
    }

    public void ReplayBtnClick()
    {
        if (isClick)
            return;
        isClick = true;
        QV_AdManager.Instance.HideMrec();
        GameManager.Instance.levelSO = Played;
        Sfx.Click();
        GameManager.Instance.ShowInterAds("ReplayInSpecialWin");
        GamePlayUIController.Instance.ResetScene();
    }

    public void HomeBtnClick() => GamePlayUIController.GoHome();

    protected override Routine OnTurnOn(object? value)
    {
        popupScale.ScaleOut();
        buttonHolder.SetActive(false);
        titleTxt.Text = Played.Data.Title;
        yield return Wait.Frame;

        starVfxController.ShowStarVfx(GamePlayManager.Instance.LevelStar);
        GetWinReward();
        ShowReward(Played.AmountGoldCanTake());

        // Nobody should sit through an ad to double nothing.
        claimX2Btn.SetActive(Played.AmountGoldCanTake() > 0);
        yield return Wait.Until(() => starVfxController.isComplete);

        buttonHolder.SetActive(true);
        MainSceneTopButton.BlockAll(false);
    }

    protected override void GiveReward() => specialLevel?.GiveReward(isClaimx2 ? 2 : 1);

    protected override void OnDestroy() => GiveReward();

    static LevelSO? GetNextLevel() => NextInChapter ?? NextChapter?.levelSOs[0];

    static void NextLevel() => GoOnTo(GetNextLevel());

    void GetWinReward()
    {
        specialLevel = Played;
        if (NextInChapter is { } next)
            GameManager.Instance.levelSO = next;
        LevelResult.StoreStars(specialLevel, GamePlayManager.Instance.LevelStar);
    }

    void OnRewardAdsSuccess()
    {
        isClaimx2 = true;
        Leave(NextLevel);
        FirebaseManager.Instance.SendNormalEvent("cick_btn_x2coin_special");
    }
}
