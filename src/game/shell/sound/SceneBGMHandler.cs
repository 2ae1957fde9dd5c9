/*
 * Starts the scene's clip, unless it is already playing, and then applies the scene's volume.
 */
namespace Skarnel;

/// <summary>Names its scene's music.</summary>
public sealed class SceneBGMHandler(SoundSO soundSO) : Component
{
    protected override void OnStart()
    {
        SoundManager.Instance.PlayBGMSound(soundSO.Sound.clip);
        SoundManager.Instance.SetBGMVolume(soundSO.volume);
    }
}
