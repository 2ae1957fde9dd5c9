namespace Skarnel.Platform;

/// <summary>A panel under a ribbon: the shape of every popup.</summary>
public sealed class TitledPanel : Widget
{
    const float RibbonOverhang = 92;

    public TitledPanel(string title, Color? color = null) : base("Body")
    {
        Padding = new Insets(Top: RibbonOverhang);
        Panel = Add(new Panel().Wide(900).Padded(new Insets(60, 136, 60, 88)));
        Title = Add(new Ribbon(title, color, width: 1020).Floating().Anchored(Engine.Anchor.Top)).Title;
    }

    public Panel Panel { get; }

    public Label Title { get; }

    /// <summary>A popup for <see cref="Stage.Overlay"/>, which dims the game and holds it still for as long as it shows.</summary>
    /// <param name="order">An <see cref="OverlayOrder"/>.</param>
    public static Canvas OverGame(int order, string title, params Node[] content) =>
        new(order) { new Cover(), new Dimmer(), new TitledPanel(title).Set(body => body.Panel.Holding(content)) };
}
