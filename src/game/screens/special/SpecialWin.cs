/*
 * Opens with the buttons hidden, reads the stored win, plays the stars and then lets the player
 * choose. Next, Decorate and a watched ad go through the base class's Leave, which calls on
 * GiveReward and flies the coins before moving on. Replay and Home bypass it.
 */
namespace Skarnel;

/// <summary>Shows a special level's win, which was stored and paid as it was decided, and doubles its gold for an ad.</summary>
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

    /// <summary>
    /// Leaves isClick unset while the ad is requested, so without a success callback the other
    /// buttons still work.
    /// </summary>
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
        // GetWinReward may already have moved levelSO on to the next level, so a replay has to put
        // the played one back.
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
        var won = GetWinReward();
        ShowReward(won.Gold, won.FirstPayment);

        // Nobody should sit through an ad to double nothing.
        claimX2Btn.SetActive(won.Gold > 0);
        yield return Wait.Until(() => starVfxController.isComplete);

        buttonHolder.SetActive(true);
        MainSceneTopButton.BlockAll(false);
    }

    /// <summary>The win has paid already; only a watched ad adds to it.</summary>
    protected override void GiveReward()
    {
        if (isClaimx2)
            LevelResult.Won?.Double();
    }

    /// <summary>
    /// Null when neither the chapter nor a following one has a level to offer, and GoOnTo then
    /// loads the home scene.
    /// </summary>
    static LevelSO? GetNextLevel() => NextInChapter ?? NextChapter?.levelSOs[0];

    static void NextLevel() => GoOnTo(GetNextLevel());

    LevelWin GetWinReward()
    {
        specialLevel = Played;
        if (NextInChapter is { } next)
            GameManager.Instance.levelSO = next;
        var won = LevelResult.Won ?? throw new InvalidOperationException("The win screen opened before a win was stored.");
        // Takes over the win's own coins in place of the empty set from the constructor, so
        // leaving flies what the win has already paid.
        coins = won.Coins;
        return won;
    }

    void OnRewardAdsSuccess()
    {
        // The ad ends some time after the click, when another button may have begun to leave or
        // the screen may be gone.
        if (isClick || IsDestroyed)
            return;
        // Must be set before Leave, because GiveReward reads it to decide whether to double.
        isClaimx2 = true;
        Leave(NextLevel);
        FirebaseManager.Instance.SendNormalEvent("cick_btn_x2coin_special");
    }
}
