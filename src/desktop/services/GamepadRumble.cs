using SDL;
using Skarnel.Platform;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>Haptics on whichever gamepads are plugged in.</summary>
sealed unsafe class GamepadRumble : IHaptics
{
    const uint PulseMilliseconds = 50;

    public GamepadRumble() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Pulse(float intensity, float sharpness)
    {
        using var gamepads = SDL_GetGamepads();
        for (var index = 0; index < gamepads?.Count; index++)
        {
            // A pad stays open, as closing it would cut its pulse short.
            var pad = SDL_GetGamepadFromID(gamepads[index]);
            if (pad is null)
                pad = SDL_OpenGamepad(gamepads[index]);

            SDL_RumbleGamepad(pad, Motor(2 * intensity * (1 - sharpness)), Motor(2 * intensity * sharpness), PulseMilliseconds);
        }
    }

    static ushort Motor(float strength) => (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
}
