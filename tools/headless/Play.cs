using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tiravo;

namespace Skarnel.Headless;

/// <summary>
/// The real game with no window: simulated time, a disk in memory and injected presses. A logged fault fails the frame it
/// happened in. A process holds one at a time.
/// </summary>
public sealed partial class Play : IDisposable
{
    public const float FrameTime = 1 / 60f;

    const int LogLimit = 20_000;

    readonly Setup setup;
    readonly List<(LogLevel Level, string Message)> log = [];
    readonly List<string> faults = [];
    Action<float> runFrame = App.Frame;
    int launches;
    int ids;
    bool running;

    Play(Setup setup)
    {
        this.setup = setup;
        Window = setup.Window;
    }

    /// <summary>After every frame, whichever call ran it.</summary>
    public event Action? FrameEnded;

    public static string DataFolder { get; } = Path.GetFullPath("/skarnel");

    public MemoryFileSystem Disk { get; } = new();

    /// <summary>The calendar. It follows the frames, and can be moved besides.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));

    public (int Width, int Height) Window { get; private set; }

    /// <summary>What this launch has logged.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public string Scene => Scenes.ActiveName;

    public double Gold => GameManager.Instance.PlayerGold;

    /// <summary>Starts the game and runs no frame.</summary>
    public static Play Launch(Setup? setup = null)
    {
        var play = new Play(setup ?? new Setup());
        play.PrepareSaves();
        play.Relaunch();
        return play;
    }

    /// <summary>Starts the game and waits until the player can play.</summary>
    public static Play Boot(Setup? setup = null)
    {
        var play = Launch(setup);
        play.WaitForScene();
        return play;
    }

    /// <summary>Starts the engine alone, on an empty scene.</summary>
    public static Play EmptyStage() => Launch(new Setup
    {
        NewPlayer = true,
        Start = (host, _, _) => App.Start(host),
    });

    /// <summary>Plays a game that another host has started. That host keeps the time and the disk, and quits the game.</summary>
    public static Play Join(Action runFrame)
    {
        var play = new Play(new Setup()) { runFrame = _ => runFrame() };
        Log.Written += play.Record;
        play.WatchForAds();
        return play;
    }

    public void Frame(float seconds = FrameTime)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        runFrame(seconds);
        FrameEnded?.Invoke();
        FailOnFault();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs frames until a condition holds, and says whether it came to that within so many real seconds.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                return false;

            Frame();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlayException($"Waited {seconds} s in vain for {what}. The screen says: {string.Join(" | ", Texts)}");
    }

    /// <summary>
    /// Waits until a scene past the start, or the one named, has arrived and can be played: the loading screen and the
    /// app-open ad are waited out, and an interstitial is closed.
    /// </summary>
    public void WaitForScene(string? name = null) => WaitUntil(() =>
    {
        CloseInterstitial();
        return Scene != StartScene.Definition.Name && (name is null || Scene == name) && !Scenes.IsLoading
            && Ad is null && SplashCanvasController.InstanceOrNull is not { IsShowing: true };
    }, 60, name ?? "a scene");

    public void Resize(int width, int height)
    {
        Window = (width, height);
        Screen.Resize(width, height);
    }

    /// <summary>Minimises the window for a while, and brings it back.</summary>
    public void Pause(TimeSpan away = default)
    {
        App.SetFocused(false);
        App.SetPaused(true);
        Clock.Advance(away);
        App.SetPaused(false);
        App.SetFocused(true);
        FailOnFault();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        if (running)
        {
            running = false;
            App.Quit();
        }

        FailOnFault();
    }

    /// <summary>Starts again from what is on the disk. Without a <see cref="Quit"/> before it, this is a crash.</summary>
    public void Relaunch()
    {
        Statics.Forget();
        lock (log)
            log.Clear();

        Log.Written += Record;
        Screen.Resize(Window.Width, Window.Height);

        var services = new Services();
        Listen(services);
        TapAnalytics(services);
        WatchForAds();
        setup.Services?.Invoke(services);
        setup.Start(new Host(DataFolder) { Clock = Clock, Disk = Disk, NewId = NextId, Seed = setup.Seed + launches++, UsesThreads = setup.UsesThreads }, setup.Settings, services);
        running = true;
        FailOnFault();
    }

    /// <summary>Quits, starts again and waits until the player can play.</summary>
    public void Restart()
    {
        Quit();
        Relaunch();
        WaitForScene();
    }

    /// <summary>Draws the window into a PNG file.</summary>
    public void Shoot(string path)
    {
        using var image = Renderer.WindowShot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        FailOnFault();
    }

    /// <summary>For a test that expects faults: runs a step and returns what it logged as such.</summary>
    public string FaultsOf(Action step)
    {
        try
        {
            step();
            return "";
        }
        catch (PlayException fault)
        {
            return fault.Message;
        }
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Statics.Forget();
        }
    }

    void PrepareSaves()
    {
        Statics.Forget();
        Storage.Open(DataFolder, Disk, inBackground: false);
        if (!setup.NewPlayer)
        {
            foreach (var flag in SeasonedFlags())
                Store.Set(flag, true);
        }

        if (setup.Profile is { } change)
        {
            var profile = new UserData();
            change(profile);
            GameUtility.SavePlayerData(profile);
        }

        setup.Saves?.Invoke();
        Storage.Close();
    }

    /// <summary>What the store holds for a player who has nothing left to agree to, learn or rate.</summary>
    public static IEnumerable<string> SeasonedFlags() =>
    [
        GameConfig.IS_AGREE_POLICY, GameConfig.IS_COMPLETE_TUTORIAL, GameConfig.IS_COMPLETE_ISOMETRIC, GameConfig.NEVER_RATE,
        FeatureTutorialController.SaveKey(FeatureType.AddHole), FeatureTutorialController.SaveKey(FeatureType.RemoveBolt),
    ];

    Guid NextId() => new(Interlocked.Increment(ref ids), 0, 0, BitConverter.GetBytes((long)setup.Seed));

    void Record(LogLevel level, string message)
    {
        lock (log)
        {
            if (log.Count == LogLimit)
                log.RemoveRange(0, LogLimit / 2);

            log.Add((level, message));
            if (level == LogLevel.Fault)
                faults.Add(message);
        }
    }

    void FailOnFault()
    {
        lock (log)
        {
            if (faults.Count == 0)
                return;

            var report = string.Join(Environment.NewLine, faults);
            faults.Clear();
            throw new PlayException(report, isFault: true);
        }
    }
}
