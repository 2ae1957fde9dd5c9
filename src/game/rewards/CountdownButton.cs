namespace Skarnel;

/// <summary>A tile of the home screen that wears a badge and wiggles once a day has passed since its last reward.</summary>
public abstract class CountdownButton : Component
{
    readonly Widget noti = Badges.Dot();
    readonly ShakeIcon shakeIcon = new() { loop = -1, punchRotate = 10 };
    bool isShaking;

    protected CountdownButton(string text, Picture picture) => Tile = new Widget { Buttons.Tile(text, picture, OnClick).Holding(noti) }.With(shakeIcon, this);

    /// <summary>The button in a holder, which does the wiggling since the button's own scale answers the press.</summary>
    public Widget Tile { get; }

    protected abstract DateTime LastReward { get; }

    public abstract void OnClick();

    // Not on start: the room tour hides the home screen, which ends the routine and the wiggle.
    protected override void OnEnable()
    {
        isShaking = false;
        StartRoutine(DayCountdown.Tick_IE(Tick));
    }

    void Tick()
    {
        var due = DayCountdown.SecondsLeft(LastReward) == 0;
        if (due && !isShaking)
            shakeIcon.PunchIcon();
        else if (!due && isShaking)
            shakeIcon.StopShake();
        isShaking = due;
        noti.SetActive(due);
    }
}
