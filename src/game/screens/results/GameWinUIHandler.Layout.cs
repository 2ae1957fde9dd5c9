/*
 * Lays out the win popup and its choices, and fills the fields that the opening routines use. The
 * claim button is kept so that GetReward can hide it when there is no gold, and the next button so
 * that the tutorial can point at it.
 */
namespace Skarnel;

public sealed partial class GameWinUIHandler
{
    protected override Node Layout() => new Popup("Level complete!", color: Palette.Orange)
    {
        starVfxController.Layout(),
        endGameProcessBar.Layout(),
        new RewardRow("Your reward").As(out rewardRow),
    }.Popping(out popupScale).Radiant().Below(Choices(), ButtonsHeight);

    Column Choices() => new Column(28)
    {
        new Row(32)
        {
            Buttons.ForAd("Claim x2", ClaimX2CoinBtnClick).Wide(434).As(out claimX2Btn),
            Buttons.Go("Next", Icons.Play, NextBtnClick).Wide(434).As(out nextLevelBtn),
        },
        new Row(40)
        {
            Buttons.Round("Home", Icons.Home, HomeBtnClick),
            Buttons.Round("Replay", Icons.Replay, ReplayBtnClick),
            new BuildingReward().Layout(),
        },
    }.With(new PopupScale { activeOnEnable = true }).As(out buttonHolder);
}
