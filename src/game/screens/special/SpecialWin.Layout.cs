/*
 * Builds the win popup and hands its labels, reward row and buttons to the class's fields through
 * out arguments, so the opening routine and the click handlers can reach them. The choices sit
 * below the popup, not inside it.
 */
namespace Skarnel;

public sealed partial class SpecialWin
{
    protected override Node Layout() => new Popup("Masterpiece!", color: Palette.Purple)
    {
        new Showcase(height: 640)
        {
            starVfxController.Layout().Anchored(Anchor.Top, 0, -8),
            new Image(Pictures.Trophy).Sized(250).At(0, -86),
            new Label("", TextStyles.Outlined(56, Palette.Purple)).Sized(700, 80).Anchored(Anchor.Bottom).As(out titleTxt),
        },
        new RewardRow("Your reward").As(out rewardRow),
    }.Tinted(Showcase.Dusk).Popping(out popupScale).Radiant().Below(Choices(), ButtonsHeight);

    /// <summary>
    /// One column holds both rows, so switching buttonHolder off hides all five buttons together,
    /// during the stars and again while coins fly.
    /// </summary>
    Widget Choices() => buttonHolder = new Column(28)
    {
        new Row(32)
        {
            Buttons.ForAd("Claim x2", Claimx2BtnClick).Wide(434).As(out claimX2Btn),
            Buttons.Go("Next", Icons.Play, NextLevelBtnClick).Wide(434),
        },
        new Row(40)
        {
            Buttons.Round("Home", Icons.Home, HomeBtnClick),
            Buttons.Round("Replay", Icons.Replay, ReplayBtnClick),
            Buttons.Of(Palette.Purple, "Decorate", Icons.Sofa, RoomDecorBtnClick, Buttons.RoundSize),
        },
    }.With(new PopupScale { activeOnEnable = true });
}
