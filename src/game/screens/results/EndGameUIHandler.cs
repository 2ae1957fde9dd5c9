namespace Skarnel;

/// <summary>What a normal level's win and lose screens share: the stars, the progress bar, the rewards and the way home.</summary>
public abstract class EndGameUIHandler : UIHandler
{
    protected const float ButtonsHeight = 330;

    protected readonly EndGameProcessBar endGameProcessBar = new();
    protected readonly StarVfxController starVfxController = new();
    protected RewardRow rewardRow = null!;
    protected Column buttonHolder = null!;
    protected PopupScale popupScale = null!;

    /// <summary>An action has started, and the guarded buttons take no other.</summary>
    protected bool isClickBtn;

    /// <summary>The level that was played. The session's own may already be the next one.</summary>
    protected static LevelSO levelSO => GamePlayManager.Instance.LevelHandler.LevelSO;

    public void ResetScene() => GamePlayUIController.Instance.ResetScene();

    public void HomeBtnClick() => GamePlayUIController.GoHome();

    protected abstract void GetReward();

    /// <summary>The player's highest level before this result.</summary>
    protected virtual int HighestBefore => GameManager.Instance.MaxLevel;

    protected override Routine OnTurnOn(object? value)
    {
        popupScale.ScaleOut();
        SoundManager.Instance.SetBGMVolume(0.3f);
        QV_AdManager.Instance.ShowBanner();
        yield return Wait.Frame;

        // The bar shows the levels as they stood before this result unlocked the next.
        endGameProcessBar.Initialize(HighestBefore);
        starVfxController.ShowStarVfx(GamePlayManager.Instance.LevelStar);
        GetReward();
    }
}
