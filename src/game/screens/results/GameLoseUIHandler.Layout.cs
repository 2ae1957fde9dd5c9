/*
 * Lays out the lose popup and, below it, the choices to skip, replay or go home. Layout also fills
 * popupScale, rewardRow and buttonHolder, which the opening routines use, so it has to run before
 * the screen is turned on.
 */
namespace Skarnel;

public sealed partial class GameLoseUIHandler
{
    protected override Node Layout() => new Popup("Out of moves", color: Palette.Red)
    {
        new Widget
        {
            // An alpha of 0.16 leaves the stars as a faint backdrop to the broken bolt.
            starVfxController.Layout().With(new CanvasGroup { Alpha = 0.16f }),
            new Image(Pictures.BrokenBolt).Sized(280).Floating().At(10, -4),
        },
        endGameProcessBar.Layout(),
        new RewardRow("Waiting to be won").As(out rewardRow),
    }.Popping(out popupScale).Below(Choices(), ButtonsHeight);

    Column Choices() => new Column(28)
    {
        new Row(32)
        {
            Buttons.ForAd("Skip", SkipBtnClick).Wide(434),
            Buttons.Go("Replay", Icons.Replay, ReplayBtnClick).Wide(434),
        },
        Buttons.Round("Home", Icons.Home, HomeBtnClick),
    }.With(new PopupScale { activeOnEnable = true }).As(out buttonHolder);
}
