/*
 * Checks the sound table against the names the game uses and the files in the sound folder, then
 * measures each clip. Channel turns one channel into numbers between -1 and 1, Windows slides over
 * them and Decibels gives the loudness of a stretch. Effects are judged by their loudest tenth of
 * a second, music by all its four-second stretches and by the join from its end to its start.
 */
using static Skarnel.GameConfig;

namespace Skarnel.Tests;

/// <summary>Measures the committed sound files, apart from the code that made them.</summary>
public class SoundContentTests
{
    static readonly SoundTable Table = SoundTable.Load();

    /// <summary>
    /// The tap sound sits outside Table.Effects, so it is added here to be measured with the rest.
    /// </summary>
    public static TheoryData<string> Effects => [.. Table.Effects.Append(Table.Tap).Select(entry => entry.Clip)];

    public static TheoryData<string> Music => [Table.PuzzleMusic.Clip, Table.HomeMusic.Clip];

    [Fact]
    public void Every_sound_that_the_game_asks_for_is_in_the_table()
    {
        string[] asked =
        [
            NUT_IN, NUT_OUT, METAL_PIECE_HIT_1, METAL_PIECE_HIT_2, METAL_PIECE_HIT_3, METAL_PIECE_HIT_4, KEY_PICKUP, NUT_UNLOCK,
            BOOM_EXPLOSIONS, FAILSE_COUNT, WIN_CROWD, STAR_1, STAR_2, STAR_3, COINDROPMUTIL, COIN_COLLECT, UI_CLICK_ENABLE,
            UI_CLICK_DISABLE, REVOLVER_SPINNING, ITEM_PICKUP, ITEMPLACED,
        ];

        // Both sides are sorted and compared whole, so a missing, extra or doubled name fails.
        Assert.Equal(asked.Order(), Table.Effects.Select(effect => effect.Name).Order());
    }

    [Fact]
    public void Every_file_is_used_once_and_the_folder_stays_small()
    {
        var files = Content.List("sound", "*.wav");

        // The clips are sorted by ordinal but the files are not, so this also relies on
        // Content.List returning ordinal order. A clip used twice makes the lists differ.
        Assert.Equal(files, Table.Entries().Select(entry => entry.Clip).Order(StringComparer.Ordinal));
        Assert.InRange(files.Sum(file => new FileInfo(Content.PathOf(file)).Length), 0, 11_000_000);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_prompt_clean_and_evenly_loud(string file)
    {
        var clip = AudioClip.Load(file);
        var samples = Channel(clip, 0);
        // Windows of a tenth of a second, moved on by a hundredth.
        var loudest = Windows(samples, clip.SampleRate / 10, clip.SampleRate / 100).Max();

        Assert.InRange(clip.Seconds, 0.03, 3);
        AssertHasHeadroomAndNoOffset(samples);
        // Starting and ending close to zero avoids a click at either end.
        Assert.InRange(Math.Abs(samples[0]), 0, 0.001);
        Assert.InRange(samples[^20..].Max(Math.Abs), 0, 0.001);
        // Something audible must come within the first fiftieth of a second, so that the effect
        // doesn't lag behind its cause.
        Assert.InRange(samples[..(clip.SampleRate / 50)].Max(Math.Abs), 0.02, 1);
        if (file == Table.Tap.Clip)
            Assert.InRange(loudest, -33, -27);
        else
            Assert.InRange(loudest, -26, -14);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_stays_under_the_effects_and_loops_without_a_seam(string file)
    {
        var clip = AudioClip.Load(file);
        Assert.InRange(clip.Seconds, 45, 70);

        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var samples = Channel(clip, channel);
            AssertHasHeadroomAndNoOffset(samples);
            Assert.All(Windows(samples, 4 * clip.SampleRate, clip.SampleRate), level => Assert.InRange(level, -31, -25));

            // The wave bends no more sharply over the seam than just before it, and what was ringing rings on.
            double[] joined = [.. samples[^200..], .. samples[..2]];
            // The second difference measures how sharply the wave bends at each sample. Of the 200
            // values, the last two reach over the seam, and they may be at most twice the largest
            // of the others.
            var bends = Enumerable.Range(0, 200).Select(i => Math.Abs(joined[i] - 2 * joined[i + 1] + joined[i + 2])).ToArray();
            Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
            // The last 1000 samples must still sound: a fade to silence would leave a gap at each
            // loop.
            Assert.InRange(Decibels(samples.AsSpan(^1000), 1000), -55, -25);
        }
    }

    static void AssertHasHeadroomAndNoOffset(double[] samples)
    {
        // The lower bound catches a nearly silent clip, the upper one keeps peaks away from
        // clipping.
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.8);
        Assert.InRange(samples.Average(), -0.001, 0.001);
    }

    /// <summary>
    /// Samples of the channels alternate: in stereo, frame 2 of channel 1 is at 2 * 2 + 1 = 5.
    /// Dividing by 32768 brings 16-bit values to between -1 and 1.
    /// </summary>
    static double[] Channel(AudioClip clip, int channel) =>
        [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples.Span[frame * clip.Channels + channel] / 32768.0)];

    static IEnumerable<double> Windows(double[] samples, int length, int step)
    {
        // The first window is given even when the clip is shorter than the length. Its energy is
        // still divided by the full length, so a clip filling half the window reads about 3 dB
        // lower.
        for (var start = 0; start == 0 || start + length <= samples.Length; start += step)
            yield return Decibels(samples.AsSpan(start, Math.Min(length, samples.Length)), length);
    }

    /// <summary>
    /// Takes ten times the logarithm of the mean square: a steady 0.1 gives 0.01 and so -20. Pure
    /// silence gives minus infinity, which falls outside each range tested here.
    /// </summary>
    static double Decibels(ReadOnlySpan<double> samples, int length)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return 10 * Math.Log10(energy / length);
    }
}
