/*
 * Builds the dialog host's canvas with a hidden panel for four of the popup types. Template stores
 * the requested type and collects the panels, and UpdateUI later activates the one whose marker
 * matches.
 */
namespace Pyxlor;

public sealed partial class PopupController
{
    public static Node Template(PopupType type)
    {
        var host = new PopupController { m_Type = type };
        var canvas = host.Layout().Named("UICanvas");
        // Inactive children must be included, because Panel hides every popup it makes.
        host.m_Pops = canvas.GetAllInChildren<PyxPopup>(includeInactive: true);
        return canvas.With(host);
    }

    Canvas Layout() => new(CanvasOrder.Dialog)
    {
        Panel(PopupType.SIMPLE, new Popup("Hello!", OnClose) { new Notice(Icons.Star, Palette.Blue, "Thank you for playing Skarnel.") }),
        Panel(PopupType.RATE, RateController.Template()),
        Panel(PopupType.UPDATE, new Popup("New version", OnClose)
        {
            new Notice(Icons.Update, Palette.Green, "Another version of Skarnel is waiting in the store."),
            Buttons.Go("Update", UpdateClick).Wide(520),
        }),
        Panel(PopupType.CONNECTION_REQUIRED, new Popup("No connection", color: Palette.Red)
        {
            new Notice(Icons.Offline, Palette.Red, "Skarnel needs the internet to go on."),
            new Row { Buttons.Stop("Quit", null, CloseApplication), Buttons.Go("Retry", Icons.Replay, ResetScene) },
        }.With(new CheckInternetPopup())),
    };

    /// <summary>
    /// The PyxPopup marker is what UpdateUI compares with the requested type; a panel without it
    /// would stay hidden.
    /// </summary>
    static Popup Panel(PopupType type, Popup popup) => popup.PoppingWhenShown().With(new PyxPopup(type)).Hidden();
}
