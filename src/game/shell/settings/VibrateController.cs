/*
 * Ties the "Vibration" toggle to SoundManager's switch, whose setter also updates the profile.
 */
namespace Skarnel;

public sealed class VibrateController() : SettingToggleController("Vibration")
{
    protected override bool Setting { get => SoundManager.Instance.VibrateOn; set => SoundManager.Instance.VibrateOn = value; }
}
