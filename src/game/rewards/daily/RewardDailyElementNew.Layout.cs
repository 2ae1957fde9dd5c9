/*
 * Builds the widgets of one day's cell. Layout stacks the marks of every state at once and keeps
 * them in fields, and StateSetUp later switches them on or off. Prize and GrandPrize fill the same
 * icon and amountTxt, so the rest of the class works alike for either look. Layout must run before
 * SetSource, whose Recheck writes to these fields.
 */
namespace Skarnel;

public sealed partial class RewardDailyElementNew
{
    /// <summary>
    /// Three cells of 244 and two gaps of 24 make 780, the width Layout gives the last day; change
    /// them together.
    /// </summary>
    public static Vector2 CellSize => new(244, 290);

    Widget current = null!;
    Widget passed = null!;
    Widget ads = null!;
    /// <summary>
    /// An empty slot. The one timer shared by all cells moves into the slot of the day being waited
    /// for.
    /// </summary>
    Widget timerPos = null!;
    Image icon = null!;
    Label amountTxt = null!;

    /// <summary>The last day's is as wide as the track, and golden.</summary>
    public Widget Layout(int day)
    {
        var isLast = day == RewardLists.Days;
        var band = isLast ? Palette.Purple : Palette.Blue;
        // Pressing a cell runs GetReward, so the next day can be bought with an ad here, while the
        // screen's claim button reaches only a day that is due.
        var button = new ChunkyButton($"Day {day}", GetReward)
        {
            new Box(Palette.Green, 46) { new Box(Palette.Green.Lighter(0.55f), 41).Fill(5) }.Fill(-11).As(out current),
            new Card(isLast ? Palette.Gold.Lighter(0.55f) : Color.White).Fill(),
            isLast ? GrandPrize() : Prize(),
            new Widget
            {
                new Image(Surfaces.Glossy(band, 68, 28)).Fill(),
                new Label($"Day {day}", TextStyles.Outlined(40, band)).At(0, 3),
            }.Sized(CellSize.X - 24, 68).Anchored(Anchor.Top, 0, -12),
            new Box(Palette.Sand.WithAlpha(0.7f), 36) { new Image(Pictures.Tick).Sized(116).At(0, -4) }.Fill().As(out passed),
            Badges.Ad().As(out ads),
            new Widget().Floating().Anchored(Anchor.Bottom, 0, -26).As(out timerPos),
        }.Fill();

        // The holder pops in, since the button's own scale answers the press.
        return new Widget { button }.Sized(isLast ? 780 : CellSize.X, CellSize.Y).With(this);
    }

    Widget Prize() => new Widget
    {
        new Image().Sized(152).At(0, -6).As(out icon),
        new Label("", TextStyles.Outlined(56, Palette.Wood)).At(0, -82).As(out amountTxt),
    };

    /// <summary>
    /// The rays are 1100 across, wider than the 780 cell, so the widget clips them.
    /// </summary>
    Widget GrandPrize() => new Widget
    {
        new LightRays(1100, Palette.Orange.WithAlpha(0.6f)).At(-215, 0),
        new Image().Sized(230).At(-215, 0).As(out icon),
        new Label("", TextStyles.Outlined(130, Palette.Wood)).At(195, -24).As(out amountTxt),
    }.Fill(new Insets(10, 10, 10, 18)).Clipping();
}
