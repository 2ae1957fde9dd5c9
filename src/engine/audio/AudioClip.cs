using System.Collections.Concurrent;

namespace Skarnel.Engine;

/// <summary>A sound under <c>content/</c>. One file always gives the same clip, so clips compare by reference.</summary>
[ProcessWide]
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    readonly Wav.Header header;
    short[]? samples;

    AudioClip(string file)
    {
        File = file;
        header = Read(Wav.ReadHeader);
    }

    public string File { get; }

    public int SampleRate => header.SampleRate;

    public int Channels => header.Channels;

    public int Frames => header.Frames;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The interleaved samples. They are read at first use, which a run without a sound device never reaches.</summary>
    public ReadOnlyMemory<short> Samples => samples ??= Read(stream => Wav.ReadSamples(stream, header));

    /// <exception cref="ContentException">The file is missing, or is not a whole <see cref="Wav"/> file.</exception>
    public static AudioClip Load(string file) => Loaded.GetOrAdd(Content.PathOf(file), static (_, file) => new AudioClip(file), file);

    public override string ToString() => File;

    T Read<T>(Func<Stream, T> read)
    {
        using var stream = Content.Open(File);
        try
        {
            return read(stream);
        }
        catch (InvalidDataException broken)
        {
            throw new ContentException(File, null, broken.Message);
        }
    }
}
