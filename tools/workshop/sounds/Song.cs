namespace Skarnel.Workshop;

/// <summary>
/// A loop being arranged. Lines are written in quavers, with <c>|</c> between bars: a symbol starts a note,
/// <c>-</c> holds it and <c>.</c> rests. Each line is set to a level in decibels and a pan from -1 (left) to 1 (right).
/// </summary>
/// <param name="swing">The share of a beat that its first quaver takes; 0.5 is straight.</param>
/// <param name="chords">A chord's name for each bar, with <c>|</c> between them.</param>
/// <param name="voicings">The notes of each chord: root and fifth for the bass, then four for the hands, rising.</param>
sealed class Song(double tempo, int beatsPerBar, double swing, string chords, Dictionary<string, string> voicings)
{
    readonly string[][] harmony = [.. Bars(chords).Select(bar => voicings[bar.Single()].Split(' '))];
    readonly Random hands = new(1);
    readonly Signal left = new();
    readonly Signal right = new();

    /// <summary>A tune, played once. Its symbols are notes.</summary>
    public void Melody(Instrument instrument, int fromBar, string line, double level, double pan) =>
        Play(line, fromBar..(fromBar + Bars(line).Length), level, pan, (note, _, seconds) => instrument(Pitch.Of(note), seconds));

    /// <summary>A figure that repeats and follows the chords. Its digits pick notes of the voicing; several together are strummed.</summary>
    public void Accompany(Instrument instrument, Range bars, string figure, double level, double pan) =>
        Play(figure, bars, level, pan, (digits, bar, seconds) =>
        {
            var chord = new Signal();
            for (var i = 0; i < digits.Length; i++)
                chord.Add(0.011 * i, instrument(Pitch.Of(harmony[bar][digits[i] - '0']), seconds));
            return chord;
        });

    /// <summary>A rhythm that repeats: <c>X</c> is a full hit and <c>x</c> a light one. Every hit gets a seed of its own.</summary>
    public void Beat(Func<int, Signal> hit, Range bars, string rhythm, double level, double pan) =>
        Play(rhythm, bars, level, pan, (symbol, _, _) => hit(hands.Next()).Times(symbol == "X" ? 1 : 0.5));

    public Recording Record(double reverbSeconds, double reverbAmount) => Recording.Loop(
        left.Reverb(reverbSeconds, reverbAmount),
        right.Reverb(reverbSeconds, reverbAmount, size: 1.09),
        TimeOf(harmony.Length, 0));

    static string[][] Bars(string line) =>
        [.. line.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    void Play(string line, Range bars, double level, double pan, Func<string, int, double, Signal> sound)
    {
        var written = Bars(line);
        if (written.FirstOrDefault(bar => bar.Length != 2 * beatsPerBar) is { } wrong)
            throw new ArgumentException($"The bar \"{string.Join(' ', wrong)}\" is not {2 * beatsPerBar} quavers long.");

        var (first, count) = bars.GetOffsetAndLength(harmony.Length);
        var track = new Signal().Lasting(TimeOf(first + count, 0));
        for (var bar = first; bar < first + count; bar++)
        {
            var quavers = written[(bar - first) % written.Length];
            for (var quaver = 0; quaver < quavers.Length; quaver++)
            {
                if (quavers[quaver] is "-" or ".")
                    continue;

                var start = TimeOf(bar, quaver);
                var end = TimeOf(bar, quaver + 1 + quavers.Skip(quaver + 1).TakeWhile(symbol => symbol == "-").Count());

                // Players lean on the beat, and are never quite even or on time.
                var force = (quaver % 2 == 0 ? 1 : 0.85) * hands.Between(0.85, 1);
                track.Add(start + hands.Between(0, 0.008), sound(quavers[quaver], bar, end - start), force);
            }
        }

        track = track.Levelled(level);
        left.Add(0, track, Math.Sqrt(1 - pan));
        right.Add(0, track, Math.Sqrt(1 + pan));
    }

    double TimeOf(int bar, int quaver) => (bar * beatsPerBar + quaver / 2 + quaver % 2 * swing) * 60 / tempo;
}
