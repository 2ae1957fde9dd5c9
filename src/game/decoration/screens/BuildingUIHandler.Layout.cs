/*
 * Builds the editing screen's widget tree and ties its buttons to the class's handlers. Building
 * it also fills homeBtn, roomName, finishBtn and buildingController, so Layout has to run before
 * OnStart writes the room's name.
 */
namespace IsomatricBuildingSystem;

public sealed partial class BuildingUIHandler
{
    /// <summary>
    /// Gap to the screen's edges. The two lower corners add BuildingController.BarHeight to it, so
    /// that their buttons stand clear above the catalogue bar.
    /// </summary>
    const float Margin = 24;

    // The room is a hexagon, so the four corners round it are free for buttons.
    protected override Node Layout() => new Widget
    {
        new Widget("Top bar")
        {
            new Row(16)
            {
                Buttons.Square("Back", Icons.Back, BackBtnClick, size: TopBar.ButtonSize),
                Buttons.Square("Home", Icons.Home, ToSelect, size: TopBar.ButtonSize).As(out homeBtn),
            }.Anchored(Anchor.Left),
            new Label("", TextStyles.Outlined(68, Palette.Wood)).As(out roomName).Sized(480, 100),
            ((Widget)new StatusBar_GoldStats().Node).Anchored(Anchor.Right),
        }.FillWidth(Margin).Tall(SafeArea.TopBarHeight).Anchored(Anchor.Top, 0, -6),
        Buttons.Square("View", Icons.Eye, ChangeToDefault, Palette.Purple, TopBar.ButtonSize).Anchored(Anchor.TopRight, -Margin, -SafeArea.TopBarHeight - 6),
        new FeatureButtonController().Row.Anchored(Anchor.BottomLeft, Margin, BuildingController.BarHeight + Margin),
        Buttons.Go("Finish", Icons.Camera, () => ImageCropperManager.Instance.SimpleCropImage(), height: 112)
            .Anchored(Anchor.BottomRight, -Margin, BuildingController.BarHeight + Margin).As(out finishBtn),
        BuildingController.Layout(out buildingController),
    }.Fill();
}
