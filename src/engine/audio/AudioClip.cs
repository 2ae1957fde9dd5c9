using System.Collections.Concurrent;

namespace Skarnel.Engine;

/// <summary>A sound under <c>content/</c>. One file always gives the same clip, so clips compare by reference.</summary>
[ProcessWide]
public sealed class AudioClip
{
    /// <summary>A clip longer than this is read as it plays, not held whole: a tune runs to megabytes.</summary>
    public const float StreamedAboveSeconds = 10;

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

    public bool IsStreamed => Seconds > StreamedAboveSeconds;

    /// <summary>Where the samples begin in the file.</summary>
    internal long DataOffset => header.DataOffset;

    /// <summary>The interleaved samples. They are read at first use, which a run without a sound device never reaches.</summary>
    public ReadOnlyMemory<short> Samples => samples ??= Read(stream => Wav.ReadSamples(stream, header));

    /// <exception cref="ContentException">The file is missing, or is not a whole <see cref="Wav"/> file.</exception>
    public static AudioClip Load(string file) => Loaded.GetOrAdd(Content.PathOf(file), static (_, file) => new AudioClip(file), file);

    public override string ToString() => File;

    /// <summary>The file, at the start of its samples.</summary>
    internal Stream OpenSamples()
    {
        var stream = Content.Open(File);
        stream.Position = header.DataOffset;
        return stream;
    }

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
