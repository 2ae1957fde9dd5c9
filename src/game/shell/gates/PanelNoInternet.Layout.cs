/*
 * Builds the offline popup, hidden until OnUpdate finds the device unreachable.
 */
namespace Skarnel;

public sealed partial class PanelNoInternet
{
    public static Node Template()
    {
        // The component sits on the outer widget, so hiding the popup doesn't deactivate the node
        // that does the checking.
        var panel = new PanelNoInternet();
        return new Widget(nameof(PanelNoInternet)) { panel, Layout().Hidden().As(out panel._content) }.Fill();
    }

    static Node Layout() => new Popup("No internet", color: Palette.Red)
    {
        new Notice(Icons.Offline, Palette.Red, "Connect to a network, and the game will go on by itself."),
        Buttons.Go("Network settings", Icons.Settings, OpenWifiSettings),
    }.PoppingWhenShown();
}
