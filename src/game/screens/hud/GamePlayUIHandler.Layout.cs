/*
 * Lays out the display above the board. Both title plates fill the same box beneath one label, and
 * ShowTitleLevel shows the plate that suits the level's type, so the label must be added after
 * them to stay readable.
 */
namespace Skarnel;

public sealed partial class GamePlayUIHandler
{
    /// <summary>
    /// Half of this, 107, is added to the board's reach in Layout, so changing the height also
    /// moves the display.
    /// </summary>
    const float Height = 214;
    const float SideButton = 148;

    protected override Node Layout() => new Widget
    {
        new Widget("Title")
        {
            TitlePlate(Palette.Wood).As(out levelNormalMask),
            TitlePlate(Palette.Purple).As(out levelSpecialMask),
            new Label("", TextStyles.Outlined(56, Palette.Wood)).At(0, 5).As(out levelTxt),
        }.Sized(420, 100).Anchored(Anchor.Top),
        new StarProcessBar().Layout().Anchored(Anchor.Bottom, 0, 28),
        Buttons.Tile("Decor", Pictures.Sofa, BuildingSceneClick, SideButton).Anchored(Anchor.Left, 0, 2).With(new MainSceneTopButton()).As(out decorBtn),
        new ResetButton().Layout(SideButton).Anchored(Anchor.Right, 0, 2),
    }.FillWidth(36).Tall(Height).At(0, SafeArea.BoardReach + Height / 2);

    static Image TitlePlate(Color color) => new Image(Surfaces.Glossy(color, 100, 50))
    {
        new Image(Pictures.BoltHead).Sized(44).Anchored(Anchor.Left, 26, 4),
        new Image(Pictures.BoltHead).Sized(44).Anchored(Anchor.Right, -26, 4),
    }.Fill();
}
