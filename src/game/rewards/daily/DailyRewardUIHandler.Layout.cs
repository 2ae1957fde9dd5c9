/*
 * Lays out the daily track: the hint, a grid of the days before the last, the last day on its own,
 * and the claim button. Layout fills the fields that Tick writes to and has each cell build its
 * own widgets, so it must run before the screen is turned on. The countdown box starts hidden
 * outside the popup, until a waiting cell takes it in.
 */
namespace Skarnel;

public sealed partial class DailyRewardUIHandler
{
    Widget timer = null!;
    Label timerTxt = null!;
    Label hintTxt = null!;
    ChunkyButton claimBtn = null!;

    protected override Node Layout() => new Widget
    {
        new Popup("Daily rewards", Close)
        {
            new Label("", TextStyles.Body).Sized(780, 56).As(out hintTxt),
            new Grid(3, RewardDailyElementNew.CellSize) { Spacing = new Vector2(24, 32) }.Holding([.. Enumerable.Range(1, RewardLists.Days - 1).Select(Cell)]),
            Cell(RewardLists.Days),
            Buttons.Go("Claim", ClaimBtn).Wide(480).At(0, -6).As(out claimBtn),
        }.Popping(out popupScale),

        // It moves onto whichever day is being waited for.
        new Box(Palette.DeepTeal, 26)
        {
            new Row(8) { new Image(Icons.Clock).Sized(34), new Label("", new TextStyle(34, Color.White, FontWeight.Black)).As(out timerTxt) },
        }.Sized(216, 52).Hidden().As(out timer),
    }.Fill();

    /// <summary>
    /// Days count from 1 and the array from 0, so day 7 is element 6.
    /// </summary>
    Widget Cell(int day) => rewardDailyElements[day - 1].Layout(day);
}
