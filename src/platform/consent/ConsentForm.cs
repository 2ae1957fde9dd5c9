/*
 * Puts the consent question over the game and hands the answer to a callback, true for "Accept"
 * and false for "Decline". Show returns at once; the answer comes only when a button is pressed,
 * and the form offers no other way out.
 */
namespace Skarnel.Platform;

/// <summary>The question, with two answers of equal weight. It holds the game until it has one.</summary>
static class ConsentForm
{
    public static void Show(Action<bool> answered)
    {
        // Declared before it is built, because the buttons' handlers capture it through Answer.
        Node? form = null;
        form = Stage.Overlay.Add(TitledPanel.OverGame(
            OverlayOrder.Form,
            "Your privacy",
            new Image(Pictures.Shield).Sized(240),
            new Label("Ads keep this game free.", TextStyles.Strong).FillWidth(),
            new Label("May our ad partners use this device's advertising id to choose ads that suit you, and to measure them?", TextStyles.Body).FillWidth(),
            new Label("If you decline you will still see ads, but they won't be personalised.", TextStyles.Caption).FillWidth(),
            new Row
            {
                Buttons.Plain("Decline", () => Answer(false)).Wide(370),
                Buttons.Go("Accept", () => Answer(true)).Wide(370),
            }));

        void Answer(bool consents)
        {
            // The form goes first, so it is already told to close when the callback runs.
            form?.Destroy();
            answered(consents);
        }
    }
}
