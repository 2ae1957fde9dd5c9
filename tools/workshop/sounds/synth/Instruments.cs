using static Skarnel.Workshop.Percussion;

namespace Skarnel.Workshop;

/// <summary>Plays one note that is held for <paramref name="seconds"/>. It may ring on a little longer.</summary>
delegate Signal Instrument(double hertz, double seconds);

/// <summary>The band. Each member is an <see cref="Instrument"/>.</summary>
static class Instruments
{
    public static Signal Marimba(double hertz, double seconds) =>
        Strike(hertz, 0.8 + seconds / 2, 0.002, new(1, 1, 1), new(2, 0.05, 0.5), new(3.98, 0.24, 0.22), new(9.2, 0.05, 0.07));

    public static Signal Chime(double hertz, double seconds) =>
        Strike(hertz, seconds, 0.0015, new(1, 1, 1), new(1.003, 0.25, 1), new(2, 0.22, 0.6), new(3, 0.1, 0.4), new(5.4, 0.06, 0.15));

    public static Signal Vibraphone(double hertz, double seconds) =>
        Strike(hertz, 4, 0.004, new(1, 1, 1), new(2, 0.06, 0.6), new(4, 0.14, 0.25), new(10, 0.015, 0.06))
            .Map((sample, time) => sample * (1 + 0.18 * Math.Sin(Math.Tau * 4.4 * time)))
            .Damped(seconds, 0.45);

    public static Signal Guitar(double hertz, double seconds) => Pluck(hertz, ring: 2.6, harmonics: 12, dullness: 1.4).Damped(seconds, 0.2);

    // Rich in overtones, so that a laptop's speakers still carry the line.
    public static Signal Bass(double hertz, double seconds) => Pluck(hertz, ring: 3, harmonics: 7, dullness: 1.7).Damped(seconds, 0.1);

    /// <summary>An electric piano: a sine that a second one bends, hard at first and then less and less.</summary>
    public static Signal Keys(double hertz, double seconds) =>
        Signal.From(seconds + 0.35, time =>
        {
            var phase = Math.Tau * hertz * time;
            var bend = (0.35 + 0.9 * Math.Exp(-5 * time)) * Math.Sin(phase);
            return Math.Sin(phase + bend) + 0.04 * Math.Exp(-25 * time) * Math.Sin(7 * phase);
        }).Decay(4).Fade(0.005, 0.35);

    public static Signal Flute(double hertz, double seconds)
    {
        var length = seconds + 0.1;
        double Vibrato(double time) => hertz * (1 + 0.004 * Math.Min(time * 2, 1) * Math.Sin(Math.Tau * 5 * time));
        return new Signal
        {
            { 0, Signal.Tone(length, Vibrato, phase => Math.Sin(phase) + 0.2 * Math.Sin(2 * phase) + 0.07 * Math.Sin(3 * phase)) },
            { 0, Signal.Noise(length, (int)hertz).BandPass(2 * hertz, 3), 0.12 },
        }.Decay(14).Fade(0.06, 0.18);
    }

    /// <summary>A soft held sound behind the band: three voices, not quite in tune with each other.</summary>
    public static Signal Pad(double hertz, double seconds)
    {
        var choir = new Signal();
        foreach (var (tuning, gain) in ((double, double)[])[(0.997, 0.25), (1, 0.5), (1.0037, 0.25)])
            choir.Add(0, Signal.Tone(seconds + 0.4, _ => hertz * tuning, phase => Math.Sin(phase) + 0.3 * Math.Sin(2 * phase)), gain);
        return choir.Fade(0.45, 0.6);
    }

    /// <summary>A string plucked a fifth of the way along. Its higher harmonics are weaker and die sooner.</summary>
    static Signal Pluck(double hertz, double ring, int harmonics, double dullness) =>
        Strike(hertz, ring, 0.004, Enumerable.Range(1, harmonics).Select(n =>
            new Mode(n, Math.Sin(n * Math.PI * 0.19) / Math.Pow(n, dullness), 1 / Math.Pow(n, 0.75))));

    static Signal Damped(this Signal note, double after, double release) => note.Lasting(after + release).Fade(0.001, release);
}
