/*
 * Keeps the rating as a number instead of counting lit stars. While enabled, it listens to the
 * static click event of RateItem, which the stars also follow to light themselves. Rate, LasterBtn
 * and NeverBtn each raise OnRateSuccess and destroy the popup, whatever the answer was.
 */
using static Pyxlor.PlayerPrefsConfig;

namespace Skarnel;

/// <summary>Asks for a rating before a level, and sends a good one on to the store. Every answer gives the board back.</summary>
public sealed class RatePopupController : Component
{
    /// <summary>
    /// Is 0 until a star is pressed, and Rate reports that as rate_star_0.
    /// </summary>
    int currentRate;

    public static event Action? OnRateSuccess;

    public static Node Template()
    {
        var popup = new RatePopupController();
        return RatingLayout.Popup(index => new RateItem { m_Index = index }, popup.Rate, popup.LasterBtn, popup.NeverBtn)
            .PoppingWhenShown()
            .With(popup, new PoolSupporter { autoReturn = false });
    }

    public void Rate()
    {
        if (currentRate >= MINIMUM_RATE_SUBMIT)
        {
            Store.Set(GameConfig.IS_RATED, true);
            InGameReviewManager.Instance.Request();
        }

        OnRateSuccess?.Invoke();
        FirebaseManager.Instance.SendNormalEvent($"rate_star_{currentRate}");
        Node.Destroy();
    }

    public void LasterBtn()
    {
        OnRateSuccess?.Invoke();
        Node.Destroy();
    }

    public void NeverBtn()
    {
        LasterBtn();
        Store.Set(GameConfig.NEVER_RATE, true);
    }

    protected override void OnEnable() => RateItem.OnClickItem += Choose;

    protected override void OnDisable() => RateItem.OnClickItem -= Choose;

    /// <summary>
    /// Star indexes start at 0: pressing the fourth sends 3 and makes the rating 4.
    /// </summary>
    void Choose(int index) => currentRate = index + 1;
}
