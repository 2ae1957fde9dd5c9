/*
 * Reads the total on every enable, because changes made while the counter was switched off didn't
 * reach it through the event.
 */
namespace Skarnel;

/// <summary>The star counter.</summary>
public sealed class StatusBar_StarStats : StatusBarAbtract
{
    public StatusBar_StarStats() => Layout("Stars", Pictures.Star);

    protected override void OnEnable()
    {
        LevelManager.OnUpdateStar += Show;
        Show(LevelManager.Instance.AmountStar);
    }

    protected override void OnDisable() => LevelManager.OnUpdateStar -= Show;

    void Show(int stars) => ShowStats($"{stars}");
}
