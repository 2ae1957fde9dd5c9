namespace Skarnel;

/// <summary>The counters along the top edge, between a button of the scene's choice and the one named "Settings".</summary>
public sealed class TopBar : Widget
{
    public const float ButtonSize = 112;

    /// <param name="left">Takes the left corner.</param>
    /// <param name="settings">Opens the settings.</param>
    /// <param name="getGold">Offers free coins from the gold counter.</param>
    public TopBar(Button? left, Action settings, Action? getGold = null)
    {
        this.FillWidth(24).Tall(SafeArea.TopBarHeight).Floating().Anchored(Engine.Anchor.Top, 0, -6);
        if (left is not null)
            Add(left.Anchored(Engine.Anchor.Left).With(new MainSceneTopButton()));
        Add(new Row(42)
        {
            new StatusBar_GoldStats(getGold).Node,
            new StatusBar_GemStats().Node,
            new StatusBar_StarStats().As(out var stars).Node,
        }.At(10, 2).With(new StatusBarController(stars)));
        Add(Buttons.Square("Settings", Icons.Settings, settings, size: ButtonSize).Anchored(Engine.Anchor.Right).With(new MainSceneTopButton()));
    }
}
