/*
 * Works out how many stars a chapter still lacks and grants them after a rewarded ad. OnTurnOn
 * turns the ChapterSO it is given into amountStar, AskForAd shows the ad with the callback for the
 * current scene, and GrantStars adds the amount. At home the popup then closes; elsewhere the home
 * scene loads.
 */
namespace Skarnel;

/// <summary>Offers the stars that a chapter asks for, for an ad. They raise the total only: no chapter opens by stars.</summary>
public sealed partial class NotEnoughStar : UIHandler
{
    Label amount = null!;
    int amountStar;

    public void ClaimBtnClick() => AskForAd(OnRewardAdsSuccess);

    public void ClaimBtnInHomeScene() => AskForAd(BuyInHomeScene);

    public void NothankBtnClick()
    {
        GameManager.Instance.LoadScene(GameConfig.HOME_SCENE, "", GameConfig.SELECT_CHAPTER_UI);
        Decline();
    }

    public void NoThankInHomeScene()
    {
        Decline();
        TurnOff();
    }

    protected override Routine OnTurnOn(object? value)
    {
        yield return Wait.Frame;
        // A chapter that asks for 30 with 24 held gives 6. With 35 held the difference of -5
        // becomes 0, so a grant can't lower the total.
        amountStar = Math.Max(0, ((ChapterSO)value!).minStarUnlock - LevelManager.Instance.AmountStar);
        amount.Text = $"+{amountStar}";
    }

    static void AskForAd(Action rewarded)
    {
        Sfx.Click();
        QV_AdManager.Instance.ShowRewardedAd(rewarded, null, "Buy Star");
    }

    static void Decline()
    {
        Sfx.Click();
        FirebaseManager.Instance.SendNormalEvent("click_game_no_star");
    }

    void OnRewardAdsSuccess()
    {
        GrantStars();
        GameManager.Instance.LoadScene(GameConfig.HOME_SCENE, GameConfig.MAIN_SCENE, GameConfig.SELECT_CHAPTER_UI);
    }

    void BuyInHomeScene()
    {
        GrantStars();
        TurnOff();
    }

    void GrantStars()
    {
        // The argument is the new total, not the increase.
        LevelManager.Instance.UpdateStar(LevelManager.Instance.AmountStar + amountStar);
        FirebaseManager.Instance.SendNormalEvent("click_game_get_star");
    }
}
