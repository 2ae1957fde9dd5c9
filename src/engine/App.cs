using System.Collections.Concurrent;
using SkiaSharp;

namespace Skarnel.Engine;

/// <summary>The running program as its host sees it: start it, feed it frames, draw it, quit it.</summary>
public static class App
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The app has not been started.");

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; private set; }

    /// <summary>The game asks its host to call <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>A <see cref="Cover"/> was up when this frame began, so only the overlay runs.</summary>
    public static bool IsCovered { get; private set; }

    public static void Start(Host runsOn)
    {
        host = runsOn;
        Rng.Seed(runsOn.Seed);
        Storage.Open(runsOn.DataFolder, runsOn.Disk, inBackground: runsOn.UsesThreads);
    }

    /// <summary>Runs one frame that follows the previous one by <paramref name="elapsed"/> real seconds.</summary>
    public static void Frame(float elapsed)
    {
        IsCovered = Cover.AnyUp;
        Mixer.Paused = IsCovered;
        Time.Advance(elapsed, IsCovered);
        Mixer.Feed();
        RunPosted();
        Scenes.Advance();
        Lifecycle.StartNewcomers();

        Input.BeginFrame();
        Physics2D.Advance();
        Lifecycle.StartNewcomers();
        Lifecycle.Update();
        Routines.Advance();
        Tweens.Advance();
        Lifecycle.StartNewcomers();
        Routines.EndFrame();
        Lifecycle.BuryDestroyed();
        Guard.Run(Storage.Commit);
    }

    /// <summary>
    /// Draws the current state onto a window-sized canvas, and returns the rectangles of the window, in pixels, that
    /// changed. A canvas that <paramref name="keeps"/> its pixels from one frame to the next, and is still
    /// <paramref name="intact"/>, is drawn again only there; any other is drawn whole.
    /// </summary>
    public static IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool keeps = false, bool intact = false) => Renderer.DrawWindow(canvas, keeps, intact);

    /// <summary>Queues work for the start of the next frame. The one member that other threads may call.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    /// <summary>Runs work that may block. It must reach the scene only through <see cref="Post"/>.</summary>
    public static void RunInBackground(Action work)
    {
        if (Host.UsesThreads)
            Task.Run(() => Guard.Run(work));
        else
            Guard.Run(work);
    }

    public static void RequestQuit() => QuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Lifecycle.Tell(Stage.All, component => component.OnAppPause(paused));
        Guard.Run(Storage.Commit);
    }

    public static void SetFocused(bool focused) => Lifecycle.Tell(Stage.All, component => component.OnAppFocus(focused));

    /// <summary>Takes the scene down first, so that whatever it still pays or stores reaches the run-wide objects' last save.</summary>
    public static void Quit()
    {
        foreach (var root in Stage.All)
        {
            Lifecycle.Tell([root], component => component.OnAppQuit());
            Stage.Clear(root);
        }

        Storage.Close();
    }

    /// <summary>Whether a node stands still this frame because it lies under a cover.</summary>
    internal static bool Holds(Node node) => IsCovered && !node.IsUnder(Stage.Overlay);

    static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
            Guard.Run(work);
    }
}
