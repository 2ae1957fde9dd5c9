/*
 * Builds the popup and picks its button handlers by scene: those for home close the popup, and the
 * others load the home scene.
 */
namespace Skarnel;

public sealed partial class NotEnoughStar
{
    /// <summary>
    /// Read while Layout runs, so the buttons keep the handlers chosen at that moment.
    /// </summary>
    static bool AtHome => Scenes.ActiveName == GameConfig.HOME_SCENE;

    protected override Node Layout() => new Popup("Not enough stars", color: Palette.Orange)
    {
        new Widget
        {
            new LightRays(560),
            new Image(Pictures.Star).Sized(300),
            new Label("", TextStyles.Outlined(110, Palette.Wood)).Anchored(Anchor.Bottom).As(out amount),
        }.Sized(560, 420),
        new Label("Watch a short video to get the stars that this chapter asks for.", TextStyles.Body).Wide(740),
        Buttons.ForAd("Get stars", AtHome ? ClaimBtnInHomeScene : ClaimBtnClick).Wide(560),
        Buttons.Quiet("No thanks", AtHome ? NoThankInHomeScene : NothankBtnClick),
    }.PoppingWhenShown();
}
