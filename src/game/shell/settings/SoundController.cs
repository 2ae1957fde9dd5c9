/*
 * Ties the "Sound" toggle to SoundManager's switch, whose setter also updates the profile.
 */
namespace Skarnel;

public sealed class SoundController() : SettingToggleController("Sound")
{
    protected override bool Setting { get => SoundManager.Instance.SoundOn; set => SoundManager.Instance.SoundOn = value; }
}
