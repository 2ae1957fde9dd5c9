/*
 * Builds the terms popup, whose label stays empty until OnStart fills it.
 */
namespace Skarnel;

public sealed partial class PrivacyPolicyUIHandler
{
    protected override Node Layout() => new Popup("Welcome!")
    {
        new Image(Pictures.Shield).Sized(260),
        new Label("", TextStyles.Body).Wide(740).As(out desTxt),
        Buttons.Go("Continue", ContinueBtn).Wide(520),
    };
}
