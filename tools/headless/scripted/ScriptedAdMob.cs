/*
 * Records what the game asks of the ad SDK, so a test can inspect it and decide the outcome. Each
 * load call appends its two callbacks to a request list, and a test answers by invoking Fill or
 * Fail on an entry. The ad objects only count calls or keep the last state set. Callbacks that the
 * class answers itself go through App.Post.
 */
namespace Skarnel.Headless;

/// <summary>An AdMob that shows nothing, and leaves every request open until a test answers it.</summary>
public sealed class ScriptedAdMob : IAdMob
{
    const string Source = "Scripted";

    /// <summary>Answers app-open requests by itself, so that the boot doesn't wait for one.</summary>
    public bool FillsAppOpen { get; set; } = true;

    public int Starts { get; private set; }

    public List<Request<AppOpenAd>> AppOpenRequests { get; } = [];

    public List<Request<NativeAd>> NativeRequests { get; } = [];

    /// <summary>The ad that app-open requests are filled with.</summary>
    public AppOpen AppOpenAd { get; } = new();

    public Rectangle RectangleAd { get; } = new();

    public void Init(IReadOnlyList<string> testDevices, Action done)
    {
        Starts++;
        App.Post(done);
    }

    public void LoadAppOpenAd(string adUnit, Action<AppOpenAd> loaded, Action<AdError> failed)
    {
        // The request is listed even when it is filled automatically, so calling Fill on that
        // entry too would answer it twice. The flag is read during this call: to answer by hand,
        // clear it before the load.
        AppOpenRequests.Add(new(loaded, failed));
        if (FillsAppOpen)
            App.Post(() => loaded(AppOpenAd));
    }

    /// <summary>
    /// Hands out one shared object whatever the ad unit, so its counters and position cover every
    /// caller.
    /// </summary>
    public RectangleAd CreateRectangle(string adUnit) => RectangleAd;

    public void LoadNativeAd(string adUnit, Action<NativeAd> loaded, Action<AdError> failed) => NativeRequests.Add(new(loaded, failed));

    public sealed record Request<T>(Action<T> Fill, Action<AdError> Fail);

    public sealed class AppOpen : AppOpenAd
    {
        public override string SourceName => Source;

        public int Showings { get; private set; }

        public override void Show() => Showings++;
    }

    public sealed class Rectangle : RectangleAd
    {
        public override string SourceName => Source;

        public int Loads { get; private set; }

        /// <summary>
        /// Starts false, so false alone doesn't prove that Show was called.
        /// </summary>
        public bool IsHidden { get; private set; }

        public (int X, int Y) Position { get; private set; }

        public override void Load() => Loads++;

        public override void Show() => IsHidden = false;

        public override void Hide() => IsHidden = true;

        public override void SetPosition(int x, int y) => Position = (x, y);
    }

    public sealed class Native(string headline, double stars = 5) : NativeAd
    {
        public override string SourceName => Source;

        public override NativeContent Content { get; } = new(Pictures.Gift, Pictures.Tick, headline, "Body", "Install", stars);

        public override bool Register(NativeAsset asset, Widget widget) => true;
    }
}
