/*
 * Each pass of Run waits for the pacer, takes in events and the window's state, then updates and
 * draws, or only sleeps while the game is paused. AwaitFrame has to come before Draw, which paints
 * at the size that AwaitFrame stored. App holds the pause state, and here it follows whether the
 * window is minimised.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>Events in, update, draw, present; until someone asks to quit.</summary>
sealed class MainLoop(GameWindow window, SoundDevice? sound, QuitSignals signals)
{
    const uint MinimisedPollMilliseconds = 50;

    readonly FramePacer pacer = new();
    SKSizeI size;
    bool closed;

    /// <summary>The window was closed, a signal came or the game asked to quit.</summary>
    public bool Ending => closed || signals.Received || App.QuitRequested;

    public void Run()
    {
        while (!Ending)
        {
            var elapsed = AwaitFrame();
            if (App.IsPaused)
            {
                // Events are still taken in on each pass, so a restore or a quit is noticed within
                // about 50 ms. The pacer counts paused passes too, so the first frame after a
                // restore doesn't get the whole time spent minimised.
                SDL_Delay(MinimisedPollMilliseconds);
                continue;
            }

            App.Frame(elapsed);
            Draw();
        }
    }

    /// <summary>Waits until a frame is due and takes in what has happened meanwhile. Returns the seconds since the last one.</summary>
    public float AwaitFrame()
    {
        var elapsed = pacer.Wait(App.TargetFrameRate);
        TakeEvents();
        FollowMinimising();
        size = window.SizeInPixels;
        Screen.Resize(size.Width, size.Height);
        return elapsed;
    }

    public void Draw()
    {
        var canvas = window.Surface.Begin(size, out var intact);
        window.Surface.Present(App.Draw(canvas, window.Surface.KeepsPixels, intact));
        // The audit waits until the first frame has been presented, so it doesn't delay that
        // frame; later frames stop here.
        if (Time.Frame > 1)
            return;

        Log.Info("First frame shown");
        ContentAudit.RunInBackground();
    }

    unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                closed = true;
            else if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                window.Surface.Expose();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                App.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
            else
                InputEvents.Forward(next, window.PixelDensity);
        }
    }

    void FollowMinimising()
    {
        var minimised = window.IsMinimised;
        // Only a change goes further, so the game and the sound device are told once per minimise
        // or restore.
        if (minimised == App.IsPaused)
            return;

        App.SetPaused(minimised);
        sound?.SetPaused(minimised);
    }
}
