using static Skarnel.Workshop.Instruments;
using static Skarnel.Workshop.Percussion;

namespace Skarnel.Workshop;

/// <summary>Bolts, plates and the other things on the board.</summary>
static class BoardSounds
{
    /// <summary>The thread ratchets upwards and the bolt pops free.</summary>
    public static Signal BoltOut() => new Signal
    {
        { 0, Ratchet(1250, 1900, clicks: 5, gap: 0.024), 0.6 },
        { 0, Swish(1500, 3200, 0.14, seed: 1), 0.12 },
        { 0.11, Pop(480, 900, 0.13), 0.7 },
        { 0.12, Steel(Pitch.Of("G6"), 0.24), 0.25 },
    }.Reverb(0.25, 0.1);

    /// <summary>The thread ratchets downwards and the head seats on the wood.</summary>
    public static Signal BoltIn() => new Signal
    {
        { 0, Ratchet(1700, 1050, clicks: 6, gap: 0.026), 0.5 },
        { 0, Swish(2600, 1100, 0.17, seed: 2), 0.1 },
        { 0.16, Wood(390, 0.13), 0.9 },
        { 0.16, Thump(170, 0.14), 0.45 },
        { 0.16, Steel(Pitch.Of("C6"), 0.14), 0.25 },
    }.Reverb(0.25, 0.1);

    /// <summary>A clang, and a smaller one as the plate bounces.</summary>
    public static Signal PlateHit(double hertz, double ring, int seed) => new Signal
    {
        { 0, Plate(hertz, ring, seed) },
        { 0, Burst(2400, 0.025, seed), 0.25 },
        { 0, Thump(hertz / 2.4, 0.09), 0.3 },
        { 0.03 + 0.011 * seed, Plate(hertz, ring * 0.6, seed), 0.22 },
    }.LowPass(6000).Reverb(0.3, 0.12);

    public static Signal KeyPickup() => new Signal
    {
        { 0, Steel(2900, 0.16), 0.4 },
        { 0.035, Steel(3500, 0.14), 0.3 },
        { 0.075, Steel(2600, 0.18), 0.3 },
        { 0.05, Chime(Pitch.Of("D6"), 0.45), 0.7 },
        { 0.13, Chime(Pitch.Of("G6"), 0.5), 0.7 },
        { 0.21, Chime(Pitch.Of("A6"), 0.6), 0.6 },
    }.Reverb(0.5, 0.18);

    /// <summary>The key turns, and the shackle springs open.</summary>
    public static Signal Unlock() => new Signal
    {
        { 0, Steel(1400, 0.05), 0.6 },
        { 0, Swish(1800, 2600, 0.09, seed: 3), 0.15 },
        { 0.085, Plate(620, 0.14, seed: 9) },
        { 0.085, Thump(200, 0.1), 0.5 },
        { 0.14, Chime(Pitch.Of("G5"), 0.55), 0.4 },
        { 0.14, Chime(Pitch.Of("C6"), 0.55), 0.4 },
    }.Reverb(0.4, 0.14);

    /// <summary>A round, toy-like boom with a patter of debris.</summary>
    public static Signal Bomb()
    {
        var blast = new Signal
        {
            { 0, Signal.Noise(1.1, seed: 4).LowPass(Pitch.Glide(3200, 220, 0.3)).Decay(1.2).Fade(0.004, 0.3).Normalised(), 1.4 },
            { 0, Thump(62, 0.8), 0.8 },
            { 0.01, Thump(130, 0.3), 0.5 },
        }.Map((sample, _) => Math.Tanh(1.5 * sample)).LowPass(4500);

        var random = new Random(5);
        for (var chip = 0; chip < 9; chip++)
            blast.Add(0.2 + 0.055 * chip + random.Between(0, 0.04), Wood(random.Between(700, 1800), 0.05), 0.1 - 0.009 * chip);
        return blast.Reverb(0.6, 0.16);
    }

    /// <summary>A clock's tock with a note of warning. It is heard five times running, so it stays mild.</summary>
    public static Signal CountdownTick() => new Signal
    {
        { 0, Wood(880, 0.07), 0.8 },
        { 0, Keys(Pitch.Of("A4"), 0.05).Decay(0.6), 0.6 },
        { 0, Keys(Pitch.Of("Eb5"), 0.05).Decay(0.5), 0.3 },
    }.Reverb(0.3, 0.1);

    static Signal Ratchet(double fromHertz, double toHertz, int clicks, double gap)
    {
        var ratchet = new Signal();
        for (var click = 0; click < clicks; click++)
        {
            var hertz = double.Lerp(fromHertz, toHertz, click / (clicks - 1.0));
            ratchet.Add(click * gap, Steel(hertz, 0.04), click % 2 == 0 ? 1 : 0.7);
            ratchet.Add(click * gap, Burst(hertz * 1.5, 0.015, seed: click), 0.4);
        }

        return ratchet;
    }
}
