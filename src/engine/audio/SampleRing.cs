using System.Runtime.InteropServices;

namespace Skarnel.Engine;

/// <summary>
/// A long clip read a few seconds ahead of its playing, so that a tune of megabytes is never held whole. The main thread
/// tops it up without the mixer's lock, so that a frame never waits for the mixer; the mixer reads it under its lock. A loop's
/// frames are counted on over its repeats.
/// </summary>
sealed class SampleRing : IDisposable
{
    /// <summary>Covers the longest stall of the main thread, such as a scene's arrival on a slow machine.</summary>
    const float AheadSeconds = 4;

    readonly AudioClip clip;
    readonly bool loops;
    readonly Stream file;
    readonly short[] ring;
    readonly int length;
    long fileFrame;

    // Published by the main thread after the samples they cover.
    long written;
    volatile bool broken;

    /// <exception cref="ContentException">The file has gone.</exception>
    public SampleRing(AudioClip clip, bool loops)
    {
        (this.clip, this.loops) = (clip, loops);
        length = (int)Math.Min(AheadSeconds * clip.SampleRate, clip.Frames);
        ring = new short[length * clip.Channels];
        file = clip.OpenSamples();
    }

    /// <summary>Whether the frames about <paramref name="position"/> can be heard. Under the mixer's lock.</summary>
    public bool Holds(double position)
    {
        var end = Volatile.Read(ref written);
        return broken || (!loops && end == clip.Frames) || (long)position + 2 < end;
    }

    /// <summary>A frame that was never read, or that the clip doesn't have, is silent. Under the mixer's lock.</summary>
    public short Sample(long frame, int channel)
    {
        var end = Volatile.Read(ref written);
        return broken || frame < 0 || frame >= end || frame < end - length ? (short)0 : ring[(int)(frame % length) * clip.Channels + channel];
    }

    /// <summary>
    /// Reads on as far as the ring allows while <paramref name="oldest"/> is the earliest frame the voice still needs.
    /// Main thread: the slots it fills hold only frames the voice has passed.
    /// </summary>
    public void TopUp(long oldest)
    {
        var end = Math.Max(oldest, 0) + length;
        if (!loops)
            end = Math.Min(end, clip.Frames);

        var (at, failed) = (written, false);
        try
        {
            while (at < end)
            {
                var (slot, inClip) = ((int)(at % length), at % clip.Frames);
                var count = (int)Math.Min(Math.Min(end - at, length - slot), clip.Frames - inClip);
                if (inClip != fileFrame)
                    file.Position = clip.DataOffset + inClip * clip.Channels * sizeof(short);

                var bytes = MemoryMarshal.AsBytes(ring.AsSpan(slot * clip.Channels, count * clip.Channels));
                if (file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) != bytes.Length)
                    throw new IOException("the file is cut short");

                (at, fileFrame) = (at + count, inClip + count);
            }
        }
        catch (IOException failure)
        {
            Log.Warning($"{clip.File}: {failure.Message}; the rest of it is silent");
            failed = true;
        }

        broken |= failed;
        Volatile.Write(ref written, at);
    }

    public void Dispose() => file.Dispose();
}
