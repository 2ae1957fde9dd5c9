namespace Skarnel;

/// <summary>What a special level's win and lose screens share: the rewards on show, and the ways out that pay through a burst of coins.</summary>
public abstract class SpecialResultUIHandler : UIHandler
{
    protected const float ButtonsHeight = 330;

    protected RewardRow rewardRow = null!;

    /// <summary>Holds every button, and goes while the coins fly.</summary>
    protected Widget buttonHolder = null!;

    /// <summary>An action has started, and the guarded buttons take no other.</summary>
    protected bool isClick;

    int currentGoldReward;

    /// <summary>The gold that leaving has paid and whose coins are still to fly.</summary>
    protected GoldOnTheWay coins;

    protected SpecialResultUIHandler() => coins = new(this);

    /// <summary>The level that was played, from the screen's second frame. The last payment comes after the referee has gone.</summary>
    protected LevelSO? specialLevel { get; set; }

    protected static LevelSO Played => GamePlayManager.Instance.LevelHandler.LevelSO;

    /// <summary>The normal level after the special one, if its chapter has any more.</summary>
    protected static LevelSO? NextInChapter => LevelManager.Instance.GetNextLevelInChapterOfSpecial(Played);

    protected static ChapterSO? NextChapter => LevelManager.Instance.GetNextChapterBySpecialLevel(Played);

    public void RoomDecorBtnClick()
    {
        if (isClick)
            return;
        Sfx.Click();
        Leave(RoomDecor);
    }

    /// <summary>Plays a level, or goes home when there is none to play.</summary>
    protected static void GoOnTo(LevelSO? level)
    {
        if (level is null)
        {
            GameManager.Instance.LoadScene(GameConfig.HOME_SCENE);
        }
        else
        {
            GameManager.Instance.levelSO = level;
            GamePlayUIController.Instance.ResetScene();
        }
        FirebaseManager.Instance.SendNormalEvent("click_spe_btn_next");
    }

    /// <summary>Pays what leaving is worth, in the frame in which the player chose. A second call pays nothing.</summary>
    protected abstract void GiveReward();

    protected void ShowReward(int gold) => ShowReward(gold, !Played.wasGiveReward);

    protected void ShowReward(int gold, bool withOneTimeRewards)
    {
        currentGoldReward = gold;
        rewardRow.Show(Played, gold, withOneTimeRewards);
    }

    /// <summary>Pays at once, flies the coins, then runs <paramref name="action"/>. Only the first call counts.</summary>
    protected void Leave(Action action)
    {
        if (isClick || IsDestroyed)
            return;
        isClick = true;
        if (currentGoldReward > 0)
            coins.Add(GiveReward);
        StartRoutine(EndFx_IE(action));
    }

    protected override void OnDestroy() => coins.Land();

    static void RoomDecor()
    {
        GameManager.Instance.roomSO = RoomDictionary.GetNewUnlockRoom();
        GamePlayUIController.LeaveForHome(GameConfig.ROOM_TOUR_UI);
        FirebaseManager.Instance.SendNormalEvent("click_spe_btn_decor");
    }

    Routine EndFx_IE(Action action)
    {
        buttonHolder.SetActive(false);
        if (coins.Amount > 0)
            yield return Wait.For(GamePlayUIController.Instance.PayOut_IE(rewardRow.coinIcon, coins.Land));
        action();
    }
}
