/*
 * Builds the offer: a receipt line for the level just won, a showcase with the special level's
 * portrait and title, a reward row, and the two choices below. Layout binds the fields first;
 * ShowReceipt and ShowOffer then fill them as the screen turns on. It also binds popup and the two
 * button holders, which start at scale zero and are grown in turn.
 */
namespace Skarnel;

public sealed partial class SpecialPopup
{
    Label wonTxt = null!;
    Row wonStars = null!;
    Row wonGold = null!;
    Label wonGoldTxt = null!;
    Image preview = null!;
    Label titleTxt = null!;
    RewardRow rewardRow = null!;

    protected override Node Layout() => new Popup("Special level!", color: Palette.Purple)
    {
        new Row(20)
        {
            new Label("", TextStyles.Strong with { Size = 44 }).As(out wonTxt),
            new Row(0).As(out wonStars),
            new Row(8) { new Image(Pictures.Coin).Sized(60), new Label("", TextStyles.Outlined(48, Palette.Wood)).As(out wonGoldTxt) }.As(out wonGold),
        }.Tall(60),
        new Showcase(height: 600)
        {
            new Image().Sized(460).Turned(4).At(0, 46).As(out preview),
            new Label("", TextStyles.Outlined(60, Palette.Purple)).Sized(700, 84).Anchored(Anchor.Bottom).As(out titleTxt),
        },
        new RewardRow("Win up to").As(out rewardRow),
    }.Tinted(Showcase.Dusk).Radiant().Below(Choices(), 290).Set(it => (popup, it.Panel.Spacing) = (it.Body, 20));

    // Each button scales inside a holder, because a press has its own use for the button's scale.
    Column Choices() => new(20)
    {
        new Widget { Buttons.Go("Play", Icons.Play, PlaySpecialBtnClick).Wide(500) }.As(out acceptBtn),
        new Widget { Buttons.Quiet("No thanks", NoThankBtnClick, Palette.Cream) }.As(out nothankBtn),
    };

    /// <summary>No win screen tells of the level just won, so one line does.</summary>
    void ShowReceipt(LevelSO level, int stars, int gold)
    {
        wonTxt.Text = $"Level {level.gameId} won";
        // Star positions below the count are lit: with 2 stars, 0 and 1 are lit and 2 is not.
        wonStars.Add(Enumerable.Range(0, 3).Select(star => new Image(star < stars ? Pictures.Star : Pictures.StarUnlit).Sized(60)));
        // A win that paid no gold hides the coin and its figure, so "+0" is not seen.
        wonGold.SetActive(gold > 0);
        wonGoldTxt.Text = $"+{gold}";
    }

    void ShowOffer(LevelSO special)
    {
        (preview.Picture, titleTxt.Text) = (BoardPortrait.Of(special.Data), special.Data.Title);
        // The row shows the most gold the level can still pay, and is hidden when that is zero.
        rewardRow.Show(special, special.MaxGoldCanTake());
        rewardRow.SetActive(special.MaxGoldCanTake() > 0);
    }
}
