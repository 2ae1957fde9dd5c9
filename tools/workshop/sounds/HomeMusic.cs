/*
 * Writes out the home tune as text and has Song turn it into a stereo loop of 32 bars, about 53
 * seconds long. Chords fixes the length, and the bar numbers in Record count along it from 0. Each
 * line is mixed in as it is added, and all draw on Song's one seeded random source, so moving or
 * adding a call alters the fine timing of those after it.
 */
using static Skarnel.Workshop.Instruments;
using static Skarnel.Workshop.Percussion;

namespace Skarnel.Workshop;

/// <summary>A fireside waltz in F major. An electric piano has the verse and a flute the refrain, over a picked guitar.</summary>
static class HomeMusic
{
    const string Chords = """
        F | Am | Bb | Csus | Dm | Am | Gm | C7
        F | Am | Bb | Bbm | Am | Dm | Csus | F
        Bb | C7 | Am | Dm | Gm | C7 | F | F7
        Bb | Bbm | Am | Dm | Gm | Am | Bb | C7
        """;

    const string Verse = """
        A4 - C5 - F5 - | E5 - - - C5 -  | D5 - - C5 Bb4 -   | C5 - - - . .
        A4 - D5 - F5 - | E5 - - D5 C5 - | Bb4 - A4 - Bb4 D5 | G4 - - - . .
        A4 - C5 - F5 - | G5 - - - E5 -  | F5 - - E5 D5 -    | Db5 - - - F5 -
        E5 - - C5 A4 - | D5 - - A4 F4 - | G4 - Bb4 - A4 G4  | F4 - - - . .
        """;

    const string Refrain = """
        D5 - - - F5 -  | G5 - - F5 E5 - | E5 - - - C5 -   | F5 - - E5 D5 -
        Bb4 - - - D5 - | E5 - - D5 C5 - | A4 - - Bb4 C5 - | Eb5 - - - . .
        D5 - F5 - A5 - | G5 - - - F5 -  | E5 - - - G5 -   | F5 - - E5 D5 -
        D5 - - - Bb4 - | C5 - - - A4 -  | Bb4 - D5 - F5 - | E5 - - - . .
        """;

    const string MusicBox = """
        . . . . . . | . . C6 - A5 - | . . . . . . | . . Bb5 - G5 -
        . . . . . . | . . A5 - D6 - | . . . . . . | . . A5 C6 F6 -
        """;

    /// <summary>
    /// The figures in Record pick these notes by position, 0 to 5, so each chord needs all six. A
    /// chord named in Chords but absent here fails as soon as the Song is made.
    /// </summary>
    static readonly Dictionary<string, string> Voicings = new()
    {
        ["F"] = "F2 C3 F3 A3 C4 F4",
        ["F7"] = "F2 C3 F3 A3 C4 Eb4",
        ["Gm"] = "G2 D3 F3 Bb3 D4 G4",
        ["Am"] = "A2 E2 G3 A3 C4 E4",
        ["Bb"] = "Bb2 F2 F3 Bb3 D4 F4",
        ["Bbm"] = "Bb2 F2 F3 Bb3 Db4 G4",
        ["Csus"] = "C3 G2 G3 Bb3 C4 F4",
        ["C7"] = "C3 G2 G3 Bb3 C4 E4",
        ["Dm"] = "D3 A2 F3 A3 D4 F4",
    };

    public static Recording Record()
    {
        var song = new Song(tempo: 108, beatsPerBar: 3, swing: 0.53, Chords, Voicings);
        Range verse = ..16, refrain = 16..;

        // Only the differences between levels matter, as the finished loop is scaled to a set
        // loudness.
        song.Melody(Keys, 0, Verse, level: 0, pan: 0.15);
        song.Melody(Flute, 16, Refrain, level: -2.5, pan: 0.15);
        song.Melody((hertz, _) => Chime(hertz, 1.8), 8, MusicBox, level: -10, pan: 0.55);

        song.Accompany(Guitar, verse, "2 - 34 - 45 - | 2 - 34 - 5 4", level: -5, pan: -0.45);
        song.Accompany(Guitar, refrain, "2 3 4 5 4 3", level: -6, pan: -0.45);
        song.Accompany(Keys, 24.., ". . 345 - . .", level: -9, pan: 0.45);
        song.Accompany(Pad, 8.., "234 - - - - -", level: -11, pan: 0.2);
        // The two bars alternate: over F and Am the bass holds F2, then plays A2 and falls to E2.
        song.Accompany(Bass, .., "0 - - - - . | 0 - - - 1 -", level: -4.5, pan: 0);

        song.Beat(_ => Thump(55, 0.25), 8.., "X . . . . .", level: -14, pan: 0);
        song.Beat(seed => Swish(4200, 2800, 0.17, seed), .., ". . X . x . | . . X . x x", level: -22, pan: 0.35);

        return song.Record(reverbSeconds: 2, reverbAmount: 0.24);
    }
}
