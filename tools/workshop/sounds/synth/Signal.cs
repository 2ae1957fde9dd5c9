using System.Collections;

namespace Skarnel.Workshop;

/// <summary>
/// A stretch of mono sound; times are in seconds. A collection initialiser lays out a recipe, one
/// <c>{ start, part, gain }</c> a line. Everything but <see cref="Add"/> returns a new signal.
/// </summary>
sealed class Signal(double[] samples) : IEnumerable<double>
{
    public const int Rate = Mixer.SampleRate;

    public Signal() : this([])
    {
    }

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal From(double seconds, Func<double, double> valueAt) =>
        new Signal(new double[FramesIn(seconds)]).Map((_, time) => valueAt(time));

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return From(seconds, _ => random.Between(-1, 1));
    }

    /// <summary>An oscillator of changing pitch. <paramref name="wave"/> takes the phase in radians, and is a sine by default.</summary>
    public static Signal Tone(double seconds, Func<double, double> hertzAt, Func<double, double>? wave = null)
    {
        wave ??= Math.Sin;
        var phase = 0.0;
        return From(seconds, time => wave(phase += Math.Tau * hertzAt(time) / Rate));
    }

    /// <summary>Mixes a part in, growing to hold it.</summary>
    public void Add(double start, Signal part, double gain = 1)
    {
        var offset = FramesIn(start);
        Array.Resize(ref samples, Math.Max(samples.Length, offset + part.Samples.Length));
        for (var i = 0; i < part.Samples.Length; i++)
            samples[offset + i] += gain * part.Samples[i];
    }

    /// <summary>Passes each sample and its time through <paramref name="change"/>, in order.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new double[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (double)i / Rate);
        return new Signal(changed);
    }

    public Signal Times(double gain) => Map((sample, _) => sample * gain);

    public Signal Normalised() => Times(1 / Peak);

    /// <summary>Dies away by 60 dB over <paramref name="seconds"/>.</summary>
    public Signal Decay(double seconds) => Map((sample, time) => sample * Math.Pow(0.001, time / seconds));

    /// <summary>Rises from silence and returns to it, smoothly.</summary>
    public Signal Fade(double rise, double fall) =>
        Map((sample, time) => sample * Ease(time / rise) * Ease((Seconds - time) / fall));

    /// <summary>Cut, or padded with silence, to this length.</summary>
    public Signal Lasting(double seconds)
    {
        var resized = new double[FramesIn(seconds)];
        Array.Copy(samples, resized, Math.Min(samples.Length, resized.Length));
        return new Signal(resized);
    }

    /// <summary>A seamless loop: whatever rings on past the end is heard over the beginning.</summary>
    public Signal Folded(int frames)
    {
        var loop = new double[frames];
        for (var i = 0; i < samples.Length; i++)
            loop[i % frames] += samples[i];
        return new Signal(loop);
    }

    public IEnumerator<double> GetEnumerator() => samples.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
