namespace Skarnel;

/// <summary>A sound as one run of the game holds it: its volume moves whenever it is played without stacking.</summary>
public sealed class Sound(SoundTable.Entry entry)
{
    public readonly string name = entry.Name;
    public readonly AudioClip clip = AudioClip.Load(entry.Clip);
    public float volume = entry.Volume;

    /// <summary>The volume's ramp, if one has been started.</summary>
    public Tween? tween;
}
