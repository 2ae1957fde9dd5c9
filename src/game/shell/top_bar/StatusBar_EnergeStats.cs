namespace Skarnel;

/// <summary>A counter for energy, with the time to its next refill underneath. The game has no energy, so no top bar holds one.</summary>
public sealed class StatusBar_EnergeStats : StatusBarAbtract
{
    readonly Label timer = new("", TextStyles.Outlined(32, Palette.Teal));

    public StatusBar_EnergeStats() => Layout("Energy", Pictures.Stopwatch).Add(timer.Floating().At(26, -56));

    public void OnEnergeChange(int cur, int max) => ShowStats($"{cur}/{max}");

    public void OnTimerChange(int seconds) => timer.Text = $"{seconds / 60:00}:{seconds % 60:00}";
}
