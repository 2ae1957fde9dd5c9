namespace Skarnel.Workshop;

/// <summary>A finished sound, ready to be a file.</summary>
sealed class Recording
{
    const double MusicDecibels = -28;
    const double PeakLimit = 0.8;

    readonly Signal[] channels;
    readonly int rate;

    Recording(int rate, params Signal[] channels) => (this.rate, this.channels) = (rate, channels);

    public string Figures =>
        $"{channels[0].Seconds,6:F2} s   peak {Loudness.Decibels(Peak),5:F1} dB   loudest moment {channels.Max(Loudness.LoudestMoment),5:F1} dB";

    double Peak => channels.Max(channel => channel.Peak);

    /// <summary>A mono effect, without its inaudible tail, whose loudest moment is at <paramref name="decibels"/>.</summary>
    public static Recording Effect(Signal sound, double decibels)
    {
        sound = sound.HighPass(35);
        var floor = sound.Peak * Loudness.Gain(-54);
        var seconds = (double)Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > floor) / Signal.Rate;
        return new Recording(Signal.Rate, sound.Lasting(seconds).Fade(0.001, seconds / 6).Levelled(decibels));
    }

    /// <summary>A stereo loop. It is kept at half the rate, which halves the file and costs such mellow music nothing.</summary>
    public static Recording Loop(Signal left, Signal right, double seconds)
    {
        var frames = Signal.FramesIn(seconds) / 2 * 2;
        Signal[] loops = [.. new[] { left, right }.Select(side => side.HighPass(35).LowPass(9000).LowPass(9000).LowPass(9000).Folded(frames))];
        var gain = Loudness.Gain(MusicDecibels - loops.Average(Loudness.Overall));
        return new Recording(Signal.Rate / 2, [.. loops.Select(side => side.Times(gain))]);
    }

    public byte[] ToWav()
    {
        if (Peak > PeakLimit)
            throw new InvalidOperationException($"A peak of {Peak:F2} leaves no headroom: soften the attack or lower the level.");

        var samples = new List<short>();
        for (var frame = 0; frame < channels[0].Samples.Length; frame += Signal.Rate / rate)
        {
            foreach (var channel in channels)
                samples.Add((short)Math.Round(channel.Samples[frame] * short.MaxValue));
        }

        return Wav.Encode([.. samples], rate, channels.Length);
    }
}
