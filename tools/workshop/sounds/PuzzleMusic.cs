/*
 * Arranges the puzzle tune as 24 bars in three sections of eight: the marimba's tune, the
 * vibraphone's answer and the tune's return. The melodies are placed by their first bar and the
 * backing by ranges, so a change to a section's length must be made in Chords, the melodies and
 * the ranges alike. Song rejects a bar that is not eight quavers long.
 */
using static Skarnel.Workshop.Instruments;
using static Skarnel.Workshop.Percussion;

namespace Skarnel.Workshop;

/// <summary>Light and steady, in C major. A marimba sets out the tune, a vibraphone muses on it, and the tune comes home.</summary>
static class PuzzleMusic
{
    const string Chords = """
        C | Am | Dm | G | Em | Am | F | Gsus
        F | G | Em | Am | Dm | Em | F | Gsus
        C | Am | Dm | G | Em | Am | Gsus | C
        """;

    const string Tune = """
        E5 . G5 E5 . D5 C5 . | A4 . C5 E5 - - . .   | F5 . A5 F5 . E5 D5 . | B4 . D5 G5 - - . .
        G5 . B5 G5 . E5 D5 . | E5 . C5 A4 - . C5 D5 | E5 - . C5 . A4 C5 .  | D5 - - - . . . .
        """;

    /// <summary>
    /// A hold ends at the bar line, since Song looks for dashes only within the note's own bar. The
    /// first A5 lasts three quavers, or 1.55 beats with this swing, about 0.86 seconds.
    /// </summary>
    const string Musing = """
        A5 - - G5 - - E5 - | D5 - - - . . B4 D5 | G5 - - E5 - - D5 -  | C5 - - - . . A4 C5
        F5 - - E5 - - D5 - | G5 - - E5 - - B4 - | C5 - E5 - A5 - G5 - | D5 - - - - - . .
        """;

    const string Return = """
        E5 . G5 E5 . D5 C5 . | A4 . C5 E5 - - . .   | F5 . A5 F5 . E5 D5 E5 | D5 . B4 G4 - - . .
        G5 . B5 G5 . E5 G5 . | A5 . G5 E5 - . C5 D5 | F5 . E5 D5 . C5 D5 .  | C5 - - - . . . .
        """;

    const string Answers = """
        . . . . . . . . | . . . . . A5 C6 - | . . . . . . . . | . . . . . G5 D6 -
        . . . . . . . . | . . . . . . . .   | . . . . . . . . | . . G5 - C6 - E6 -
        """;

    static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["Am"] = "A2 E2 G3 C4 E4 A4",
        ["Dm"] = "D3 A2 A3 C4 F4 A4",
        ["Em"] = "E2 B2 G3 B3 D4 G4",
        ["F"] = "F2 C3 A3 C4 E4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["Gsus"] = "G2 D3 A3 C4 F4 G4",
    };

    public static Recording Record()
    {
        var song = new Song(tempo: 108, beatsPerBar: 4, swing: 0.55, Chords, Voicings);
        Range opening = ..8, middle = 8..16, close = 16..;

        song.Melody(Marimba, 0, Tune, level: 0, pan: 0.15);
        song.Melody(Vibraphone, 8, Musing, level: -2, pan: 0.15);
        song.Melody(Marimba, 16, Return, level: 0, pan: 0.15);
        song.Melody((hertz, _) => Chime(hertz, 1.6), 16, Answers, level: -8, pan: -0.5);

        // Over C, 234 strums G3, C4 and E4, each 0.011 seconds after the last.
        song.Accompany(Guitar, opening, ". . 234 . . 345 . .", level: -6, pan: -0.45);
        song.Accompany(Guitar, middle, "2 3 4 5 - 4 3 4", level: -7, pan: -0.45);
        song.Accompany(Guitar, close, ". . 234 . . 345 . 3", level: -6, pan: -0.45);
        song.Accompany(Pad, 8.., "234 - - - - - - -", level: -12, pan: 0.3);
        song.Accompany(Bass, .., "0 - . 0 1 - . . | 0 - . 0 1 - 0 .", level: -4.5, pan: 0);

        song.Beat(_ => Thump(58, 0.22), .., "X . . . x . . .", level: -11, pan: 0);
        // The seed gives each swish noise of its own, while the thump and the wood differ from hit
        // to hit only in force and timing.
        song.Beat(seed => Swish(5200, 6500, 0.075, seed), .., "x x X x x x X x", level: -21, pan: 0.5);
        song.Beat(_ => Wood(820, 0.06), 8.., ". . X . . . X . | . . X . . x . X", level: -19, pan: -0.25);

        return song.Record(reverbSeconds: 1.5, reverbAmount: 0.2);
    }
}
