/*
 * Reads the gem total once at the start, then follows OnPlayerGemChange while enabled. A press
 * only raises the player's total by 100; the figure is redrawn when the event calls Show.
 */
namespace Skarnel;

/// <summary>The gem counter.</summary>
public sealed class StatusBar_GemStats : StatusBarAbtract
{
    const int GemsPerPress = 100;

    public StatusBar_GemStats() => Layout("Gems", Pictures.Gem, AddButton("Add gems", AddButtonClick));

    public override void AddButtonClick() => GameManager.Instance.PlayerGem += GemsPerPress;

    protected override void OnEnable() => GameManager.OnPlayerGemChange += Show;

    protected override void OnDisable() => GameManager.OnPlayerGemChange -= Show;

    protected override void OnStart() => Show(GameManager.Instance.PlayerGem);

    void Show(double gems) => ShowStats(GameUtility.SimpleText(gems, 1));
}
