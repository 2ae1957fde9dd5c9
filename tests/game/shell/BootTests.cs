/*
 * Runs the whole game against service doubles and checks how it starts and changes scene: where
 * the boot ends, how long silent services hold it, and what damaged files or a second request do.
 * Each test takes a game from a Play helper, moves it on with waits and disposes of it at the end.
 * A Setup can swap services before the start, and the doubles stay in locals so that their
 * recorded calls can be read afterwards.
 */
using Vexlar;

namespace Skarnel.Tests;

public class BootTests
{
    static SplashCanvasController Splash => SplashCanvasController.Instance;

    [Theory]
    [InlineData(1, GameConfig.MAIN_SCENE)]
    [InlineData(2, GameConfig.HOME_SCENE)]
    public void The_boot_ends_in_the_puzzle_for_a_beginner_and_at_home_for_anyone_else(int maxLevel, string scene)
    {
        var mediation = new ScriptedMediation();
        using var game = Play.Boot(new Setup { Profile = profile => profile.maxLevel = maxLevel, Services = services => services.Mediation = mediation });

        Assert.Equal(scene, game.Scene);
        // Just the first two calls are compared: consent has to reach the mediation before it
        // starts, whatever follows.
        Assert.Equal(["SetConsent True", "Init"], mediation.Calls[..2]);
        Assert.InRange(Time.Now, 0.5, 1.2);
    }

    [Theory]
    [InlineData("player.pyxlor")]
    [InlineData("store.json")]
    [InlineData("preferences.json")]
    [InlineData("data/Sdk/Data.txt")]
    [InlineData("settings.pyxlor")]
    public void A_file_that_cannot_even_be_looked_at_is_read_as_damaged_and_the_game_starts(string name)
    {
        using var game = Play.AtHome();
        game.Quit();
        var path = Path.Combine(Play.DataFolder, name);
        // Set between Quit and Relaunch, so the first run leaves its files undisturbed and the
        // second start is the one that meets the unreachable path.
        game.Disk.Unreachable = looked => looked == path;

        game.Relaunch();
        game.WaitForScene();
        Assert.Contains(game.Logged, line => line.Message.StartsWith($"Can't read {path}: Can't look at"));
    }

    [Fact]
    public void Each_silent_service_holds_the_boot_for_its_time_out_and_no_longer()
    {
        // The services run out one after another: consent holds the boot to about 10.25 seconds,
        // the mediation to 20.25, and the app-open ad to 35.5.
        var (consent, mediation, adMob) = (new SilentConsent(), new ScriptedMediation(), new ScriptedAdMob { FillsAppOpen = false });
        using var game = Play.Launch(new Setup
        {
            Settings = new Settings { PublisherValues = new Dictionary<string, object> { ["v_ump_consent"] = (int)ConfigResult.MediationWithCmp } },
            Services = services => (services.Consent, services.Mediation, services.AdMob, services.Firebase) =
                (consent, mediation, adMob, new ScriptedFirebase(DependencyStatus.UnavailableOther)),
        });

        game.Wait(10);
        Assert.True(game.Sees("60%"));
        game.WaitUntil(() => mediation.Calls.Count > 0);
        Assert.Equal(10.25, Time.Now, 0.1);

        QV_AdManager.Instance.ShowBanner();
        game.WaitUntil(() => adMob.Starts > 0);
        Assert.Equal(20.25, Time.Now, 0.1);

        game.Wait(15);
        Assert.True(game.Sees("80%"));
        game.WaitUntil(() => game.Logged.Any(line => line.Message.EndsWith("aoa not avaiable")));
        Assert.Equal(35.5, Time.Now, 0.1);

        // The consent answer comes long after the boot stopped waiting for it. It must not set
        // consent on the mediation or start AdMob a second time, which the next assertions check.
        consent.Answer!(null);
        game.WaitForScene(GameConfig.MAIN_SCENE);
        Assert.Equal(["Init"], mediation.Calls);
        Assert.Equal(1, adMob.Starts);
        Assert.Empty(game.Events);
        // This form of Single counts the lines equal to the given pair, so other log lines may
        // stand beside the one warning.
        Assert.Single(game.Logged, (LogLevel.Warning, "Firebase remote not ready"));
    }

