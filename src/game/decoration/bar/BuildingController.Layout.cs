namespace IsomatricBuildingSystem;

public sealed partial class BuildingController
{
    /// <summary>From the bottom of the screen to the top of the tabs.</summary>
    public const float BarHeight = ListTop + 104;

    const float ListTop = 520;

    /// <summary>Lets all six tabs show side by side.</summary>
    const float TabScale = 0.82f;

    /// <summary>The whole bar: tabs over the list, on a shelf that runs on under the banner.</summary>
    public static Widget Layout(out BuildingController list)
    {
        list = new BuildingController();
        list.content = new Grid(5, BuildingButtonTab.Size, spacing: 12).Padded(new Insets(0, 18, 0, 14));
        return new Widget("Catalogue bar")
        {
            new Box(Palette.Wood.Lighter(0.3f)).FillWidth().Tall(ListTop + 4).Anchored(Anchor.Bottom),
            new Row(2).With(new BuildingButtonHolder()).Tall(0).Scaled(TabScale).Anchored(Anchor.Bottom, 0, ListTop),
            new Box(Palette.Cream)
            {
                new Well(radius: 16)
                {
                    new Label("Nothing left here.\nWin levels to find more!", TextStyles.Body with { Color = Palette.SoftInk }).As(out list.emptyHint),
                    new ScrollView(Axis.Vertical, list.content).As(out list.scrollView).Fill(new Insets(Top: 7)),
                }.Fill(new Insets(14, 14, 14, SafeArea.Banner.Y + 10)),
            }.FillWidth().Tall(ListTop).Anchored(Anchor.Bottom).Shielding(),
        }.FillWidth().Tall(BarHeight).Anchored(Anchor.Bottom).With(list);
    }
}
