namespace Skarnel;

/// <summary>
/// A modal panel under a ribbon, centred between the top bar and the banner. What is listed in its initialiser goes into the panel, top to bottom.
/// It fades as a whole, so it can be a screen's own node.
/// </summary>
public sealed class Popup : Dimmer
{
    /// <param name="title">On the ribbon.</param>
    /// <param name="close">Gives the popup a red button named "Close".</param>
    /// <param name="color">The ribbon's.</param>
    public Popup(string title, Action? close = null, Color? color = null)
    {
        Padding = new Insets(Top: SafeArea.TopBarHeight, Bottom: SafeArea.Banner.Y);
        Body = base.Add(new TitledPanel(title, color).With(Pop));
        if (close is not null)
            Body.Add(Buttons.Close(close).Floating().Anchored(Engine.Anchor.TopRight, 54, 14));
    }

    /// <summary>The panel with its ribbon and close button: the part that pops.</summary>
    public TitledPanel Body { get; }

    public Panel Panel => Body.Panel;

    public PopupScale Pop { get; } = new();

    public Label Title => Body.Title;

    public new T Add<T>(T child) where T : Node => Panel.Add(child);

    /// <summary>Hands the screen its pop.</summary>
    public Popup Popping(out PopupScale popupScale)
    {
        popupScale = Pop;
        return this;
    }

    /// <summary>Lets light stream out from behind the ribbon.</summary>
    public Popup Radiant()
    {
        Body.Add(new LightRays(1500, Palette.Gold.Lighter(0.15f)).Anchored(Engine.Anchor.Top, 0, 420)).SiblingIndex = 0;
        return this;
    }

    /// <summary>For a popup that no screen opens.</summary>
    public Popup PoppingWhenShown()
    {
        Pop.activeOnEnable = true;
        return this;
    }

    /// <summary>Puts something under the panel, outside it, in room that stays reserved while it is hidden.</summary>
    public Popup Below(Widget footer, float height)
    {
        Body.Padding = Body.Padding with { Bottom = height };
        Body.Add(footer.Floating().Anchored(Engine.Anchor.Bottom));
        return this;
    }

    /// <summary>Moves the panel clear of the rectangle ad at the bottom, which leaves about 950 units of height for its contents.</summary>
    public Popup AboveAd()
    {
        Padding = new Insets(Bottom: SafeArea.RectangleAd.Y);
        base.Add(MrecFakeHandler.Placeholder().Floating().Anchored(Engine.Anchor.Bottom));
        return this;
    }
}
