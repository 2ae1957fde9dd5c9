namespace Skarnel.Workshop;

static class Pitch
{
    /// <summary>The frequency of a note such as <c>A4</c> or <c>Bb2</c>.</summary>
    public static double Of(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    /// <summary>A frequency that leaves <paramref name="from"/> and has all but reached <paramref name="to"/> after <paramref name="seconds"/>.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-3 * time / seconds);
}
