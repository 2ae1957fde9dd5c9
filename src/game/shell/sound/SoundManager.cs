using Pyxlor;

namespace Skarnel;

/// <summary>Plays the effects, the music and the haptics, each under the player's switch. <see cref="Sfx"/> has the short forms.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    const float RampSeconds = 0.3f;

    /// <summary>Plays the effects.</summary>
    public readonly AudioSource sortSource = new();

    /// <summary>Plays the music.</summary>
    public readonly AudioSource longSource = new();

    public readonly Sound[] sounds = [.. SoundTable.Load().Effects.Select(entry => new Sound(entry))];

    bool playLoopSound;
    bool m_SoundOn;
    bool m_MusicOn;
    bool m_VibrateOn;

    public bool SoundOn
    {
        get => m_SoundOn;
        set => Profile.soundOn = m_SoundOn = value;
    }

    /// <summary>Switched off, the music plays on in silence. Switched on, it is at full volume until the next <see cref="SetBGMVolume"/>.</summary>
    public bool MusicOn
    {
        get => m_MusicOn;
        set
        {
            Profile.musicOn = m_MusicOn = value;
            longSource.Volume = value ? 1 : 0;
        }
    }

    public bool VibrateOn
    {
        get => m_VibrateOn;
        set => Profile.vibrateOn = m_VibrateOn = value;
    }

    static UserData Profile => GameManager.Instance.UserData;

    /// <summary>Plays the table's sound of exactly that name. Any other name plays nothing.</summary>
    public void PlaySFX(AudioSource source, string? name, float volumeScale = 1, bool isStack = true) =>
        PlaySFX(source, Array.Find(sounds, sound => sound.name == name), volumeScale, isStack);

    /// <summary>
    /// Plays always overlap. Without <paramref name="isStack"/> the sound then climbs from silence to full volume,
    /// so that a quick repeat is softer and a burst of them doesn't pile up.
    /// </summary>
    public void PlaySFX(AudioSource source, Sound? sound, float volumeScale = 1, bool isStack = true)
    {
        if (!m_SoundOn || sound is null)
            return;

        source.PlayOneShot(sound.clip, sound.volume * volumeScale);
        if (isStack)
            return;

        sound.volume = 0;
        sound.tween?.Kill();
        sound.tween = Node.TweenValue(() => sound.volume, volume => sound.volume = volume, 1, RampSeconds).Eased(Ease.InOutSine).Unscaled();
    }

    public void PlaySFXByPublicSource(string? name, float volumeScale = 1, bool isStack = true) => PlaySFX(sortSource, name, volumeScale, isStack);

    public void PlaySFXByPublicSource(Sound? sound, float volumeScale = 1, bool isStack = true) => PlaySFX(sortSource, sound, volumeScale, isStack);

    /// <summary>Repeats an effect on the music's source until <see cref="StopLoopSound"/>.</summary>
    public Routine PlayLoopSound(string name, float volume, float delayTime)
    {
        if (!m_SoundOn)
            yield break;

        playLoopSound = true;
        while (playLoopSound)
        {
            PlaySFX(longSource, name, volume);
            yield return Wait.Seconds(delayTime);
        }
    }

    public void StopLoopSound() => playLoopSound = false;

    /// <summary>Music that is already playing carries on unbroken.</summary>
    public void PlayBGMSound(AudioClip clip)
    {
        if (longSource.Clip != clip)
            longSource.Loop(clip);
    }

    /// <summary>Does nothing while the music is switched off.</summary>
    public void SetBGMVolume(float volume)
    {
        if (m_MusicOn)
            longSource.Volume = volume;
    }

    public void StopBackGroundMusic() => longSource.Mute = true;

    public void PlayBackGroundMusic() => longSource.Mute = false;

    public void TransientHaptic(float indensity, float sharpness)
    {
        if (m_VibrateOn)
            Services.Current.Haptics.Pulse(indensity, sharpness);
    }

    protected override void OnStart()
    {
        SoundOn = Profile.soundOn;
        VibrateOn = Profile.vibrateOn;
        MusicOn = Profile.musicOn;
    }

    protected override void OnDestroy()
    {
        sortSource.Stop();
        longSource.Stop();
    }
}
