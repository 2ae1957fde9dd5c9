namespace Skarnel;

/// <summary>Answers every press with a sound, on top of whatever the thing pressed plays.</summary>
public sealed class ClickSoundHandler(SoundSO soundSO) : ClickHandler
{
    protected override void OnClick() => SoundManager.Instance.PlaySFXByPublicSource(soundSO.Sound, isStack: false);
}
