/*
 * Builds the lost-level screen: an unlit showcase with the board's portrait, the reward row, and
 * two sets of buttons below. The sets share a holder and both start hidden; OnTurnOn shows one of
 * them by the level's loss count. A first loss offers no Next button.
 */
namespace Skarnel;

public sealed partial class SpecialLose
{
    protected override Node Layout() => new Popup("Out of moves", color: Palette.Red)
    {
        new Showcase(height: 520, lit: false)
        {
            new Image().Sized(450).Turned(5).At(-70, 0).As(out preview),
            new Image(Pictures.BrokenBolt).Sized(300).At(180, -80),
        },
        new RewardRow("Waiting to be won").As(out rewardRow),
    }.Tinted(Showcase.Dusk).Below(Choices(), ButtonsHeight);

    Widget Choices() => buttonHolder = new Widget
    {
        new Column(28)
        {
            new Row(32) { Skip(), Buttons.Go("Replay", Icons.Replay, ReplayBtnClick).Wide(434) },
            Home(),
        }.Hidden().As(out firstLoseButtonHolder),
        new Column(28)
        {
            new Row(32) { Skip(), Buttons.Go("Next", Icons.Play, NextLevelBtnClick).Wide(434) },
            new Row(40) { Home(), Buttons.Round("Replay", Icons.Replay, ReplayBtnClick) },
        }.Hidden().As(out secondLoseButtonHodler),
    };

    /// <summary>
    /// Makes a new button at each call, because both sets need one of their own.
    /// </summary>
    ChunkyButton Skip() => Buttons.ForAd("Skip", SkipBtnClick).Wide(434);

    ChunkyButton Home() => Buttons.Round("Home", Icons.Home, HomeBtnClick);
}
