namespace Skarnel.Engine;

/// <summary>Sums what every <see cref="AudioSource"/> plays. The sound device pulls from it on a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>A one-shot beyond this many voices is left out: in such a crowd nobody would hear it.</summary>
    public const int MaxVoices = 32;

    const float LimiterKnee = 0.7f;
    const float PauseGlideSeconds = 0.02f;

    static readonly Lock Gate = new();
    static readonly List<Voice> Voices = [];

    /// <summary>The voices whose rings the main thread keeps topped up. Main thread only.</summary>
    static readonly List<Voice> Streamed = [];
    static float pauseGain = 1;

    /// <summary>A clip was started, at this volume. Raised on the main thread, with or without a device.</summary>
    public static event Action<AudioClip, float>? Played;

    /// <summary>The host sets it before the game starts if it will call <see cref="Render"/>. Without it nothing is decoded or queued.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>While paused, the output is silent and every voice keeps its place.</summary>
    public static bool Paused { get; set; }

    /// <summary>Fills <paramref name="output"/> with whole interleaved stereo frames within ±1. Any thread; allocates nothing.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            var target = Paused ? 0 : 1;
            if (target == 0 && pauseGain == 0)
                return;

            foreach (var voice in Voices)
                voice.MixInto(output);
            Voices.RemoveAll(static voice => voice.Ended);

            for (var i = 0; i < output.Length; i += Channels)
            {
                pauseGain = Approach(pauseGain, target, 1 / (PauseGlideSeconds * SampleRate));
                output[i] = pauseGain * Limit(output[i]);
                output[i + 1] = pauseGain * Limit(output[i + 1]);
            }
        }
    }

    internal static Voice? Start(AudioSource source, AudioClip clip, float scale, bool loops)
    {
        Played?.Invoke(clip, source.Gain * scale);
        if (!HasDevice)
            return null;

        // Made and first filled outside the lock, as it reads the clip from the disk.
        var voice = new Voice(source, clip, scale, loops);
        voice.TopUp();
        bool added;
        lock (Gate)
        {
            added = loops || Voices.Count < MaxVoices;
            if (added)
                Voices.Add(voice);
        }

        if (!added)
        {
            voice.Dispose();
            return null;
        }

        if (voice.IsStreamed)
            Streamed.Add(voice);
        return voice;
    }

    /// <summary>
    /// Reads on for the streamed voices, and closes the files of those that have ended. Main thread, each frame. It takes no
    /// lock: waiting on the mixer would hold a frame up while a buffer is mixed, and the first such wait allocates.
    /// </summary>
    public static void Feed()
    {
        for (var index = Streamed.Count - 1; index >= 0; index--)
        {
            var voice = Streamed[index];
            if (voice.Ended)
            {
                voice.Dispose();
                Streamed.RemoveAt(index);
            }
            else
            {
                voice.TopUp();
            }
        }
    }

    internal static void Release(Voice voice)
    {
        lock (Gate)
            voice.Released = true;
    }

    internal static void Release(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Released |= voice.Source == source;
        }
    }

    internal static float Approach(float value, float target, float step) =>
        value < target ? Math.Min(value + step, target) : Math.Max(value - step, target);

    /// <summary>Leaves ordinary levels alone and bends louder ones smoothly towards full scale.</summary>
    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
