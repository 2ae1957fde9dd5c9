/*
 * Reads and writes 16-bit PCM WAVE data. ReadHeader walks the chunks of a seekable stream until it
 * meets the samples, and the Header it returns tells ReadSamples where they begin and how many
 * there are, so it has to run first. Encode goes the other way and builds a whole file in memory.
 * Every read passes through Read, which reports a short stream by the same exception as a wrong
 * format.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Skarnel.Engine;

/// <summary>The one sound format of the game: RIFF WAVE holding 16-bit PCM, mono or stereo.</summary>
public static class Wav
{
    const short Pcm = 1;
    const short Bits = 16;
    const int FormatSize = 16;

    /// <summary>What a file's header says. <paramref name="DataOffset"/> is where its samples begin.</summary>
    public readonly record struct Header(int SampleRate, int Channels, int Frames, long DataOffset);

    /// <exception cref="InvalidDataException">The stream is cut short or holds another format.</exception>
    public static Header ReadHeader(Stream stream)
    {
        Span<byte> bytes = stackalloc byte[FormatSize];
        Read(stream, bytes[..12]);
        Require(bytes.StartsWith("RIFF"u8) && bytes[8..].StartsWith("WAVE"u8), "not a WAV file");

        int sampleRate = 0, channels = 0;
        while (true)
        {
            Read(stream, bytes[..8]);
            // Unsigned and widened to long, so a huge size can't turn negative and slip past the
            // check below.
            long size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[4..]);
            var start = stream.Position;
            Require(start + size <= stream.Length, "the file is cut short");

            if (bytes.StartsWith("data"u8))
            {
                // Zero channels means that no format chunk came before the samples, and the frames
                // can't be counted without one.
                Require(channels > 0, "the format is missing");
                // A frame is one sample per channel: 400 bytes of stereo make 100 frames. An
                // incomplete last frame is dropped.
                var frames = (int)(size / (channels * sizeof(short)));
                Require(frames > 0, "the file holds no sound");
                return new Header(sampleRate, channels, frames, start);
            }

            if (bytes.StartsWith("fmt "u8))
            {
                Read(stream, bytes);
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]);
                Require(BinaryPrimitives.ReadInt16LittleEndian(bytes) == Pcm && BinaryPrimitives.ReadInt16LittleEndian(bytes[14..]) == Bits,
                    "the samples must be 16-bit PCM");
                Require(channels is 1 or 2, "the sound must be mono or stereo");
                Require(sampleRate is >= 8_000 and <= 96_000, "the sample rate must be from 8 to 96 kHz");
            }

            // Chunks are padded to an even length.
            stream.Position = start + size + size % 2;
        }
    }

    public static short[] ReadSamples(Stream stream, Header header)
    {
        var samples = new short[header.Frames * header.Channels];
        stream.Position = header.DataOffset;
        // The bytes become samples unconverted, which suits a little-endian machine, as the file
        // is little-endian.
        Read(stream, MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <summary>A whole file holding the interleaved <paramref name="samples"/>.</summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate, int channels)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 20 bytes of tags and sizes, the format and the
        // samples. For 100 bytes of samples that is 136, in a file of 144.
        writer.Write(20 + FormatSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        // The argument's type sets the width written, so the short constants and casts here keep
        // the fields at two bytes.
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    /// <summary>
    /// A stream may return fewer bytes than asked before its end, so this reads on until the span
    /// is full or the stream ends.
    /// </summary>
    static void Read(Stream stream, Span<byte> bytes) =>
        Require(stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length, "the file is cut short");

    static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new InvalidDataException(problem);
    }
}
