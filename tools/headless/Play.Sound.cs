namespace Skarnel.Headless;

// What a player hears and feels.
public sealed partial class Play : IHaptics
{
    /// <summary>
    /// Every sound that this launch has started, music and taps included, by its name in the sound table
    /// (<see cref="GameConfig.NUT_IN"/> and the like). A test may clear it.
    /// </summary>
    public List<(string Name, float Volume)> Sounds { get; } = [];

    /// <summary>Every haptic pulse of this launch.</summary>
    public List<(float Intensity, float Sharpness)> Pulses { get; } = [];

    public bool Heard(string name) => TimesHeard(name) > 0;

    public int TimesHeard(string name) => Sounds.Count(sound => sound.Name == name);

    void IHaptics.Pulse(float intensity, float sharpness) => Pulses.Add((intensity, sharpness));

    void Listen(Services services)
    {
        Sounds.Clear();
        Pulses.Clear();
        services.Haptics = this;
        Mixer.Played += (clip, volume) => Sounds.Add((NameOf(clip), volume));
    }

    static string NameOf(AudioClip clip) => SoundTable.Load().Entries().FirstOrDefault(entry => entry.Clip == clip.File)?.Name ?? clip.File;
}
