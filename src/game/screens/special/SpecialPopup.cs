namespace Skarnel;

/// <summary>Stands in for the win screen after every fourth level: it shows that level paid, without coins, and offers a special one.</summary>
public sealed partial class SpecialPopup : UIHandler
{
    Widget popup = null!;
    Widget acceptBtn = null!;
    Widget nothankBtn = null!;
    LevelSO specialLevel = null!;
    LevelSO? nextLevel;

    public void PlaySpecialBtnClick()
    {
        Sfx.Click();
        Load(specialLevel, "click_spe_play");
    }

    public void NoThankBtnClick()
    {
        if (nextLevel is null)
        {
            GamePlayUIController.Instance.HomeScene();
            return;
        }
        Sfx.Click();
        GameManager.Instance.ShowInterAds("SpecialPopupNoThankBtnClick");
        Load(nextLevel, "click_spe_nothanks");
    }

    /// <summary>Whether the offered level ends its chapter and the next chapter is still locked. If so, the rectangle ad is taken down.</summary>
    public bool ShowMoreStarPopup()
    {
        var levels = LevelManager.Instance;
        if (levels.GetNextLevelInChapterOfSpecial(specialLevel) is not null || levels.GetNextChapterBySpecialLevel(specialLevel) is not { isUnlock: false })
            return false;
        QV_AdManager.Instance.HideMrec();
        return true;
    }

    protected override Routine OnTurnOn(object? value)
    {
        MainSceneTopButton.BlockAll(false);
        popup.Scale = acceptBtn.Scale = nothankBtn.Scale = Vector2.Zero;
        yield return Wait.Frame;

        GetWinReward();
        specialLevel = (LevelSO)value!;
        ShowOffer(specialLevel);
        QV_AdManager.Instance.ShowBanner();
        yield return Wait.For(VisualHandle());
    }

    // The win was stored and paid, and the offered level unlocked, as it was decided.
    void GetWinReward()
    {
        var won = LevelResult.Won ?? throw new InvalidOperationException("The offer opened before a win was stored.");
        ShowReceipt(won.Level, won.Stars, won.Gold);
        won.Coins.Land();
        nextLevel = won.Next;
    }

    Routine VisualHandle()
    {
        yield return popup.TweenScale(1, 0.75f).Eased(Ease.OutBack);
        nothankBtn.TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(1);
        yield return acceptBtn.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        acceptBtn.TweenScale(1.2f, 0.5f).Forever(backAndForth: true);
    }

    void Load(LevelSO level, string eventKey)
    {
        GameManager.Instance.levelSO = level;
        GamePlayUIController.Instance.ResetScene();
        FirebaseManager.Instance.SendSpecialLevelEvent(eventKey, $"{specialLevel.gameId}");
    }
}
