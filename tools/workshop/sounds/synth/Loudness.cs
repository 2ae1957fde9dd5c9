namespace Skarnel.Workshop;

/// <summary>How loud a signal seems, in decibels below full scale: its power, with the ear's liking for treble over bass.</summary>
static class Loudness
{
    /// <summary>The ear takes about this long to judge a short sound.</summary>
    const double Moment = 0.1;

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Overall(Signal signal) => 10 * Math.Log10(Power(signal).Average());

    public static double LoudestMoment(Signal signal)
    {
        var power = Power(signal);
        var window = Signal.FramesIn(Moment);
        double sum = 0, most = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return 10 * Math.Log10(most / window);
    }

    /// <summary>Scaled so that its loudest moment is at <paramref name="decibels"/>.</summary>
    public static Signal Levelled(this Signal signal, double decibels) => signal.Times(Gain(decibels - LoudestMoment(signal)));

    static double[] Power(Signal signal) =>
        signal.HighShelf(1680, Gain(4)).HighPass(60, q: 0.5).Map((sample, _) => sample * sample).Samples;
}