    [Fact]
    public void A_change_of_scene_records_its_tokens_and_waits_for_a_full_bar()
    {
        using var game = Play.Boot();
        var (session, start) = (GameManager.Instance, Time.RealNow);
        session.LoadScene(GameConfig.HOME_SCENE, GameConfig.ROOM_TOUR_UI, GameConfig.SELECT_CHAPTER_UI);
        // The tap falls while the change of scene is under way, and no bolt may become the current
        // one.
        game.TapHole(0);
        Assert.Null(game.Find<GamePlayHandler>().currentBolt);

        game.WaitUntil(() => game.Scene == GameConfig.HOME_SCENE);
        Assert.True(game.Sees("100%"));
        Assert.Equal(1.35, Time.RealNow - start, 0.06);
        // LoadScene's second argument ends up in lastSceneConfig and its third in nextSceneConfig,
        // while lastScene takes the scene being left.
        Assert.Equal((GameConfig.MAIN_SCENE, GameConfig.ROOM_TOUR_UI, GameConfig.SELECT_CHAPTER_UI), (session.lastScene, session.lastSceneConfig, session.nextSceneConfig));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    [InlineData(1.5f)]
    public void A_second_change_takes_over_from_the_first_even_with_game_time_frozen(float after)
    {
        // A highest level of 2 boots to the home scene, so the first request really leaves it and
        // the second asks to come back. A change takes about 1.35 seconds in the test above, so
        // 0.1 and 1.2 fall inside it and 1.5 just after.
        using var game = Play.Boot(new Setup { Profile = profile => profile.maxLevel = 2 });
        GameManager.Instance.LoadScene(GameConfig.MAIN_SCENE);
        game.Wait(after);
        GameManager.Instance.LoadScene(GameConfig.HOME_SCENE);
        // Frozen after the second request: the change has to finish without game time, and leave
        // the scale at 1 again.
        Time.Scale = 0;

        game.Wait(1);
        Assert.True(Splash.IsShowing);
        game.WaitForScene(GameConfig.HOME_SCENE);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void On_the_defaults_a_whole_run_calls_no_host()
    {
        // Filled in by the Services callback during Boot. The game is disposed before the calls
        // are read.
        WatchedHttp http = null!;
        using (var game = Play.Boot(new Setup { Services = services => services.Http = http = new WatchedHttp(services.Http) }))
            game.Wait(16);

        // Needed because Assert.All passes on an empty list; this proves that something was sent.
        Assert.Contains(http.Calls, call => call.Path == "/batch/event-log-v2");
        Assert.All(http.Calls, call => Assert.Empty(call.Host));
    }

    /// <summary>
    /// Notes the call before passing it on, so a call whose sending throws is still listed.
    /// </summary>
    sealed class WatchedHttp(IHttp inner) : IHttp
    {
        public List<HttpCall> Calls { get; } = [];

        public string Send(HttpCall call, CancellationToken cancel = default)
        {
            Calls.Add(call);
            return inner.Send(call, cancel);
        }
    }

    /// <summary>
    /// Keeps the callback of Update instead of calling it, which leaves the boot waiting until a
    /// test invokes Answer.
    /// </summary>
    sealed class SilentConsent : IConsent
    {
        public Action<ConsentError?>? Answer { get; private set; }

        public ConsentStatus Status => ConsentStatus.Obtained;

        public bool CanRequestAds => true;

        public bool PrivacyOptionsRequired => false;

        public void Update(bool underAgeOfConsent, Action<ConsentError?> done) => Answer = done;

        public void ShowFormIfRequired(Action<ConsentError?> done) => done(null);

        public void ShowPrivacyOptionsForm(Action<ConsentError?> done) => done(null);

        public void Reset() { }
    }
}
