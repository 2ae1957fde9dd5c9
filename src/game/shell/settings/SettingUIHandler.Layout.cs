/*
 * Builds the settings popup with one row per switch, and keeps the popup and its body in fields
 * for the rest of the class.
 */
namespace Skarnel;

public sealed partial class SettingUIHandler
{
    protected override Node Layout() => new Popup("Settings", CloseBtn)
    {
        Setting(Icons.Music, new MusicController()),
        Setting(Icons.Sound, new SoundController()),
        Setting(Icons.Vibration, new VibrateController()),
    }.As(out popup).Set(it => popRect = it.Body);

    /// <summary>
    /// The row's text is the toggle's node name, so renaming that node changes what the player
    /// reads.
    /// </summary>
    static Well Setting(Picture icon, SettingToggleController toggle) => new Well
    {
        new Row(28)
        {
            new Image(icon).Sized(84).Tinted(Palette.SoftInk),
            new Label(toggle.Node.Name, TextStyles.Strong with { Size = 54, Align = TextAlign.Left }).Wide(350),
            toggle.Node,
        },
    }.FillWidth();
}
