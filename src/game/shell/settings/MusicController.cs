/*
 * Ties the switch to SoundManager's MusicOn, for reading and writing.
 */
namespace Skarnel;

public sealed class MusicController() : SettingToggleController("Music")
{
    protected override bool Setting { get => SoundManager.Instance.MusicOn; set => SoundManager.Instance.MusicOn = value; }
}
