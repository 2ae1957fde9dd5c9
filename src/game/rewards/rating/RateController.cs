/*
 * Runs a rating dialog whose stars report presses through events. Template builds the popup and
 * collects the stars; OnStart then numbers them and subscribes, and OnDestroy unsubscribes. The
 * lit stars are themselves the rating, so Rate counts them and no separate number is kept.
 */
namespace Pyxlor;

/// <summary>The studio's own rating dialog, a panel of <see cref="PopupController"/>. A poor rating just closes it.</summary>
public sealed class RateController : Component
{
    List<RateItemHandler> m_RateItems = [];

    public static event Action? OnRateSuccess;

    int Lit => m_RateItems.Count(star => star.m_IsEnable);

    public static Popup Template()
    {
        var dialog = new RateController();
        var popup = RatingLayout.Popup(_ => new RateItemHandler(), dialog.Rate, dialog.LasterBtn, dialog.NeverBtn);
        dialog.m_RateItems = popup.GetAllInChildren<RateItemHandler>();
        return popup.With(dialog);
    }

    public void OnRateItemClick(int index)
    {
        Log.Info("Click on: " + index);
        // Pressing the third star gives index 2, which lights stars 0 to 2, turns off the rest and
        // makes Lit 3.
        if (index >= 0 && index < m_RateItems.Count)
            m_RateItems.ForEach(star => star.SetEnable(star.m_Index <= index));
    }

    public void Rate()
    {
        // A rating below the minimum stores nothing and does not raise OnRateSuccess.
        if (Lit < PlayerPrefsConfig.MINIMUM_RATE_SUBMIT)
        {
            Node.Root.Destroy();
            return;
        }

        ShowInGameReview();
        FirebaseManager.Instance.SendNormalEvent($"rate_star_{Lit}", new Parameter("rate_star", Lit));
    }

    public void ShowInGameReview()
    {
        Store.Set(GameConfig.IS_RATED, true);
        InGameReviewManager.Instance.Request();
        LasterBtn();
    }

    public void NeverBtn()
    {
        LasterBtn();
        Store.Set(GameConfig.NEVER_RATE, true);
    }

    public void LasterBtn()
    {
        RaiseRateSuccess();
        Node.Root.Destroy();
    }

    /// <summary>
    /// Only the declaring type can raise an event, so other classes of the assembly have to go
    /// through this.
    /// </summary>
    internal static void RaiseRateSuccess() => OnRateSuccess?.Invoke();

    protected override void OnStart()
    {
        // Template's star factory ignores its index, so the stars get their numbers here.
        foreach (var (index, star) in m_RateItems.Index())
        {
            star.m_Index = index;
            star.OnRateClick += OnRateItemClick;
        }
    }

    protected override void OnDestroy() => m_RateItems.ForEach(star => star.OnRateClick -= OnRateItemClick);
}
