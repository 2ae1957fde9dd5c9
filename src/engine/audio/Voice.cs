namespace Skarnel.Engine;

/// <summary>
/// One playing of a clip. Once the mixer has it, it is touched only under the mixer's lock, but for what the main thread
/// reads to keep a streamed voice topped up, which never waits for the mixer.
/// </summary>
sealed class Voice : IDisposable
{
    const float LoopGlideSeconds = 0.4f;
    const float OneShotGlideSeconds = 0.02f;

    readonly AudioSource source;
    readonly AudioClip clip;
    readonly float scale;
    readonly bool loops;
    readonly ReadOnlyMemory<short> samples;
    readonly SampleRing? ring;

    // A streamed loop counts its frames on over its repeats, since its ring does.
    double position;
    float gain;

    /// <exception cref="ContentException">The clip's file is missing or broken.</exception>
    public Voice(AudioSource source, AudioClip clip, float scale, bool loops)
    {
        (this.source, this.clip, this.scale, this.loops) = (source, clip, scale, loops);
        if (clip.IsStreamed)
            ring = new SampleRing(clip, loops);
        else
            samples = clip.Samples;

        // Music fades in; an effect keeps its attack.
        gain = loops ? 0 : source.Gain * scale;
    }

    public AudioSource Source => source;

    public bool IsStreamed => ring is not null;

    /// <summary>A released voice fades out and ends.</summary>
    public bool Released { get; set; }

    /// <summary>Once true it stays so, which lets the main thread read it without the lock.</summary>
    public bool Ended => (!loops && Volatile.Read(ref position) >= clip.Frames) || (Released && Volatile.Read(ref gain) == 0);

    /// <summary>Adds the next stereo frames to <paramref name="output"/>.</summary>
    public void MixInto(Span<float> output)
    {
        var data = samples.Span;
        var stride = (double)clip.SampleRate / Mixer.SampleRate;
        var target = Released ? 0 : source.Gain * scale;
        var glide = 1 / ((loops ? LoopGlideSeconds : OneShotGlideSeconds) * Mixer.SampleRate);

        for (var i = 0; i < output.Length && !Ended; i += Mixer.Channels)
        {
            // A ring that ran dry keeps the voice's place until the main thread reads on.
            if (ring is not null && !ring.Holds(position))
                return;

            gain = Mixer.Approach(gain, target, glide);
            var left = Interpolate(data, 0);
            output[i] += gain * left;
            output[i + 1] += gain * (clip.Channels == 1 ? left : Interpolate(data, 1));

            position += stride;
            if (loops && ring is null)
                position %= clip.Frames;
        }
    }

    /// <summary>
    /// Main thread, for a streamed voice: reads on from where the voice is now. A place read as the mixer moves it on is at
    /// worst a little behind, and reading on from there stops short rather than overwrite what the voice still needs.
    /// </summary>
    public void TopUp() => ring?.TopUp((long)Volatile.Read(ref position) - 1);

    public void Dispose() => ring?.Dispose();

    // Cubic, because straight lines between the samples of a low-rate clip add an audible fizz.
    float Interpolate(ReadOnlySpan<short> data, int channel)
    {
        var frame = (long)position;
        var t = (float)(position - frame);
        var a = Sample(data, frame - 1, channel);
        var b = Sample(data, frame, channel);
        var c = Sample(data, frame + 1, channel);
        var d = Sample(data, frame + 2, channel);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    float Sample(ReadOnlySpan<short> data, long frame, int channel)
    {
        if (ring is not null)
            return ring.Sample(frame, channel) / 32768f;

        if (frame < 0 || frame >= clip.Frames)
        {
            if (!loops)
                return 0;

            frame = (frame + clip.Frames) % clip.Frames;
        }

        return data[(int)frame * clip.Channels + channel] / 32768f;
    }
}
