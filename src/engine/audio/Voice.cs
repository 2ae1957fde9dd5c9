namespace Skarnel.Engine;

/// <summary>One playing of a clip. Once the mixer has it, it is touched only under the mixer's lock.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float scale, bool loops)
{
    const float LoopGlideSeconds = 0.4f;
    const float OneShotGlideSeconds = 0.02f;

    readonly ReadOnlyMemory<short> samples = clip.Samples;
    double position;

    // Music fades in; an effect keeps its attack.
    float gain = loops ? 0 : source.Gain * scale;

    public AudioSource Source => source;

    /// <summary>A released voice fades out and ends.</summary>
    public bool Released { get; set; }

    public bool Ended => position >= clip.Frames || (Released && gain == 0);

    /// <summary>Adds the next stereo frames to <paramref name="output"/>.</summary>
    public void MixInto(Span<float> output)
    {
        var data = samples.Span;
        var stride = (double)clip.SampleRate / Mixer.SampleRate;
        var target = Released ? 0 : source.Gain * scale;
        var glide = 1 / ((loops ? LoopGlideSeconds : OneShotGlideSeconds) * Mixer.SampleRate);

        for (var i = 0; i < output.Length && !Ended; i += Mixer.Channels)
        {
            gain = Mixer.Approach(gain, target, glide);
            var left = Interpolate(data, 0);
            output[i] += gain * left;
            output[i + 1] += gain * (clip.Channels == 1 ? left : Interpolate(data, 1));

            position += stride;
            if (loops)
                position %= clip.Frames;
        }
    }

    // Cubic, because straight lines between the samples of a low-rate clip add an audible fizz.
    float Interpolate(ReadOnlySpan<short> data, int channel)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        var a = Sample(data, frame - 1, channel);
        var b = Sample(data, frame, channel);
        var c = Sample(data, frame + 1, channel);
        var d = Sample(data, frame + 2, channel);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    float Sample(ReadOnlySpan<short> data, int frame, int channel)
    {
        if (frame < 0 || frame >= clip.Frames)
        {
            if (!loops)
                return 0;

            frame = (frame + clip.Frames) % clip.Frames;
        }

        return data[frame * clip.Channels + channel] / 32768f;
    }
}
