/*
 * Encodes a small WAV file, damages or extends its bytes, and checks what AudioClip.Load makes of
 * the result: a shared clip, or an exception that names the file and the problem.
 */
namespace Skarnel.Engine.Tests;

public sealed class AudioClipTests : IDisposable
{
    static readonly short[] Samples = [1, -2, 300, short.MinValue];
    /// <summary>
    /// Laid out as a 12-byte RIFF header, the format chunk up to byte 36, then the data chunk.
    /// </summary>
    static readonly byte[] Good = Wav.Encode(Samples, 22_050, channels: 2);

    readonly SoundFolder folder = new();

    /// <summary>
    /// The slices follow that layout: leaving out 12 to 36 removes the format, and byte 34 is the
    /// low byte of the bits per sample.
    /// </summary>
    public static TheoryData<byte[], string> BrokenFiles => new()
    {
        { "This is no sound at all"u8.ToArray(), "not a WAV file" },
        { Good[..^1], "the file is cut short" },
        { Good[..36], "the file is cut short" },
        { [.. Good[..12], .. Good[36..]], "the format is missing" },
        { [.. Good[..34], 8, .. Good[35..]], "the samples must be 16-bit PCM" },
        { Wav.Encode(Samples, 22_050, channels: 4), "the sound must be mono or stereo" },
        { Wav.Encode(Samples, 0, channels: 1), "the sample rate must be from 8 to 96 kHz" },
        { Wav.Encode([], 22_050, channels: 1), "the file holds no sound" },
    };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_clip_is_read_past_chunks_it_does_not_know_and_is_shared()
    {
        // The unknown chunk declares 3 bytes, so a fourth pads it to an even length; a reader that
        // forgets the padding loses its place.
        var file = folder.Write([.. Good[..36], .. "LIST"u8, 3, 0, 0, 0, 7, 7, 7, 0, .. Good[36..]]);

        var clip = AudioClip.Load(file);

        Assert.Equal((22_050, 2, 2), (clip.SampleRate, clip.Channels, clip.Frames));
        Assert.Equal(Samples, clip.Samples.ToArray());
        Assert.Same(clip, AudioClip.Load(file));
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_named_at_load(byte[] bytes, string problem)
    {
        var file = folder.Write(bytes);

        Assert.Equal($"content/{file}: {problem}", Assert.Throws<ContentException>(() => AudioClip.Load(file)).Message);
    }
}
