namespace Skarnel.Workshop;

/// <summary>Two-pole filters and a small reverb.</summary>
static class Filters
{
    const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, double hertz) => Split(signal, _ => hertz, Flat, low: 1);

    public static Signal LowPass(this Signal signal, Func<double, double> hertzAt) => Split(signal, hertzAt, Flat, low: 1);

    public static Signal HighPass(this Signal signal, double hertz, double q = Flat) => Split(signal, _ => hertz, q, high: 1);

    /// <summary>A higher <paramref name="q"/> passes a narrower band.</summary>
    public static Signal BandPass(this Signal signal, double hertz, double q) => Split(signal, _ => hertz, q, band: 1);

    public static Signal BandPass(this Signal signal, Func<double, double> hertzAt, double q) => Split(signal, hertzAt, q, band: 1);

    /// <summary>Multiplies what lies above <paramref name="hertz"/> by <paramref name="gain"/>.</summary>
    public static Signal HighShelf(this Signal signal, double hertz, double gain) =>
        Split(signal, _ => hertz, Flat, low: 1, band: Math.Sqrt(gain), high: gain);

    /// <summary>
    /// Adds a room whose echo dies in <paramref name="seconds"/>. The two channels of a stereo sound
    /// take slightly different sizes, which is what makes the room wide.
    /// </summary>
    public static Signal Reverb(this Signal dry, double seconds, double amount, double size = 1)
    {
        var sent = dry.Lasting(dry.Seconds + seconds).HighPass(200);
        foreach (var delay in (double[])[0.0047, 0.0071, 0.0109, 0.0031])
            sent = Diffuse(sent, delay * size);

        double[] walls = [0.0233, 0.0269, 0.0307, 0.0347, 0.0383, 0.0431, 0.0479, 0.0523];
        var room = new Signal { { 0, dry } };
        foreach (var delay in walls)
            room.Add(0, Echo(sent, delay * size, seconds), amount / Math.Sqrt(walls.Length));
        return room;
    }

    // A state-variable filter, as it stays well behaved while its frequency moves.
    static Signal Split(Signal signal, Func<double, double> hertzAt, double q, double low = 0, double band = 0, double high = 0)
    {
        double first = 0, second = 0;
        return signal.Map((sample, time) =>
        {
            var g = Math.Tan(Math.PI * hertzAt(time) / Signal.Rate);
            var above = (sample - (g + 1 / q) * first - second) / (1 + g * (g + 1 / q));
            var around = g * above + first;
            var below = g * around + second;
            first = g * above + around;
            second = g * around + below;
            return low * below + band * around / q + high * above;
        });
    }

    static Signal Diffuse(Signal signal, double delay)
    {
        const double feedback = 0.6;
        var line = new double[Signal.FramesIn(delay)];
        var at = 0;
        return signal.Map((sample, _) =>
        {
            at = (at + 1) % line.Length;
            var delayed = line[at];
            line[at] = sample + feedback * delayed;
            return delayed - feedback * line[at];
        });
    }

    static Signal Echo(Signal signal, double delay, double seconds)
    {
        var feedback = Math.Pow(0.001, delay / seconds);
        var line = new double[Signal.FramesIn(delay)];
        var at = 0;
        var dulled = 0.0;
        return signal.Map((sample, _) =>
        {
            at = (at + 1) % line.Length;
            dulled += 0.55 * (line[at] - dulled);
            line[at] = sample + feedback * dulled;
            return dulled;
        });
    }
}
