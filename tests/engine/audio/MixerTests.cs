/*
 * Plays generated clips through the static Mixer and checks the samples that Render pulls from it,
 * as a sound device would. Render moves playing time on by the length it is asked for, while Feed
 * lets long, streamed clips read further ahead. The mixer outlives a test, so the constructor
 * switches the device on, and Dispose silences the source and restores the mixer before the clip
 * files go.
 */
namespace Skarnel.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    readonly SoundFolder folder = new();
    readonly AudioSource source = new();

    public MixerTests() => Mixer.HasDevice = true;

    /// <summary>
    /// The pause is lifted before rendering, since a paused mixer keeps its place; the second of
    /// output then lets the stopped sounds fade out.
    /// </summary>
    public void Dispose()
    {
        source.Stop();
        Mixer.Paused = false;
        Render(1);
        Mixer.Feed();
        Mixer.HasDevice = false;
        folder.Dispose();
    }

    [Fact]
    public void One_shots_overlap_at_their_volumes_and_end()
    {
        source.Volume = 0.5f;
        source.PlayOneShot(folder.Clip(0.2f, _ => 0.5));
        source.PlayOneShot(folder.Clip(0.1f, i => i % 2 == 0 ? 0.5 : -0.5, channels: 2), 0.5f);

        // The mono clip gives 0.5 * 0.5 = 0.25 on both channels, and the stereo one adds 0.125 on
        // the left and takes it off on the right. After 0.15 s the stereo clip is over and the
        // mono one has 0.05 s left.
        Assert.Equal([0.375f, 0.125f], Render(0.15f)[..2]);
        Assert.Equal([0.25f, 0.25f], Render(0.1f)[..2]);
        Assert.Equal(0, Render(0.1f).Max());
    }

    [Fact]
    public void A_low_rate_loop_keeps_its_pitch_and_shape_across_the_seam()
    {
        // At 1000 Hz a clip of 0.1 s holds 100 whole cycles, so its end meets its beginning
        // without a jump.
        static double Tone(double seconds) => 0.5 * Math.Cos(Math.Tau * 1000 * seconds);
        source.Loop(folder.Clip(0.1f, i => Tone(i / 22_050.0), rate: 22_050));
        // Passes over the fade-in. One second is also a whole number of cycles, so the comparison
        // starts at phase zero.
        Render(1);

        var output = Render(0.25f);

        for (var frame = 0; frame < output.Length / 2; frame++)
            Assert.Equal(Tone((double)frame / Mixer.SampleRate), output[2 * frame], tolerance: 0.001);
    }

    [Fact]
    public void A_long_loop_is_read_as_it_plays_and_waits_in_its_place_when_the_reading_falls_behind()
    {
        const int rate = 8_000;
        // Swings between 0.1 and 0.5 and so is never 0, which lets a zero sample mean that the
        // mixer had nothing to play.
        static double Tone(double seconds) => 0.3 + 0.2 * Math.Cos(Math.Tau * 500 * seconds);
        var clip = folder.Clip(AudioClip.StreamedAboveSeconds + 1, i => Tone((double)i / rate), rate: rate);
        Assert.True(clip.IsStreamed);
        source.Loop(clip);

        // Read on once a second over two seams, then not at all for longer than the ring lasts, then again.
        List<float> heard = [];
        for (var second = 0; second < 36; second++)
        {
            if (second is < 24 or >= 30)
                Mixer.Feed();
            var output = Render(1);
            for (var i = 0; i < output.Length; i += Mixer.Channels)
                heard.Add(output[i]);
        }

        // The last Feed before the gap comes at second 23 and the sound lasts until about 27, so
        // four seconds were in hand. It resumes exactly with the Feed at second 30.
        var silent = heard.FindIndex(sample => sample == 0);
        var resumed = heard.FindIndex(silent, sample => sample != 0);
        Assert.InRange(silent, 27 * Mixer.SampleRate - 100, 27 * Mixer.SampleRate);
        Assert.Equal(30 * Mixer.SampleRate, resumed);

        // With the silence cut out, the two parts must form one unbroken tone, which fails if the
        // loop skipped ahead while starved. The first second is left out for the fade-in.
        var played = heard[..silent].Concat(heard[resumed..]).ToList();
        for (var frame = Mixer.SampleRate; frame < played.Count; frame++)
            Assert.Equal(Tone((double)frame / Mixer.SampleRate), played[frame], tolerance: 0.002);
    }

    [Fact]
    public void Reading_a_long_loop_on_over_its_seam_allocates_nothing()
    {
        var clip = folder.Clip(AudioClip.StreamedAboveSeconds + 1, i => 0.25, rate: 8_000);
        source.Loop(clip);
        var output = new float[Mixer.SampleRate / 60 * Mixer.Channels];
        // One second of warm-up, so that first-time allocations are over before the count; the 30
        // seconds measured then cross the seam.
        for (var frame = 0; frame < 60; frame++)
        {
            Mixer.Feed();
            Mixer.Render(output);
        }

        // Counts this thread's allocations, so work done on another thread would not show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            Mixer.Feed();
            Mixer.Render(output);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void No_change_makes_a_click()
    {
        (Action Change, float Level)[] steps =
        [
            (() => source.Loop(folder.Clip(0.1f, _ => 0.5)), 0.5f),
            (() => source.Volume = 0.5f, 0.25f),
            (() => source.Mute = true, 0),
            (() => source.Mute = false, 0.25f),
            (() => source.Loop(folder.Clip(0.1f, _ => -0.5)), -0.25f),
            (() => Mixer.Paused = true, 0),
            (() => Mixer.Paused = false, -0.25f),
            (source.Stop, 0),
        ];

        // The clips are constant, so a difference between neighbouring samples comes from the
        // mixer. A step of at most 0.001 forces a change of 0.5 to spread over some 500 samples.
        // The previous value is carried from one change to the next, so the joins are checked too.
        var previous = 0f;
        foreach (var (change, level) in steps)
        {
            change();
            foreach (var sample in Render(0.5f))
            {
                Assert.Equal(previous, sample, tolerance: 0.001f);
                previous = sample;
            }

            Assert.Equal(level, previous, tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_pause_keeps_the_place()
    {
        source.PlayOneShot(folder.Clip(0.2f, _ => 0.5));
        Mixer.Paused = true;
        // Lets the pause fade out. The second that follows is longer than the whole clip, which
        // would have ended if it had run on.
        Render(0.05f);
        Render(1);

        Mixer.Paused = false;

        Assert.Equal(0.5f, Render(0.1f)[^1]);
    }

    [Fact]
    public void A_crowd_of_sounds_is_bounded_and_bends_under_full_scale()
    {
        // The quiet start adds up exactly, so the first sample counts the voices: MaxVoices of the
        // 1000 are heard. The rest is four times as loud and has to stay below 1.
        var clip = folder.Clip(0.1f, i => i < 10 ? 1.0 / 128 : 1.0 / 32);
        for (var i = 0; i < 1000; i++)
            source.PlayOneShot(clip);

        var output = Render(0.05f);

        Assert.Equal(Mixer.MaxVoices / 128f, output[0]);
        Assert.InRange(output[^1], 0.8f, 0.99f);
    }

    [Fact]
    public void Without_a_device_a_play_is_reported_but_neither_read_nor_kept()
    {
        var clip = folder.Clip(0.1f, _ => 0.5);
        // With its file gone, an attempt to read the clip would fail the test.
        File.Delete(Content.PathOf(clip.File));
        List<(AudioClip, float)> heard = [];
        void Hear(AudioClip played, float volume) => heard.Add((played, volume));
        Mixer.HasDevice = false;
        source.Volume = 0.5f;

        Mixer.Played += Hear;
        source.PlayOneShot(clip, 0.5f);
        source.Loop(clip);
        Mixer.Played -= Hear;

        Assert.Equal([(clip, 0.25f), (clip, 0.5f)], heard);
        Assert.Equal(0, Render(0.1f).Max());
    }

    /// <summary>
    /// Returns interleaved samples, a whole number of frames times the channel count, and moves the
    /// mixer on by that much.
    /// </summary>
    static float[] Render(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Render(output);
        return output;
    }
}
