namespace Skarnel.Engine.Tests;

/// <summary>Stands in for the content folder while a test makes clips of its own.</summary>
sealed class SoundFolder : IDisposable
{
    readonly string previousRoot = Content.Root;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skarnel-sound");
    int count;

    public SoundFolder() => Content.Root = folder.FullName;

    public string Write(byte[] bytes)
    {
        var file = $"clip{++count}.wav";
        File.WriteAllBytes(Content.PathOf(file), bytes);
        return file;
    }

    /// <summary>A clip whose interleaved sample number i is <paramref name="sample"/>(i).</summary>
    public AudioClip Clip(float seconds, Func<int, double> sample, int rate = Mixer.SampleRate, int channels = 1)
    {
        var samples = Enumerable.Range(0, (int)(seconds * rate) * channels).Select(i => (short)(sample(i) * 32768)).ToArray();
        return AudioClip.Load(Write(Wav.Encode(samples, rate, channels)));
    }

    public void Dispose()
    {
        Content.Root = previousRoot;
        folder.Delete(recursive: true);
    }
}
