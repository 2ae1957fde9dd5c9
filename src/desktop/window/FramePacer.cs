using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>Holds the frame rate down where the display doesn't: without vertical sync, or on a faster screen.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    ulong lastStart = SDL_GetTicksNS();
    ulong due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float Wait(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        if (due > now)
            SDL_DelayNS(due - now);

        // A late frame moves the schedule; catching up would only bunch the next ones.
        due = Math.Max(due, now) + Second / (ulong)framesPerSecond;

        var start = SDL_GetTicksNS();
        var elapsed = start - lastStart;
        lastStart = start;
        return (float)elapsed / Second;
    }
}
