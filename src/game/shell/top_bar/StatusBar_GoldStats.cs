/*
 * Shows the player's gold less the amount that GoldOnTheWay still holds. A change of gold and a
 * landing both lead to Follow, which compares the new figure with lastGold, flashes a gain and
 * redraws. OnStart sets lastGold first, so the opening total isn't flashed as a gain.
 */
namespace Skarnel;

/// <summary>The gold counter. It also flashes each gain, and shows gold that is on its way only when it lands.</summary>
public sealed class StatusBar_GoldStats : StatusBarAbtract
{
    readonly CanvasGroup increaGoldEffect = new();
    readonly Label deltaGoldTxt = new("", TextStyles.Outlined(48, Palette.Green));
    double lastGold;

    /// <param name="getMore">Gives the counter a button named "Add gold".</param>
    public StatusBar_GoldStats(Action? getMore = null) => Layout("Gold", Pictures.Coin, getMore is null ? null : AddButton("Add gold", getMore))
        .Add(deltaGoldTxt.Floating().At(10, -62).With(increaGoldEffect));

    static double Shown => GameManager.Instance.PlayerGold - GoldOnTheWay.Held;

    protected override void OnEnable()
    {
        GameManager.OnPlayerGoldChange += OnPlayerGoldValueChange;
        GoldOnTheWay.Landed += OnGoldLanded;
    }

    protected override void OnDisable()
    {
        GameManager.OnPlayerGoldChange -= OnPlayerGoldValueChange;
        GoldOnTheWay.Landed -= OnGoldLanded;
    }

    protected override void OnStart()
    {
        lastGold = Shown;
        ShowStats(GameUtility.SimpleText(lastGold, 1));
        deltaGoldTxt.KillTweens();
        increaGoldEffect.Alpha = 0;
    }

    void OnPlayerGoldValueChange(double value)
    {
        // A change made while Paying is set leaves lastGold alone, so the next landing is still
        // measured from the old figure.
        if (!GoldOnTheWay.Paying)
            Follow(value - GoldOnTheWay.Held);
    }

    void OnGoldLanded() => Follow(Shown);

    void Follow(double value)
    {
        // From 500 to 650 flashes a gain of 150; from 650 to 600 only redraws the figure.
        if (value > lastGold)
        {
            deltaGoldTxt.Text = "+" + GameUtility.SimpleText(value - lastGold, 1);
            deltaGoldTxt.KillTweens();
            increaGoldEffect.Alpha = 1;
            // Holds for 1 second and fades over 0.3, so a flash lasts 1.3 seconds.
            increaGoldEffect.TweenAlpha(0, 0.3f).Delayed(1);
        }
        lastGold = value;
        ShowStats(GameUtility.SimpleText(value, 1));
    }
}
