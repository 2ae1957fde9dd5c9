namespace Skarnel.Workshop;

/// <summary>Things that are struck, shaken or rubbed. Each peaks at about 1, and starts and ends in silence.</summary>
static class Percussion
{
    /// <summary>One way a body vibrates: its pitch and its ring, as shares of the body's own, and its strength.</summary>
    public readonly record struct Mode(double Pitch, double Gain, double Ring);

    /// <summary>A struck body is a sum of dying sines. A longer <paramref name="attack"/> is a softer beater.</summary>
    public static Signal Strike(double hertz, double ring, double attack, params IEnumerable<Mode> modes)
    {
        var body = new Signal();
        foreach (var mode in modes.Where(mode => mode.Pitch * hertz < 12_000))
            body.Add(0, Signal.Tone(ring * mode.Ring, _ => hertz * mode.Pitch).Decay(ring * mode.Ring), mode.Gain);
        return body.Fade(attack, ring / 4).Normalised();
    }

    public static Signal Wood(double hertz, double ring) =>
        Strike(hertz, ring, 0.0008, new(1, 1, 1), new(1.58, 0.45, 0.7), new(2.43, 0.3, 0.5), new(3.7, 0.15, 0.3));

    /// <summary>A small, hard piece: a pawl, a coin, a bolt's head.</summary>
    public static Signal Steel(double hertz, double ring) =>
        Strike(hertz, ring, 0.0005, new(1, 1, 1), new(1.007, 0.4, 0.9), new(1.73, 0.5, 0.7), new(2.33, 0.3, 0.5), new(3.91, 0.15, 0.3));

    /// <summary>A metal plate. Its many modes stray with the seed, so no two plates ring alike.</summary>
    public static Signal Plate(double hertz, double ring, int seed)
    {
        var random = new Random(seed);
        double[] pitches = [1, 1.47, 2.09, 2.76, 3.35, 4.12, 5.4, 6.2, 7.5, 8.93, 10.6];
        return Strike(hertz, ring, 0.0008, pitches.Select(pitch =>
            new Mode(pitch * random.Between(0.96, 1.04), random.Between(0.5, 1) / Math.Pow(pitch, 0.6), 1 / Math.Pow(pitch, 0.35))));
    }

    /// <summary>A low drum, or the weight behind a knock.</summary>
    public static Signal Thump(double hertz, double ring) =>
        Signal.Tone(ring, Pitch.Glide(hertz * 1.9, hertz, ring / 5)).Decay(ring).Fade(0.002, ring / 4).Normalised();

    /// <summary>A sharp puff of noise: a contact, a clap, a hit of a brush.</summary>
    public static Signal Burst(double hertz, double ring, int seed) =>
        Signal.Noise(ring, seed).BandPass(hertz, 1.2).Decay(ring).Fade(0.0007, ring / 4).Normalised();

    /// <summary>Noise that swells and goes while its colour moves: a shaker, a brush, something sliding.</summary>
    public static Signal Swish(double fromHertz, double toHertz, double seconds, int seed) =>
        Signal.Noise(seconds, seed).BandPass(Pitch.Glide(fromHertz, toHertz, seconds), 2).LowPass(9000)
            .Fade(seconds * 0.25, seconds * 0.75).Normalised();

    /// <summary>A round blip, like a cork or a drop of water.</summary>
    public static Signal Pop(double fromHertz, double toHertz, double ring) =>
        Signal.Tone(ring, Pitch.Glide(fromHertz, toHertz, ring / 2), phase => Math.Sin(phase) + 0.12 * Math.Sin(2 * phase))
            .Decay(ring).Fade(0.003, ring / 4).Normalised();
}
