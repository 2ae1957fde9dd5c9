namespace Skarnel;

/// <summary>A sound that a scene is given rather than asking for by name: its music, or the sound of a tap.</summary>
public sealed class SoundSO(SoundTable.Entry entry)
{
    public readonly Sound Sound = new(entry);
    public readonly float volume = entry.Volume;

    public static SoundSO Tap => field ??= new(SoundTable.Load().Tap);

    public static SoundSO PuzzleMusic => field ??= new(SoundTable.Load().PuzzleMusic);

    public static SoundSO HomeMusic => field ??= new(SoundTable.Load().HomeMusic);
}
