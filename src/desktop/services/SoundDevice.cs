using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>Feeds the <see cref="Mixer"/> to the default sound device, and follows it when the player changes it.</summary>
sealed unsafe class SoundDevice(SDL_AudioStream* stream) : IDisposable
{
    const int FramesPerChunk = 512;

    /// <summary>Null, and a silent game, when there is no device.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
            return null;
        }

        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>A paused device pulls nothing, so every sound keeps its place at no cost.</summary>
    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        const int samples = FramesPerChunk * Mixer.Channels;
        var chunk = stackalloc float[samples];
        for (; bytesNeeded > 0; bytesNeeded -= samples * sizeof(float))
        {
            Mixer.Render(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
