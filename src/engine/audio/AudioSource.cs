namespace Skarnel.Engine;

/// <summary>
/// Plays any number of overlapping one-shots and one looping clip, all under one volume. Changes glide, so none clicks.
/// It belongs to no scene: its owner calls <see cref="Stop"/> when done with it. Main thread only.
/// </summary>
public sealed class AudioSource
{
    Voice? loop;

    /// <summary>From 0 to 1. It also acts on what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A muted source plays on in silence.</summary>
    public bool Mute { get; set; }

    /// <summary>The clip that is looping, if any.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>The volume that is heard. The mixer reads it from its own thread.</summary>
    public float Gain => Mute ? 0 : Volume;

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Mixer.Start(this, clip, volumeScale, loops: false);

    /// <summary>Loops a clip from its start, fading over from the one that was looping.</summary>
    public void Loop(AudioClip clip)
    {
        if (loop is not null)
            Mixer.Release(loop);

        Clip = clip;
        loop = Mixer.Start(this, clip, 1, loops: true);
    }

    /// <summary>Fades out the loop and every one-shot.</summary>
    public void Stop()
    {
        Mixer.Release(this);
        Clip = null;
        loop = null;
    }
}
