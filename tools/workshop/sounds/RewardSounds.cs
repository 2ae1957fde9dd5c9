/*
 * Builds the reward sounds by adding short strokes to a Signal at chosen times, then finishing the
 * sum with reverb. Random choices come from generators with fixed seeds, so a sound is the same
 * each time it is made. Cheer joins three parts, Fanfare, Voices and Applause, and levels each
 * before mixing, so the number of voices or claps does not upset their balance.
 */
using static Skarnel.Workshop.Instruments;
using static Skarnel.Workshop.Percussion;

namespace Skarnel.Workshop;

/// <summary>Stars, coins and applause. Their notes belong to the keys of both tunes.</summary>
static class RewardSounds
{
    /// <summary>A quick run up to the last note. Each star's run is longer and ends higher.</summary>
    public static Signal Star(params string[] notes)
    {
        // At least one note is needed, as the last one sets the marimba, an octave below it.
        var star = new Signal
        {
            { 0, Swish(2500, 6000, 0.2, seed: notes.Length), 0.07 },
            { 0, Marimba(Pitch.Of(notes[^1]) / 2, 0), 0.5 },
        };
        for (var i = 0; i < notes.Length; i++)
        {
            var isLast = i == notes.Length - 1;
            star.Add(0.045 * i, Chime(Pitch.Of(notes[i]), isLast ? 0.95 : 0.45), isLast ? 1 : 0.5);
        }

        return star.Reverb(0.7, 0.2);
    }

    /// <summary>A handful of coins, thinning out.</summary>
    public static Signal CoinShower()
    {
        const int coins = 18;
        var random = new Random(1);
        var shower = new Signal();
        var time = 0.0;
        for (var coin = 0; coin < coins; coin++)
        {
            // Later coins are softer: the factor falls from 1 for the first to about 0.34 for the
            // last.
            shower.Add(time, Steel(random.Between(2000, 3600), random.Between(0.12, 0.28)), random.Between(0.6, 1) * (1 - 0.7 * coin / coins));
            // The gaps widen too, from 12-35 ms after the first coin to 46-69 ms after the last.
            time += random.Between(0.012, 0.035) + 0.002 * coin;
        }

        return shower.LowPass(7000).Reverb(0.35, 0.14);
    }

    /// <summary>A coin lands in the purse, and a till's bell agrees.</summary>
    public static Signal CoinCollect() => new Signal
    {
        { 0, Steel(2350, 0.12), 0.6 },
        { 0, Wood(520, 0.07), 0.4 },
        { 0.04, Steel(Pitch.Of("G6"), 0.45), 0.5 },
        { 0.04, Chime(Pitch.Of("C7"), 0.55), 0.6 },
    }.Reverb(0.4, 0.14);

    /// <summary>A small crowd cheers and claps behind a fanfare of mallets.</summary>
    public static Signal Cheer() => new Signal
    {
        { 0, Fanfare().Levelled(0) },
        { 0.05, Voices().Levelled(-3) },
        { 0.12, Applause().Levelled(-5) },
    }.Reverb(0.9, 0.3);

    static Signal Fanfare()
    {
        var fanfare = new Signal();
        (double Start, string Notes)[] steps = [(0, "G4"), (0.09, "C5"), (0.18, "E5"), (0.27, "G5"), (0.45, "E5"), (0.54, "C5 G5 C6")];
        foreach (var (start, notes) in steps)
        {
            foreach (var hertz in notes.Split(' ').Select(Pitch.Of))
            {
                fanfare.Add(start, Marimba(hertz, 0.2));
                // The chime doubles the marimba an octave up and rings longer the later it starts:
                // 0.5 seconds at first, 1.58 for the closing chord.
                fanfare.Add(start, Chime(2 * hertz, 0.5 + 2 * start), 0.35);
            }
        }

        return fanfare;
    }

    static Signal Voices()
    {
        // One generator serves the whole crowd, so an extra draw in Hooray changes every voice
        // after it.
        var random = new Random(2);
        var crowd = new Signal();
        for (var person = 0; person < 40; person++)
            crowd.Add(random.Between(0, 0.5), Hooray(random), random.Between(0.4, 1));
        return crowd;
    }

    /// <summary>One "yay": a breathy buzz that rises and falls, through a mouth that opens from "ee" to "ah".</summary>
    static Signal Hooray(Random random)
    {
        var seconds = random.Between(1, 1.9);
        var hertz = random.Between(190, 430);
        var wobble = random.Between(4, 7);
        var mouth = random.Between(0.9, 1.2);
        // The square root brings the peak forward to a quarter of the way through: a voice of 200
        // Hz lasting 1.6 seconds reaches about 260 Hz at 0.4 seconds, then sinks back more slowly.
        // The wobble adds 1.2 percent either way.
        double Shout(double time) => hertz * (1 + 0.3 * Math.Sin(Math.PI * Math.Sqrt(time / seconds)) + 0.012 * Math.Sin(Math.Tau * wobble * time));

        // The divisor never falls below 0.06, so the wave stays finite but has sharp peaks of
        // about 2.84, which 0.35 brings down to about 1.
        var throat = new Signal
        {
            { 0, Signal.Tone(seconds, Shout, phase => Math.Sin(phase) / (1.06 - Math.Cos(phase))), 0.35 },
            { 0, Signal.Noise(seconds, random.Next()), 0.7 },
        };
        // One mouth factor scales all three bands, so a voice keeps its vowel while differing from
        // its neighbours.
        return new Signal
        {
            { 0, throat.BandPass(Pitch.Glide(350 * mouth, 780 * mouth, 0.25), 5) },
            { 0, throat.BandPass(Pitch.Glide(2200 * mouth, 1500 * mouth, 0.3), 7), 0.9 },
            { 0, throat.BandPass(2800 * mouth, 8), 0.4 },
        }.LowPass(4500).Fade(0.15, seconds * 0.65);
    }

    static Signal Applause()
    {
        const double seconds = 2.4;
        var random = new Random(3);
        var applause = new Signal();
        for (var person = 0; person < 16; person++)
        {
            var hands = random.Between(900, 2300);
            var beat = random.Between(0.15, 0.24);
            // Each person keeps a pace of their own, uneven by up to a tenth, which makes 8 to 18
            // claps before time runs out.
            for (var time = random.Between(0, 0.3); time < seconds; time += beat * random.Between(0.9, 1.1))
                applause.Add(time, Burst(hands, 0.05, random.Next()), random.Between(0.4, 1));
        }

        return applause.LowPass(6000).Fade(0.25, 1.5);
    }
}
