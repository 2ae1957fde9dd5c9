namespace Skarnel;

/// <summary>Lets a screen take the star counter off the top bar, and put it back.</summary>
public sealed class StatusBarController(StatusBar_StarStats statusBar_StarStats) : Component
{
    public static Action<bool>? OnShowStatusStar;

    public void ShowStatusStar(bool show) => statusBar_StarStats.Node.SetActive(show);

    protected override void OnEnable() => OnShowStatusStar += ShowStatusStar;

    protected override void OnDisable() => OnShowStatusStar -= ShowStatusStar;
}
