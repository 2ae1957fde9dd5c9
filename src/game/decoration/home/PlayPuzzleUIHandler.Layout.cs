/*
 * Builds the popup that invites the player to the puzzle, and takes from Popping the popupScale
 * that OnTurnOn and TurnOff animate, so it must run before them.
 */
namespace IsomatricBuildingSystem;

public sealed partial class PlayPuzzleUIHandler
{
    protected override Node Layout() => new Popup("Earn coins", CloseBtnClick)
    {
        new Widget
        {
            new LightRays(700),
            new Image(Pictures.Bolt).Sized(280).At(-130, 30),
            new Image(Pictures.CoinPile).Sized(330).At(100, -10),
        }.Tall(400),
        new Label("Solve puzzles to win coins and new furniture. More stars pay more!", TextStyles.Body).Wide(740),
        Buttons.Go("Play", Icons.Play, PlayBtnClick).Wide(480),
    }.Popping(out popupScale);
}
