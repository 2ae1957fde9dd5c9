namespace Skarnel;

/// <summary>The large number over the board: the seconds that a stuck player has left.</summary>
public sealed class FailedCountDown : Component
{
    readonly Label countdownTxt = new Label("", TextStyles.Outlined(380, Palette.Red)).Hidden();

    /// <summary>The streak grows twice a second, so every other step of its second half starts a second.</summary>
    public static bool IsWarning(int failedStack) => failedStack >= GamePlayManager.FreezeStack && failedStack % 2 == 0;

    /// <summary>It stands where the countdown popup will cover it.</summary>
    public Widget Layout() => new Widget("Warning") { countdownTxt }.At(0, 250).With(this);

    protected override void OnEnable() => GamePlayManager.OnFailedStackIncrease += OnFailedStackIncrease;

    protected override void OnDisable() => GamePlayManager.OnFailedStackIncrease -= OnFailedStackIncrease;

    void OnFailedStackIncrease(int failedStack)
    {
        if (!IsWarning(failedStack))
            return;

        Sfx.Play(GameConfig.FAILSE_COUNT);
        countdownTxt.Text = $"{(GamePlayManager.LosingStack - failedStack) / 2}";
        countdownTxt.KillTweens();
        countdownTxt.Scaled(1).SetActive(true);
        countdownTxt.TweenScale(0, 0.75f).Eased(Ease.InQuart).Then(() => countdownTxt.SetActive(false));
    }
}
